using System.Numerics;
using Engine.Physics;

namespace Engine.Input;

/// <summary>What a tap hit: the collider, the world point on it and the screen point tapped.</summary>
public readonly record struct PickInfo(Collider Collider, Vector3 Point, Vector2 ScreenPosition);
