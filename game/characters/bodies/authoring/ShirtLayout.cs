using System.Numerics;
using Engine.Assets;

namespace Game.Characters;

/// <summary>Where a torso prints the shirt's name, numbers and emblem, in the space of the bone that carries the shirt.</summary>
public class ShirtLayout
{
    public string bone = "Body";
    public Vector3 backNamePosition = new(0f, 0.62f, 0.42f);
    public Vector3 backNumberPosition = new(0f, 0.36f, 0.44f);
    public Vector3 frontNumberPosition = new(0.12f, 0.4f, -0.43f);
    public Vector3 frontEmblemPosition = new(-0.16f, 0.46f, -0.42f);
    /// <summary>Lean of the prints so they lie on the curve of the shirt (degrees about X).</summary>
    public float backTilt = -12f;
    public float frontTilt = 12f;
    [Range(0, 10)]
    public float nameSize = 0.11f;
    [Range(0, 10)]
    public float nameMaxWidth = 0.62f;
    [Range(0, 10)]
    public float backNumberSize = 0.3f;
    [Range(0, 10)]
    public float frontNumberSize = 0.16f;
    [Range(0, 10)]
    public float emblemSize = 0.16f;
}
