using Engine.Assets;
using Engine.Core;

namespace Game.Foundation;

/// <summary>
/// Kept for scenes that carry it: no graphics device is known to need its outlines switched off, so it
/// leaves the renderer's settings as they are.
/// </summary>
public class DeactivateOutlineOnSomeDevices : Component
{
    public DataAsset? rendererSettings;
}
