/*
 * Turns one assigned component off when the step starts and on when it ends; with no component
 * assigned, both calls do nothing.
 */
using Engine.Core;

namespace Game.Progression;

/// <summary>Switches one component off while its step runs.</summary>
public class FunnelComponentBlocker : Component, IFunnelActor
{
    [NonSaved] public Component? targetComponent;

    public void ExecuteFunnelActor()
    {
        if (targetComponent != null) targetComponent.Enabled = false;
    }

    public void DeactivateFunnelActor()
    {
        if (targetComponent != null) targetComponent.Enabled = true;
    }
}
