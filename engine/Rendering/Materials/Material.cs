using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// How a surface looks: a colour (its alpha drives see-through looks), an optional texture, a details colour for
/// trims and patterns, emission and an unlit switch, plus named properties for effects. Shared by every renderer
/// that uses it; <see cref="MeshRenderer.Material"/> gives a renderer its own copy.
/// </summary>
public sealed class Material : ISharedResource
{
    public const string ColorProperty = "Color";
    public const string DetailsColorProperty = "DetailsColor";
    public const string EmissionProperty = "Emission";
    public const string TextureProperty = "Texture";
    public const string DetailsScaleProperty = "DetailsScale";

    readonly Dictionary<string, float> _floats = new();
    readonly Dictionary<string, Color> _colors = new();
    readonly Dictionary<string, Texture2D?> _textures = new();
    readonly Dictionary<string, System.Numerics.Vector2> _offsets = new();
    readonly Dictionary<string, System.Numerics.Vector2> _scales = new();

    public Material() { }

    public Material(Color color, string name = "") { Color = color; Name = name; }

    public string Name = "";
    public Color Color = Color.White;
    public Texture2D? Texture;
    public Color DetailsColor = Color.White;
    public DetailsMask DetailsMask;
    /// <summary>Pattern frequency for stripes and checkers.</summary>
    public float DetailsScale = 1f;
    /// <summary>Drawn see-through, sorted back to front, with the alpha of <see cref="Color"/>.</summary>
    public bool Transparent;
    /// <summary>Light the surface gives off by itself (added after lighting).</summary>
    public Color Emission = Color.Black;
    /// <summary>Ignores lights and fog shading: the colour as it is.</summary>
    public bool Unlit;

    /// <summary>The renderer whose private copy this is (null for a shared material).</summary>
    internal object? InstanceOwner;

    /// <summary>Transparent, or faded below full alpha (a fade on an opaque material still shows).</summary>
    public bool IsSeeThrough => Transparent || Color.a < 0.999f;

    public float Alpha { get => Color.a; set => Color = Color.WithAlpha(value); }

    public void SetFloat(string name, float value)
    {
        if (name == DetailsScaleProperty) { DetailsScale = value; return; }
        _floats[name] = value;
    }

    public float GetFloat(string name, float fallback = 0f)
    {
        if (name == DetailsScaleProperty) return DetailsScale;
        return _floats.TryGetValue(name, out var v) ? v : fallback;
    }

    public void SetColor(string name, Color value)
    {
        switch (name)
        {
            case ColorProperty: Color = value; return;
            case DetailsColorProperty: DetailsColor = value; return;
            case EmissionProperty: Emission = value; return;
        }
        _colors[name] = value;
    }

    public Color GetColor(string name, Color? fallback = null) => name switch
    {
        ColorProperty => Color,
        DetailsColorProperty => DetailsColor,
        EmissionProperty => Emission,
        _ => _colors.TryGetValue(name, out var c) ? c : fallback ?? Color.White,
    };

    public void SetTexture(string name, Texture2D? value)
    {
        if (name == TextureProperty) { Texture = value; return; }
        _textures[name] = value;
    }

    public Texture2D? GetTexture(string name) =>
        name == TextureProperty ? Texture : _textures.TryGetValue(name, out var t) ? t : null;

    /// <summary>Where a texture property starts, in repeats of the picture (a line's texture scrolls by it).</summary>
    public void SetTextureOffset(string name, System.Numerics.Vector2 offset) => _offsets[name] = offset;

    public System.Numerics.Vector2 GetTextureOffset(string name) => _offsets.TryGetValue(name, out var o) ? o : System.Numerics.Vector2.Zero;

    /// <summary>How many times a texture property's picture repeats across the surface (1, 1 by default).</summary>
    public void SetTextureScale(string name, System.Numerics.Vector2 scale) => _scales[name] = scale;

    public System.Numerics.Vector2 GetTextureScale(string name) => _scales.TryGetValue(name, out var s) ? s : System.Numerics.Vector2.One;

    public bool HasProperty(string name) =>
        name is ColorProperty or DetailsColorProperty or EmissionProperty or TextureProperty or DetailsScaleProperty ||
        _floats.ContainsKey(name) || _colors.ContainsKey(name) || _textures.ContainsKey(name);

    /// <summary>A separate material with the same values (textures are shared).</summary>
    public Material Clone()
    {
        var m = new Material
        {
            Name = Name,
            Color = Color,
            Texture = Texture,
            DetailsColor = DetailsColor,
            DetailsMask = DetailsMask,
            DetailsScale = DetailsScale,
            Transparent = Transparent,
            Emission = Emission,
            Unlit = Unlit,
        };
        foreach (var kv in _floats) m._floats[kv.Key] = kv.Value;
        foreach (var kv in _colors) m._colors[kv.Key] = kv.Value;
        foreach (var kv in _textures) m._textures[kv.Key] = kv.Value;
        foreach (var kv in _offsets) m._offsets[kv.Key] = kv.Value;
        foreach (var kv in _scales) m._scales[kv.Key] = kv.Value;
        return m;
    }

    public override string ToString() => $"Material {Name} {Color}";
}
