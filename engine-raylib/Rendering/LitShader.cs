/*
 * Loads the world shader and feeds its uniforms. After Load, SetFrame sends the values of one
 * camera, then SetMaterial, SetOutline or SetImmediate picks how the next draws look: mode 0 is
 * lit, 1 unlit or immediate, and 2 an outline hull. The last material, mode and inflation are
 * remembered to skip repeated calls, so code that changes those uniforms by another route must
 * call Forget.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>The loaded world shader, its uniform locations and the Raylib material that carries it.</summary>
internal sealed unsafe class LitShader
{
    public Shader Shader;
    public Raylib_cs.Material Material;
    /// <summary>
    /// Set once Load has succeeded and cleared by Unload, which makes a second Unload do nothing.
    /// </summary>
    public bool Loaded;

    int _matModel, _matNormal, _matView, _matProjection, _colDiffuse;
    int _bendOn, _bendBoth, _curvature, _bendOrigin, _bendForward;
    int _inflate, _pixelScale, _ortho;
    int _detailsColor, _detailsMask, _detailsScale, _emission, _mode, _seeThrough;
    int _lightDir, _lightColor, _skyAmbient, _groundAmbient, _cameraPos;
    int _fogOn, _fogColor, _fogDensity;

    // Last values sent, so runs of draws with one material skip repeated uniform calls.
    Engine.Rendering.Material? _lastMaterial;
    /// <summary>
    /// SetMaterial and SetImmediate send 0 and modes start at 0, so -1 makes the first value go
    /// out.
    /// </summary>
    float _lastInflate = -1f;
    int _lastMode = -1;

    public static LitShader? Load()
    {
        var s = new LitShader();
        s.Shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment);
        // Raylib may hand back its default shader when compiling fails, so that id counts as
        // failure as well as 0.
        if (s.Shader.Id == 0 || s.Shader.Id == Rlgl.GetShaderIdDefault())
        {
            Debug.LogError("The world shader did not compile; the world is drawn with Raylib's plain shader");
            return null;
        }
        s.Locate();
        s.Material = Raylib.LoadMaterialDefault();
        // This copies the struct, but Locs is a pointer, so the material sees the locations that
        // Locate stored.
        s.Material.Shader = s.Shader;
        s.Loaded = true;
        return s;
    }

    void Locate()
    {
        // A name the linked program doesn't use gives -1, which the setters below skip.
        int L(string n) => Raylib.GetShaderLocation(Shader, n);
        _matModel = L("matModel"); _matNormal = L("matNormal"); _matView = L("matView"); _matProjection = L("matProjection");
        _colDiffuse = L("colDiffuse");
        // Raylib's own mesh drawing takes its matrix locations from Locs, so they are stored there
        // as well as in the fields.
        Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = _matModel;
        Shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = _matNormal;
        Shader.Locs[(int)ShaderLocationIndex.MatrixView] = _matView;
        Shader.Locs[(int)ShaderLocationIndex.MatrixProjection] = _matProjection;
        // This attribute brings in the smoothed normals that GpuMeshes.Upload packs as tangents.
        Shader.Locs[(int)ShaderLocationIndex.VertexTangent] = Raylib.GetShaderLocationAttrib(Shader, "vertexTangent");
        _bendOn = L("uBendOn"); _bendBoth = L("uBendBoth"); _curvature = L("uCurvature"); _bendOrigin = L("uBendOrigin"); _bendForward = L("uBendForward");
        _inflate = L("uInflate"); _pixelScale = L("uPixelScale"); _ortho = L("uOrtho");
        _detailsColor = L("uDetailsColor"); _detailsMask = L("uDetailsMask"); _detailsScale = L("uDetailsScale");
        _emission = L("uEmission"); _mode = L("uMode"); _seeThrough = L("uSeeThrough");
        _lightDir = L("uLightDir"); _lightColor = L("uLightColor"); _skyAmbient = L("uSkyAmbient"); _groundAmbient = L("uGroundAmbient"); _cameraPos = L("uCameraPos");
        _fogOn = L("uFogOn"); _fogColor = L("uFogColor"); _fogDensity = L("uFogDensity");
    }

    public void Unload()
    {
        if (!Loaded) return;
        // Unloading the material frees its maps; it must not take the shared textures or our shader with it.
        Raylib.UnloadShader(Shader);
        // Our shader is already gone, and UnloadMaterial would unload it a second time. It leaves
        // Raylib's default shader and default texture alone, so both are put in first.
        Material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = GpuTextures.White;
        Raylib.UnloadMaterial(Material);
        Loaded = false;
    }

    void F(int loc, float v) { if (loc >= 0) Raylib.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Float); }
    void I(int loc, int v) { if (loc >= 0) Raylib.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Int); }
    void V3(int loc, Vector3 v) { if (loc >= 0) Raylib.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec3); }
    void V4(int loc, Vector4 v) { if (loc >= 0) Raylib.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec4); }
    void M(int loc, Matrix4x4 m) { if (loc >= 0) Raylib.SetShaderValueMatrix(Shader, loc, m); }

    static Vector3 Rgb(Engine.Core.Color c) => new(c.r, c.g, c.b);
    static Vector4 Rgba(Engine.Core.Color c) => new(c.r, c.g, c.b, c.a);

    /// <summary>Per-camera values: matrices (already in Raylib's layout), light, ambient, fog, bend.</summary>
    public void SetFrame(in RenderView view, RenderSettings settings, Engine.Rendering.Light? light)
    {
        M(_matView, view.RlView);
        M(_matProjection, view.RlProjection);
        V3(_cameraPos, view.CameraPosition);
        var dir = light != null ? light.Direction : settings.DefaultLightDirection;
        // Intensity scales a light's colour here; the default colour from the settings is sent as
        // it is.
        var lc = light != null ? light.Color * light.Intensity : settings.DefaultLightColor;
        // Neither source has to be unit length, but a zero direction would become NaN.
        V3(_lightDir, Vector3.Normalize(dir));
        V3(_lightColor, Rgb(lc));
        V3(_skyAmbient, Rgb(settings.AmbientColor));
        V3(_groundAmbient, Rgb(settings.GroundAmbientColor));
        I(_fogOn, settings.FogEnabled ? 1 : 0);
        V3(_fogColor, Rgb(settings.FogColor));
        // A negative density is sent as 0.
        F(_fogDensity, Math.Max(0f, settings.FogDensity));
        I(_bendOn, CurvedWorld.IsActive ? 1 : 0);
        I(_bendBoth, CurvedWorld.Axis == CurvedWorldAxis.Both ? 1 : 0);
        F(_curvature, CurvedWorld.Curvature);
        V3(_bendOrigin, CurvedWorld.Origin);
        V3(_bendForward, CurvedWorld.ForwardDirection);
        F(_pixelScale, view.PixelScale);
        I(_ortho, view.Orthographic ? 1 : 0);
        // The first material after a camera change then sends all its values again.
        Forget();
    }

    /// <summary>Drops the remembered values (after other code may have changed the uniforms).</summary>
    public void Forget()
    {
        _lastMaterial = null;
        _lastInflate = -1f;
        _lastMode = -1;
    }

    /// <summary>Uniforms of a material for the next mesh draws (materials do not change while a frame draws).</summary>
    public void SetMaterial(Engine.Rendering.Material m)
    {
        // Compares the object, not its values, so a material edited between two draws in a row
        // keeps its old uniforms until Forget or another Set call.
        if (ReferenceEquals(m, _lastMaterial)) return;
        _lastMaterial = m;
        SetMode(m.Unlit ? 1 : 0);
        V4(_detailsColor, Rgba(m.DetailsColor));
        I(_detailsMask, (int)m.DetailsMask);
        F(_detailsScale, m.DetailsScale);
        V3(_emission, Rgb(m.Emission));
        I(_seeThrough, m.Transparent ? 1 : 0);
        // Clears any push left by an outline, which would otherwise swell this mesh.
        SetInflate(0f);
    }

    /// <summary>Flat colour hull pushed out by <paramref name="pixels"/> (outlines).</summary>
    public void SetOutline(float pixels)
    {
        // An outline changes mode and inflation under the current material. If that material comes
        // next, it must not be skipped, or it would be drawn in mode 2.
        _lastMaterial = null;
        SetMode(2);
        SetInflate(pixels);
    }

    /// <summary>Plain textured, vertex-coloured drawing for sprites, particles, lines and text.</summary>
    public void SetImmediate()
    {
        _lastMaterial = null;
        SetMode(1);
        SetInflate(0f);
        I(_detailsMask, 0);
        V3(_emission, Vector3.Zero);
        I(_seeThrough, 0);
        // Particle and ribbon vertices are already in world space, so a matrix left by the last
        // mesh would move them.
        M(_matModel, Matrix4x4.Identity);
        M(_matNormal, Matrix4x4.Identity);
        // Replaces the tint of the last mesh draw, leaving colour to the vertices and texture.
        V4(_colDiffuse, Vector4.One);
    }

    void SetMode(int mode)
    {
        // Checked apart from the material, so a run of different lit materials sends the mode
        // once.
        if (mode == _lastMode) return;
        _lastMode = mode;
        I(_mode, mode);
    }

    void SetInflate(float px)
    {
        // Exact comparison is enough, because the value is stored just as it was passed in.
        if (px == _lastInflate) return;
        _lastInflate = px;
        F(_inflate, px);
    }
}
