using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Draws a mesh with one material per sub-part. <see cref="SharedMaterial"/> is the material as shared with
/// others; <see cref="Material"/> makes this renderer its own copy on first use, so tints stay local.
/// </summary>
public class MeshRenderer : Component, IHasColor, IHasAlpha
{
    public Mesh? Mesh;
    List<Material> _materials = new();
    /// <summary>Draws a soft blob shadow on the ground below.</summary>
    public bool CastShadow;
    /// <summary>Hides the renderer without disabling it.</summary>
    public bool Visible = true;

    [NonSaved] internal int registrySlot;
    [NonSaved] bool _boundsValid;
    [NonSaved] int _boundsTransformVersion;
    [NonSaved] int _boundsMeshVersion;
    [NonSaved] Mesh? _boundsMesh;
    [NonSaved] Bounds _bounds;
    [NonSaved] bool _matrixValid;
    [NonSaved] int _matrixVersion;
    [NonSaved] Matrix4x4 _matrix;

    /// <summary>The shared materials, one per sub-part of the mesh.</summary>
    public List<Material> SharedMaterials
    {
        get => _materials;
        set => _materials = value ?? new List<Material>();
    }

    public Material? SharedMaterial
    {
        get => _materials.Count > 0 ? _materials[0] : null;
        set
        {
            if (value == null) { if (_materials.Count > 0) _materials.RemoveAt(0); return; }
            if (_materials.Count == 0) _materials.Add(value);
            else _materials[0] = value;
        }
    }

    /// <summary>This renderer's own copy of the first material, made (as a copy of the shared one) on first use.</summary>
    public Material Material
    {
        get => InstanceAt(0);
        set => SharedMaterial = value;
    }

    /// <summary>This renderer's own copies of all its materials.</summary>
    public Material[] Materials
    {
        get
        {
            var list = new Material[Math.Max(1, _materials.Count)];
            for (int i = 0; i < list.Length; i++) list[i] = InstanceAt(i);
            return list;
        }
        set => _materials = value == null ? new List<Material>() : new List<Material>(value);
    }

    /// <summary>True once this renderer holds a copy of its own in the slot.</summary>
    public bool HasInstanceMaterial(int slot = 0) => slot < _materials.Count && ReferenceEquals(_materials[slot].InstanceOwner, this);

    Material InstanceAt(int slot)
    {
        while (_materials.Count <= slot) _materials.Add(new Material { Name = "Default" });
        var m = _materials[slot];
        if (ReferenceEquals(m.InstanceOwner, this)) return m;
        var copy = m.Clone();
        copy.Name = m.Name + " (Instance)";
        copy.InstanceOwner = this;
        _materials[slot] = copy;
        return copy;
    }

    /// <summary>The material for a sub-part as drawn: the last one repeats when there are fewer materials than parts.</summary>
    public Material? MaterialForSubMesh(int subMesh) =>
        _materials.Count == 0 ? null : _materials[Math.Min(subMesh, _materials.Count - 1)];

    /// <summary>Reads the shared colour; writing makes this renderer's own copy.</summary>
    public Color Color
    {
        get => SharedMaterial?.Color ?? Color.White;
        set => Material.Color = value;
    }

    public float Alpha
    {
        get => Color.a;
        set => Material.Alpha = value;
    }

    /// <summary>Object to world, cached until the transform changes.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            var t = Transform;
            if (!_matrixValid || _matrixVersion != t.Version)
            {
                _matrix = t.LocalToWorld;
                _matrixVersion = t.Version;
                _matrixValid = true;
            }
            return _matrix;
        }
    }

    /// <summary>World-space box around the mesh.</summary>
    public Bounds Bounds
    {
        get
        {
            var t = Transform;
            var mesh = Mesh;
            if (_boundsValid && _boundsTransformVersion == t.Version && ReferenceEquals(_boundsMesh, mesh) && (mesh == null || _boundsMeshVersion == mesh.Version))
                return _bounds;
            _bounds = mesh == null ? new Bounds(t.Position, Vector3.Zero) : mesh.Bounds.Transformed(WorldMatrix);
            _boundsTransformVersion = t.Version;
            _boundsMesh = mesh;
            _boundsMeshVersion = mesh?.Version ?? 0;
            _boundsValid = true;
            return _bounds;
        }
    }

    protected override void OnEnable()
    {
        var reg = RenderRegistry.Current;
        reg.MeshRenderers.Add(this);
        Outline.RendererChanged(this, reg);
    }

    protected override void OnDisable()
    {
        var reg = RenderRegistry.Current;
        reg.MeshRenderers.Remove(this);
        Outline.RendererChanged(this, reg);
    }
}
