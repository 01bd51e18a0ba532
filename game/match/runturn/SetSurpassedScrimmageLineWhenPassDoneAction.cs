using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>A caught pass counts as the line crossed.</summary>
public class SetSurpassedScrimmageLineWhenPassDoneAction : Component
{
    public ScrimmeageManager? scrimmeageManager;
    public ShooterManager? shooterManager;

    protected override void Start() => shooterManager?.OnQuarterbackPassFinished.AddListener(_ => scrimmeageManager?.SurpassScrimageLine());
}
