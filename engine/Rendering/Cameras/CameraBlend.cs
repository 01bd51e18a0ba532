using Engine.Core;

namespace Engine.Rendering;

public enum CameraBlendStyle { Cut, EaseInOut, Linear }

/// <summary>How a brain moves from one virtual camera to the next.</summary>
public struct CameraBlend
{
    public CameraBlendStyle Style;
    /// <summary>Seconds.</summary>
    public float Time;

    public CameraBlend(CameraBlendStyle style, float time) { Style = style; Time = time; }

    public static CameraBlend Cut => new(CameraBlendStyle.Cut, 0f);

    public readonly bool IsCut => Style == CameraBlendStyle.Cut || Time <= 0f;

    /// <summary>Blend weight of the new camera at a fraction of the time.</summary>
    public readonly float Ease(float t)
    {
        t = Mathf.Clamp01(t);
        return Style == CameraBlendStyle.EaseInOut ? t * t * (3f - 2f * t) : t;
    }
}

/// <summary>A blend used between two named virtual cameras; an empty name matches any camera.</summary>
public sealed class CameraBlendOverride
{
    public string From = "";
    public string To = "";
    public CameraBlend Blend = new(CameraBlendStyle.EaseInOut, 1f);

    public bool Matches(VirtualCamera? from, VirtualCamera to) =>
        (From.Length == 0 || (from != null && from.Name == From)) && (To.Length == 0 || to.Name == To);
}
