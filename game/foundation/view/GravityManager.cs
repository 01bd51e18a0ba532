using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Game.Foundation;

/// <summary>Sets the scene's physics gravity on its first frame.</summary>
public class GravityManager : Component
{
    public bool fixGravity = true;
    public Vector3 gravity = new(0f, -9.81f, 0f);

    protected override void Start()
    {
        if (fixGravity) Physics.Gravity = gravity;
    }
}
