using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>The look of the whole world: ambient light, fog, the sky gradient behind everything and blob shadows.</summary>
public sealed class RenderSettings
{
    public static RenderSettings Current => Runtime.Current.GetService<RenderSettings>();

    /// <summary>Light from the sky on surfaces facing up.</summary>
    public Color AmbientColor = new(0.62f, 0.66f, 0.76f);
    /// <summary>Light bounced from the ground on surfaces facing down.</summary>
    public Color GroundAmbientColor = new(0.46f, 0.42f, 0.40f);

    public bool FogEnabled;
    public Color FogColor = new(0.78f, 0.86f, 0.93f);
    /// <summary>Exponential-squared fog density per world unit.</summary>
    public float FogDensity = 0.01f;

    /// <summary>The sky behind cameras that clear with <see cref="CameraClearFlags.Sky"/>: straight up, at the horizon, below.</summary>
    public Color SkyTopColor = new(0.42f, 0.64f, 0.90f);
    public Color SkyHorizonColor = new(0.80f, 0.89f, 0.96f);
    public Color SkyBottomColor = new(0.70f, 0.78f, 0.84f);

    /// <summary>Used when no light is enabled.</summary>
    public Vector3 DefaultLightDirection = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.55f));
    public Color DefaultLightColor = new(1f, 0.97f, 0.9f);

    public Color ShadowColor = new(0.12f, 0.12f, 0.22f, 0.5f);
    /// <summary>Height of the ground blob shadows fall on, unless <see cref="GroundHeightAt"/> answers.</summary>
    public float GroundHeight;
    /// <summary>Optional ground probe (terrain, physics); null answers fall back to <see cref="GroundHeight"/>.</summary>
    public Func<Vector3, float?>? GroundHeightAt;

    /// <summary>The sky colour seen along a direction.</summary>
    public Color SkyColor(Vector3 direction)
    {
        float y = Mathf.Normalized(direction).Y;
        if (y >= 0f) return Color.Lerp(SkyHorizonColor, SkyTopColor, MathF.Pow(y, 0.6f));
        return Color.Lerp(SkyHorizonColor, SkyBottomColor, MathF.Pow(-y, 0.5f));
    }

    public float GroundBelow(Vector3 p)
    {
        if (GroundHeightAt != null)
        {
            try
            {
                var h = GroundHeightAt(p);
                if (h.HasValue) return h.Value;
            }
            catch (Exception e) { Debug.LogError($"Ground probe failed: {e.Message}"); GroundHeightAt = null; }
        }
        return GroundHeight;
    }
}
