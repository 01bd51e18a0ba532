/*
 * Disables the assigned component in Awake on Android and iPhone; the object that carries it is
 * not deactivated.
 */
using Engine.Core;

namespace Game.Foundation;

/// <summary>Switches a component off on phones.</summary>
public class AndroidDeactivator : Component
{
    public Component? targetComponent;

    protected override void Awake()
    {
        if (targetComponent == null) return;
        if (Application.Platform is RuntimePlatform.Android or RuntimePlatform.IPhonePlayer) targetComponent.Enabled = false;
    }
}
