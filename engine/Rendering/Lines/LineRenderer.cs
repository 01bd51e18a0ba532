using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>A ribbon through a list of points, turned to face the camera, with widths and colours from start to end.</summary>
public class LineRenderer : Component
{
    public List<Vector3> Positions = new();
    public float StartWidth = 0.1f;
    public float EndWidth = 0.1f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;
    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop;
    /// <summary>Points are world positions; otherwise they are in the object's space.</summary>
    public bool UseWorldSpace = true;
    /// <summary>
    /// Optional: its texture (the property <see cref="TextureProperty"/>) runs along the line, repeated by the
    /// property's texture scale and moved by its offset; without one the line is plain colour.
    /// </summary>
    public Material? Material;
    public string TextureProperty = Material.TextureProperty;

    [NonSaved] internal int registrySlot;

    public int PositionCount => Positions.Count;

    /// <summary>Sets both ends to one width.</summary>
    public float Width { get => StartWidth; set { StartWidth = value; EndWidth = value; } }

    public void SetPositions(IEnumerable<Vector3> points)
    {
        Positions.Clear();
        Positions.AddRange(points);
    }

    public void SetPosition(int index, Vector3 p)
    {
        if (index < 0) { Debug.LogError($"Line {Name}: point {index} is out of range"); return; }
        while (Positions.Count <= index) Positions.Add(p);
        Positions[index] = p;
    }

    public Vector3 GetWorldPosition(int index) => UseWorldSpace ? Positions[index] : Transform.TransformPoint(Positions[index]);

    public float WidthAt(float t) => Mathf.Lerp(StartWidth, EndWidth, t);
    public Color ColorAt(float t) => Color.Lerp(StartColor, EndColor, t);

    protected override void OnEnable() => RenderRegistry.Current.LineRenderers.Add(this);
    protected override void OnDisable() => RenderRegistry.Current.LineRenderers.Remove(this);
}
