using System.Collections;
using Engine.Core;
using Engine.Rendering;
using Game.Foundation;
using Game.Match;

namespace Tarvik;

/// <summary>The versus screen of the two teams, the enemy on the right and the user on the left, for its duration.</summary>
public class ShowVersusPhase : IPhase
{
    public TarvikPhaseDataSO? _phaseData;
    public VersusGameplayViewSO? _versusView;
    public VersusGameplayViewController? _versusGameplayView;
    public CameraManager? _cameraManager;
    public VirtualCamera? _versusCamera;
    public float _showVersusDuration = 2f;

    public override void PhaseLogic() => StartCoroutine(Versus());

    IEnumerator Versus()
    {
        _cameraManager?.SetupCamera(_versusCamera);
        if (_versusView != null)
        {
            _versusView.Setup(_phaseData?.GetEnemyPlayer(), _phaseData?.GetUserPlayer());
            _versusGameplayView?.Show(_versusView);
        }
        yield return new WaitForSeconds(_showVersusDuration);
        _versusGameplayView?.Hide();
        EndPhase();
    }
}
