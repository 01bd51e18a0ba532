namespace Game.Foundation;

public abstract class InstancesListSO<T> : BaseInstancesListSO<T> where T : class
{
    /// <summary>A value the developer tools show.</summary>
    public abstract object? GetDebugValue();
}
