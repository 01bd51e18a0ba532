using Engine.Core;

namespace Engine.Rendering;

public enum LightType { Directional }

/// <summary>A sun shining along its object's forward. The first enabled directional light lights the scene.</summary>
public class Light : Component
{
    static long _enableCounter;

    public LightType Type = LightType.Directional;
    public Color Color = new(1f, 0.97f, 0.9f);
    public float Intensity = 1f;

    [NonSaved] internal int registrySlot;
    [NonSaved] internal long enableOrder;

    /// <summary>The direction the light travels (world).</summary>
    public System.Numerics.Vector3 Direction => Transform.Forward;

    protected override void OnEnable()
    {
        enableOrder = ++_enableCounter;
        RenderRegistry.Current.Lights.Add(this);
    }

    protected override void OnDisable() => RenderRegistry.Current.Lights.Remove(this);
}
