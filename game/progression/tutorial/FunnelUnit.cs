using Engine.Core;
using Game.CityInterface;
using Game.Foundation;

namespace Game.Progression;

/// <summary>One tutorial step: starts its actors, and ends at once or when its exit event is raised.</summary>
public class FunnelUnit : Component
{
    [NonSaved] public List<IFunnelActor> funnelActors = new();
    public EmptyEventSO? onExitCondition;
    [NonSaved] public Action? currentCallback;

    protected override void OnEnable() => onExitCondition?.AddEmptyListener(CallCallback);

    protected override void OnDisable() => onExitCondition?.RemoveEmptyListener(CallCallback);

    public void ExecuteFunnelUnit(Action? onFinished)
    {
        currentCallback = onFinished;
        FetchFunnelActors();
        foreach (var actor in funnelActors) actor.ExecuteFunnelActor();
        if (onExitCondition == null) CallCallback();
    }

    public void DeactivateFunnelUnit()
    {
        foreach (var actor in funnelActors) actor.DeactivateFunnelActor();
    }

    /// <summary>Runs the pending callback once; a raise while the step is not running does nothing.</summary>
    public void CallCallback()
    {
        var callback = currentCallback;
        currentCallback = null;
        callback?.Invoke();
    }

    public void FetchFunnelActors()
    {
        funnelActors = new List<IFunnelActor>();
        Collect(GameObject);
    }

    void Collect(GameObject go)
    {
        if (!go.ActiveSelf) return;
        foreach (var c in go.GetComponents<Component>())
            if (!c.Enabled) continue;
            else if (c is IFunnelActor actor) funnelActors.Add(actor);
            // The city's own step actors (a creature's opening) run as the tutorial's.
            else if (c is ITutorialStepActor step) funnelActors.Add(new TutorialStepActor(step));
        foreach (var child in go.Transform.Children) Collect(child.GameObject);
    }
}
