namespace Engine.Input;

/// <summary>The plane a touch camera pans over.</summary>
public enum GroundPlane
{
    /// <summary>y = ground height: a city or a field seen from above.</summary>
    Horizontal,
    /// <summary>z = ground height: a map standing face on to the camera.</summary>
    Upright,
}
