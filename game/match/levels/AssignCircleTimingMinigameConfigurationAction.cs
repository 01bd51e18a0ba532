using Engine.Core;

namespace Game.Match;

/// <summary>Hands the current level's circles to the timing minigame when the match scene starts.</summary>
public class AssignCircleTimingMinigameConfigurationAction : Component
{
    public GlobalLevelManager? globalLevelManager;
    public TimingCinematicMinigame? TimingCinematicMinigame;

    protected override void Start() =>
        TimingCinematicMinigame?.SetCirclesConfiguration(globalLevelManager?.GetCurrentGlobalLevel()?.GetTimingCinematicMinigameConfiguration());
}
