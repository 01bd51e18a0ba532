namespace Engine.Physics;

public enum ForceMode
{
    /// <summary>Continuous, scaled by mass and the frame time.</summary>
    Force,
    /// <summary>Continuous, ignoring mass.</summary>
    Acceleration,
    /// <summary>At once, scaled by mass.</summary>
    Impulse,
    /// <summary>At once, ignoring mass.</summary>
    VelocityChange,
}
