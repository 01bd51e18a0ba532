using Engine.Core;
using Game.Foundation;

namespace Game.Progression;

/// <summary>Silences the panels' input blockers while its step runs.</summary>
public class FunnelComponentInputBlocker : Component, IFunnelActor
{
    bool active;

    public void ExecuteFunnelActor()
    {
        active = true;
        InputBlockerCanvasGroup.SetInputDeactivated();
    }

    public void DeactivateFunnelActor()
    {
        active = false;
        InputBlockerCanvasGroup.SetInputActivated();
    }

    // The switch outlives the scene; a step cut short by leaving it must not leave the blockers silent.
    protected override void OnDestroy()
    {
        if (active) InputBlockerCanvasGroup.SetInputActivated();
    }
}
