/*
 * Picks a random birth point and heading for one particle from the chosen shape.
 * ParticleSystem.Emit calls Sample for each particle, multiplies the direction by a start speed,
 * and takes both to world space when simulating there. The sphere and hemisphere share
 * RandomDirection; the cone and box build their points directly.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

public enum ParticleShapeType { Sphere, Hemisphere, Cone, Box }

/// <summary>Where particles are born and which way they fly (cone, hemisphere and box open along the object's up).</summary>
public sealed class ParticleShape
{
    public ParticleShapeType Type = ParticleShapeType.Cone;
    public float Radius = 0.5f;
    /// <summary>Cone: half-angle of the spread in degrees.</summary>
    public float Angle = 25f;
    /// <summary>Box: full size.</summary>
    public Vector3 BoxSize = Vector3.One;

    /// <summary>A birth point and unit direction in the object's space.</summary>
    public void Sample(out Vector3 position, out Vector3 direction)
    {
        switch (Type)
        {
            case ParticleShapeType.Sphere:
                {
                    direction = RandomDirection();
                    // The cube root spreads points evenly through the volume: half the radius
                    // encloses one eighth of it, and a random 0.125 gives 0.5.
                    position = direction * Radius * MathF.Cbrt(GameRandom.Value);
                    break;
                }
            case ParticleShapeType.Hemisphere:
                {
                    direction = RandomDirection();
                    direction.Y = MathF.Abs(direction.Y);
                    position = direction * Radius * MathF.Cbrt(GameRandom.Value);
                    break;
                }
            case ParticleShapeType.Box:
                {
                    position = new Vector3(GameRandom.Range(-0.5f, 0.5f) * BoxSize.X, GameRandom.Range(-0.5f, 0.5f) * BoxSize.Y, GameRandom.Range(-0.5f, 0.5f) * BoxSize.Z);
                    direction = Vector3.UnitY;
                    break;
                }
            default:
                {
                    var disc = GameRandom.InsideUnitCircle;
                    // The lean grows with distance from the axis: straight up at the centre, the
                    // full Angle at the rim. The clamp stays below 90 degrees, where the tangent
                    // has no finite value.
                    float spread = MathF.Tan(Math.Clamp(Angle, 0f, 89f) * Mathf.Deg2Rad);
                    position = new Vector3(disc.X * Radius, 0f, disc.Y * Radius);
                    direction = Vector3.Normalize(new Vector3(disc.X * spread, 1f, disc.Y * spread));
                    break;
                }
        }
    }

    static Vector3 RandomDirection()
    {
        // A uniform height with a uniform turn covers the sphere's surface evenly, without
        // crowding at the poles.
        float z = GameRandom.Range(-1f, 1f);
        float a = GameRandom.Range(0f, MathF.PI * 2f);
        float r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(a), z, r * MathF.Sin(a));
    }
}
