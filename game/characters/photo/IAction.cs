using Engine.Core;

namespace Game.Characters;

/// <summary>A component with one job, done by <see cref="ExecuteAction"/>.</summary>
public abstract class IAction : Component
{
    public GameEvent OnActionExecuted = new();

    public abstract void ExecuteAction();
}
