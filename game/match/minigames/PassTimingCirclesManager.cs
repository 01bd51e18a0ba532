using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Match;

/// <summary>Spawns the pass's timing circles at chosen parts of its flight and passes their hits' scores on.</summary>
public class PassTimingCirclesManager : Component
{
    public GameObject? receivePassFadingCircle;
    public int timeFractions;
    public List<int> timeFractionCirclesToSpawn = new();
    [NonSaved] public GameEvent<float> OnCircleDataReceived = new();
    public Vector2 RandomOffset;
    [NonSaved] readonly List<ReceivePassTimingCircle> _spawned = new();

    public void StartCircles(Vector3 position, Transform? parent, float timePass) => StartCoroutine(PassCirclesFadingSequence(position, timePass, parent));

    /// <summary>The flight-time fractions, counted from 1, at whose end a circle appears; others never do.</summary>
    public static List<float> SpawnFractions(int fractions, IEnumerable<int> toSpawn) =>
        Enumerable.Range(1, Math.Max(0, fractions)).Where(toSpawn.Contains).Select(k => (float)k / fractions).ToList();

    public IEnumerator PassCirclesFadingSequence(Vector3 position, float timePass, Transform? parent)
    {
        int counter = 0;
        for (int i = 0; i < timeFractions; i++)
        {
            counter++;
            yield return new WaitForSeconds(timePass / timeFractions);
            if (timeFractionCirclesToSpawn.Contains(counter)) Spawn(position, parent);
        }
    }

    void Spawn(Vector3 position, Transform? parent)
    {
        if (receivePassFadingCircle == null) return;
        var at = position + new Vector3(GameRandom.Range(-RandomOffset.X, RandomOffset.X), GameRandom.Range(-RandomOffset.Y, RandomOffset.Y), 0f);
        var circle = Instantiate(receivePassFadingCircle, at, Quaternion.Identity, parent).GetComponent<ReceivePassTimingCircle>();
        if (circle == null) return;
        // An interface circle stands on the screen point itself.
        if (circle.GetComponent<RectTransform>() is { } rect) rect.Place(Vector2.Zero, new Vector2(at.X, at.Y) - rect.SizeDelta / 2f, rect.SizeDelta);
        circle.GameObject.SetActive(true);
        circle.OnSucceedCircle.AddListener(score => OnCircleDataReceived.Invoke(score));
        _spawned.Add(circle);
        circle.ActivateCircle();
    }

    /// <summary>The play is over: no circle is still to come, and those up go at once, so none stands over its end.</summary>
    public void ClearCircles()
    {
        StopAllCoroutines();
        foreach (var circle in _spawned)
        {
            if (circle == null || !IsAlive(circle)) continue;
            circle.StopCircles = true;
            Destroy(circle.GameObject);
        }
        _spawned.Clear();
    }
}
