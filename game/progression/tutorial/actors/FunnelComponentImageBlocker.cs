using Engine.Core;
using Engine.UI;

namespace Game.Progression;

/// <summary>Makes one image let taps through while its step runs.</summary>
public class FunnelComponentImageBlocker : Component, IFunnelActor
{
    [NonSaved] public Image? image;

    public void ExecuteFunnelActor()
    {
        if (image != null) image.RaycastTarget = false;
    }

    public void DeactivateFunnelActor()
    {
        if (image != null) image.RaycastTarget = true;
    }
}
