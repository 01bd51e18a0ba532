using System.Collections;
using Engine.Core;
using Game.Foundation;

namespace Game.Match;

/// <summary>
/// After the rewards: the level map draws the road to the current level, then hides. When no node draws a road
/// (every level won, or the node before the current one missing) the phase still ends after its time limit.
/// </summary>
public class LevelProgressionPhase : IPhase
{
    public LevelProgressionManager? _levelProgressionManager;
    public float delaySecondsHideMenu = 0.8f;
    /// <summary>Longest wait for the road before the map hides anyway.</summary>
    public float _roadTimeLimit = 4f;

    bool _running;
    bool _roadFinished;

    protected override void Start() => _levelProgressionManager?.OnFinishRoad.AddListener(() => _roadFinished = true);

    public override void PhaseLogic()
    {
        if (_levelProgressionManager == null || !IsActiveAndEnabled)
        {
            EndPhase();
            return;
        }
        _roadFinished = false;
        _running = true;
        _levelProgressionManager.Show();
        StartCoroutine(WaitForRoad());
    }

    IEnumerator WaitForRoad()
    {
        yield return null;
        float waited = 0f;
        while (!_roadFinished && waited < _roadTimeLimit)
        {
            waited += Time.DeltaTime;
            yield return null;
        }
        yield return new WaitForSeconds(delaySecondsHideMenu);
        if (!_running) yield break;
        _running = false;
        _levelProgressionManager?.Hide();
        EndPhase();
    }
}
