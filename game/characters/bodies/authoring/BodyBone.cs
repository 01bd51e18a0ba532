using System.Numerics;
using Engine.Assets;

namespace Game.Characters;

/// <summary>One bone of a part's skeleton, placed in its parent bone (the skeleton's root when none is named).</summary>
public class BodyBone
{
    [Required, NotEmpty]
    public string name = "";
    public string parent = "";
    public Vector3 position;
    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation;
    /// <summary>Also makes the right-hand twin of a left-hand bone.</summary>
    public bool mirror;
}
