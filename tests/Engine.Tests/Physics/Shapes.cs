/*
 * Creates named GameObjects with a collider of given dimensions, and compares floats and vectors
 * within a tolerance. Each builder passes its new object through Place for the transform, then
 * adds and sizes the collider, and returns the collider so that a test can reach the object
 * through it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace EngineTests.PhysicsTests;

/// <summary>Builds collider objects for the physics tests.</summary>
static class Shapes
{
    public static BoxCollider Box(string name, Vector3 position, Vector3 size, Vector3? euler = null, Vector3? scale = null)
    {
        var go = Place(new GameObject(name), position, euler, scale);
        var c = go.AddComponent<BoxCollider>();
        c.Size = size;
        return c;
    }

    public static SphereCollider Sphere(string name, Vector3 position, float radius, Vector3? scale = null)
    {
        var go = Place(new GameObject(name), position, null, scale);
        var c = go.AddComponent<SphereCollider>();
        c.Radius = radius;
        return c;
    }

    /// <summary>
    /// Direction selects the long axis. The default 1 stands the capsule along Y, which is why one
    /// of height 2 rests with its centre at 1; 0 lays it along X.
    /// </summary>
    public static CapsuleCollider Capsule(string name, Vector3 position, float radius, float height, int direction = 1, Vector3? euler = null)
    {
        var go = Place(new GameObject(name), position, euler, null);
        var c = go.AddComponent<CapsuleCollider>();
        c.Radius = radius;
        c.Height = height;
        c.Direction = direction;
        return c;
    }

    /// <summary>
    /// A null rotation or scale leaves the new object's own value untouched.
    /// </summary>
    static GameObject Place(GameObject go, Vector3 position, Vector3? euler, Vector3? scale)
    {
        go.Transform.Position = position;
        if (euler is { } e) go.Transform.Rotation = Mathf.Euler(e);
        if (scale is { } s) go.Transform.LocalScale = s;
        return go;
    }

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
    {
        // A NaN distance fails too, since any comparison with NaN is false.
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }

    public static void Near(float expected, float actual, float tolerance = 1e-3f)
    {
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");
    }
}
