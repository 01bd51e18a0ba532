using System.Collections;
using Engine.Core;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// Every <see cref="period"/> seconds, once no tutorial sequence runs, runs one of its challenges drawn at random
/// (the first ten seconds after it is enabled stay quiet). The loop lasts as long as the component is enabled.
/// </summary>
public class PlaceChallengesPeriodically : Component
{
    public const float QuietStartSeconds = 10f;

    /// <summary>
    /// Whether a tutorial sequence is running (the tutorial's funnel runner answers it once it is plugged in);
    /// until then none is.
    /// </summary>
    public static Func<bool>? IsRunningFunnelSequence;

    public List<ICityBuildingChallenge> challenges = new();
    public float period = 4f;
    public EmptyEventSO? OnPersistenceLoaded;

    protected override void OnEnable() => PlaceChallengeBuildings();

    public void PlaceChallengeBuildings() => StartCoroutine(Loop());

    IEnumerator Loop()
    {
        yield return new WaitForSeconds(QuietStartSeconds);
        while (true)
        {
            while (FunnelRunning()) yield return null;
            yield return new WaitForSeconds(period);
            GetRandomChallenge()?.ExecuteChallenge();
            yield return null;
        }
    }

    static bool FunnelRunning()
    {
        try
        {
            return IsRunningFunnelSequence?.Invoke() ?? false;
        }
        catch (Exception e)
        {
            Debug.LogError("Asking whether a tutorial sequence runs failed: " + e.Message);
            return false;
        }
    }

    public ICityBuildingChallenge? GetRandomChallenge() =>
        challenges.Count == 0 ? null : challenges[GameRandom.Range(0, challenges.Count)];
}
