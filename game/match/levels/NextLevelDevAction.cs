/*
 * Draws match shortcuts through DevGui for as long as the component is enabled, since enabling
 * registers it and disabling removes it. The buttons act directly on the referenced managers, and
 * a missing reference leaves its button or label without effect.
 */
using Engine.Core;
using Engine.UI;
using Game.Foundation;
using Game.Progression;

namespace Game.Match;

/// <summary>Developer tool of the match scene: the current level, a jump to the next phase or turn, and a restart.</summary>
public class NextLevelDevAction : Component, IDevGuiDrawer
{
    public const string MatchSceneName = "GameplayTarvik";

    public GlobalLevelManager? _levelManager;
    public PlayerProfilesListSO? _playerProfile;
    public RoundsPhase? _roundsPhase;
    public PhaseManager? _phaseManager;
    public TarvikPhaseDataSO? _phaseData;

    protected override void OnEnable() => DevGui.Register(this);

    protected override void OnDisable() => DevGui.Unregister(this);

    public void OnDevGui() => DrawTool();

    public void DrawTool()
    {
        DevGui.Label(GetToolName());
        var level = _levelManager?.GetCurrentGlobalLevel();
        if (level != null) DevGui.Label("LEVEL: " + level.id);
        if (DevGui.Button("Next phase")) _phaseManager?.NextPhase();
        if (DevGui.Button("Next gameplay"))
        {
            // Searched for on the first press that needs it and then kept; a reference set
            // beforehand is used as it is.
            _roundsPhase ??= EngineObject.FindFirstObjectByType<RoundsPhase>();
            // This only raises the flag; ending the turn is left to the rounds phase that owns it.
            if (_roundsPhase != null) _roundsPhase.gameplayFinished = true;
        }
        if (DevGui.Button("Restart Scene")) RestartScene();
    }

    public string GetToolName() => "Test Level Actions";

    public void RestartScene() => Runtime.Current.Scenes.LoadScene(MatchSceneName);
}
