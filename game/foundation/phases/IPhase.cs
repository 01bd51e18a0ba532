using Engine.Core;

namespace Game.Foundation;

/// <summary>One step of a scene's phase sequence; it ends itself when its logic is done.</summary>
public abstract class IPhase : Component
{
    [NonSaved] public GameEvent OnPhaseStart = new();
    [NonSaved] public GameEvent OnPhaseEnd = new();
    public float _genericWaitForShowignRounds = 1.5f;

    public abstract void PhaseLogic();

    public void StartPhase()
    {
        OnPhaseStart.Invoke();
        PhaseLogic();
    }

    public void EndPhase() => OnPhaseEnd.Invoke();
}
