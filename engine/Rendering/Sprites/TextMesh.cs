using Engine.Core;

namespace Engine.Rendering;

public enum TextMeshAlignment { Left, Center, Right }

/// <summary>
/// Text placed in the world (name tags, floating numbers). With <see cref="Billboard"/> on it always faces the
/// screen and is drawn over the world; off, it lies in the object's XY plane, seen from +Z.
/// </summary>
public class TextMesh : Component, IHasColor, IHasAlpha
{
    public string Text = "";
    /// <summary>Letter height in world units.</summary>
    public float FontSize = 0.5f;
    public Color Color { get => _color; set => _color = value; }
    public TextMeshAlignment Alignment = TextMeshAlignment.Center;
    public bool Bold;
    public Color OutlineColor = new(0f, 0f, 0f, 0.8f);
    /// <summary>Outline thickness as a fraction of the letter height (0 = none).</summary>
    public float OutlineWidth;
    public bool Billboard = true;

    Color _color = Color.White;
    [NonSaved] internal int registrySlot;

    public float Alpha { get => _color.a; set => _color = _color.WithAlpha(value); }

    protected override void OnEnable() => RenderRegistry.Current.TextMeshes.Add(this);
    protected override void OnDisable() => RenderRegistry.Current.TextMeshes.Remove(this);
}
