using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.CityInterface;

/// <summary>A world-space fill bar: a value between a minimum and a maximum shown as the fill's width.</summary>
public class HudSlider : Component
{
    public float minValue;
    public float maxValue = 1f;
    public float width = 1f;
    public Transform? fill;
    public MeshRenderer? fillRenderer;

    float _value;

    /// <summary>Kept within the range, as a slider keeps it.</summary>
    public float value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(float.IsFinite(value) ? value : minValue, MathF.Min(minValue, maxValue), MathF.Max(minValue, maxValue));
            Refresh();
        }
    }

    public float NormalizedValue => maxValue > minValue ? (_value - minValue) / (maxValue - minValue) : 0f;

    public void SetFillColor(Color color)
    {
        if (fillRenderer != null) fillRenderer.Material.Color = color;
    }

    public Color FillColor => fillRenderer?.Material.Color ?? Color.White;

    void Refresh()
    {
        if (fill == null) return;
        float f = NormalizedValue;
        fill.LocalScale = new Vector3(MathF.Max(0.001f, f), 1f, 1f);
        fill.LocalPosition = new Vector3(-width / 2f * (1f - f), 0f, 0.01f);
    }
}
