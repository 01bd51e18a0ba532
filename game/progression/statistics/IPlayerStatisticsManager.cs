using Engine.Core;

namespace Game.Progression;

/// <summary>A driver: listens to the game's events and tells its counters what to do.</summary>
public abstract class IPlayerStatisticsManager : Component
{
    public bool isWaitingForFatherActivation = true;

    protected override void Awake()
    {
        if (!isWaitingForFatherActivation) Initialize();
    }

    public abstract void Initialize();

    public bool WaitsForFatherActivation() => isWaitingForFatherActivation;
}
