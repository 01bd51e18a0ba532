using Engine.Core;

namespace Game.Match;

/// <summary>Passes the level's intro flag to the intro phase; it must start before the level manager does.</summary>
public class SetCheerleadersSceneAction : Component
{
    public GlobalLevelManager? levelManager;
    public CinematicIntroPhase? phaseIntro;

    protected override void Start() => levelManager?.OnSetCheerleadersScene.AddListener(show => phaseIntro?.SetCheerleadersIntro(show));
}
