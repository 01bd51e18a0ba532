namespace Engine.Physics;

/// <summary>The enabled flat colliders, in the order they were enabled.</summary>
public sealed class Physics2DWorld
{
    readonly List<Collider2D> _colliders = new();

    public IReadOnlyList<Collider2D> Colliders => _colliders;

    internal void Add(Collider2D c)
    {
        if (!_colliders.Contains(c)) _colliders.Add(c);
    }

    internal void Remove(Collider2D c) => _colliders.Remove(c);
}
