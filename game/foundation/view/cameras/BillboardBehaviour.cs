using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.Foundation;

/// <summary>Looks where the main camera looks, every frame.</summary>
public class BillboardBehaviour : Component
{
    protected override void Update()
    {
        var camera = Camera.Main;
        if (camera == null) return;
        Transform.Rotation = Mathf.LookRotation(camera.Transform.Forward, Vector3.UnitY);
    }
}
