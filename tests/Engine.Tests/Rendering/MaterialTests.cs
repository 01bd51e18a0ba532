/*
 * Covers how renderers share and copy materials, how materials store named values, and how
 * renderers report their bounds and appear in the RenderRegistry. The central rule is that
 * SharedMaterial may be used by many renderers, while reading Material gives one renderer a
 * private copy to edit. Several tests therefore write through one renderer and then check that the
 * shared material, or another renderer, kept its values.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;

namespace EngineTests.Rendering;

public class MaterialTests
{
    [Fact]
    public void RendererMaterialIsAPrivateCopyOfTheSharedOne()
    {
        using var host = new EngineHost();
        var shared = new Material(Color.Red, "brick") { DetailsColor = Color.Blue, DetailsMask = DetailsMask.Stripes };
        var a = new GameObject("a").AddComponent<MeshRenderer>();
        var b = new GameObject("b").AddComponent<MeshRenderer>();
        a.SharedMaterial = shared;
        b.SharedMaterial = shared;

        // Reading Color must not create the private copy; otherwise merely looking at a renderer
        // would stop it sharing.
        Assert.Equal(Color.Red, a.Color);
        Assert.False(a.HasInstanceMaterial());

        // The first read of Material makes the copy and puts it in place of the shared one on this
        // renderer. Later reads of Material and SharedMaterial both return that same instance,
        // while b still points at the original.
        var own = a.Material;
        own.Color = Color.Green;
        own.SetFloat("Glow", 2f);

        Assert.NotSame(shared, own);
        Assert.Same(own, a.Material);
        Assert.Same(own, a.SharedMaterial);
        Assert.Equal(Color.Red, shared.Color);
        Assert.False(shared.HasProperty("Glow"));
        Assert.Equal(Color.Red, b.Color);
        Assert.Equal(DetailsMask.Stripes, own.DetailsMask);
        Assert.Equal(Color.Blue, own.DetailsColor);
    }

    [Fact]
    public void ColourAndAlphaWritesTintOnlyThisRenderer()
    {
        using var host = new EngineHost();
        var shared = new Material(Color.White);
        var r = new GameObject("r").AddComponent<MeshRenderer>();
        r.SharedMaterial = shared;
        // The alpha is written through the interface, as a general fade would do it. It has to
        // land on the private copy: 0.25 makes that one see-through while the shared material
        // stays at 1.
        IHasAlpha fade = r;
        fade.Alpha = 0.25f;
        Assert.Equal(0.25f, r.Material.Color.a);
        Assert.True(r.Material.IsSeeThrough);
        Assert.Equal(1f, shared.Color.a);
        Assert.False(shared.IsSeeThrough);
    }

    [Fact]
    public void CopiesOfAnObjectMakeTheirOwnMaterialCopies()
    {
        using var host = new EngineHost();
        var shared = new Material(Color.White);
        var template = GameObject.CreateTemplate("prop");
        var tr = template.AddComponent<MeshRenderer>();
        tr.SharedMaterial = shared;
        // The template now holds its own yellow copy. An instance must start yellow too, yet
        // writing to it may reach neither the template's copy nor the white shared material.
        tr.Material.Color = Color.Yellow;

        var copy = EngineObject.Instantiate(template).GetComponent<MeshRenderer>()!;
        Assert.Equal(Color.Yellow, copy.Color);
        copy.Material.Color = Color.Blue;
        Assert.Equal(Color.Yellow, tr.Material.Color);
        Assert.Equal(Color.White, shared.Color);
    }

    [Fact]
    public void MaterialsGivesACopyPerSubPart()
    {
        using var host = new EngineHost();
        var m0 = new Material(Color.Red);
        var m1 = new Material(Color.Blue);
        var r = new GameObject("r").AddComponent<MeshRenderer>();
        r.SharedMaterials = new List<Material> { m0, m1 };
        // Each slot gets its own copy, in the order of SharedMaterials.
        var copies = r.Materials;
        Assert.Equal(2, copies.Length);
        Assert.NotSame(m1, copies[1]);
        Assert.Equal(Color.Blue, copies[1].Color);
        Assert.Same(copies[1], r.MaterialForSubMesh(1));
        // An index beyond the list still yields a material: with two slots, 5 gives the copy at 1.
        Assert.Same(copies[1], r.MaterialForSubMesh(5));
    }

    [Theory]
    [InlineData(Material.ColorProperty)]
    [InlineData(Material.DetailsColorProperty)]
    [InlineData(Material.EmissionProperty)]
    [InlineData("RimTint")]
    public void NamedColoursRoundTrip(string name)
    {
        // The first three names belong to built-in colours and RimTint is an arbitrary one; all
        // must read back the same way and survive a clone.
        var m = new Material();
        var c = new Color(0.2f, 0.4f, 0.6f, 0.8f);
        m.SetColor(name, c);
        Assert.True(m.HasProperty(name));
        Assert.Equal(c, m.GetColor(name));
        Assert.Equal(c, m.Clone().GetColor(name));
    }

    [Fact]
    public void NamedFloatsAndTexturesAndClonesAreIndependent()
    {
        var tex = new Texture2D(2, 2);
        var m = new Material();
        m.SetFloat("Wobble", 3f);
        // The built-in name writes the Texture property itself, while any other name is kept as a
        // named value.
        m.SetTexture(Material.TextureProperty, tex);
        m.SetTexture("Mask", tex);
        Assert.Same(tex, m.Texture);
        Assert.Same(tex, m.GetTexture("Mask"));
        Assert.Equal(3f, m.GetFloat("Wobble"));
        // The second argument is returned when the name is absent, and asking for it does not add
        // the name.
        Assert.Equal(7f, m.GetFloat("Missing", 7f));
        Assert.False(m.HasProperty("Missing"));

        // A clone gets its own set of values but refers to the same texture object.
        var c = m.Clone();
        c.SetFloat("Wobble", 9f);
        Assert.Equal(3f, m.GetFloat("Wobble"));
        Assert.Same(tex, c.GetTexture("Mask"));
    }

    [Fact]
    public void WorldBoundsFollowTheTransformAndTheRegistryTracksEnabledRenderers()
    {
        using var host = new EngineHost();
        var go = new GameObject("crate");
        var r = go.AddComponent<MeshRenderer>();
        // The box measures one unit each way, so the world size equals the scale.
        r.Mesh = MeshFactory.Box();
        go.Transform.Position = new Vector3(10, 0, 0);
        go.Transform.LocalScale = new Vector3(2, 4, 2);
        Assert.Equal(new Vector3(10, 0, 0), r.Bounds.Center);
        Assert.Equal(new Vector3(2, 4, 2), r.Bounds.Size);
        // A quarter turn about Z swaps the X and Y extents, so (2, 4, 2) becomes (4, 2, 2). The
        // comparison has a tolerance because the rotation is not exact in floats.
        go.Transform.LocalRotation = Mathf.Euler(0, 0, 90);
        Assert.True(Vector3.Distance(new Vector3(4, 2, 2), r.Bounds.Size) < 1e-4f);

        var others = Enumerable.Range(0, 3).Select(i => new GameObject("o" + i).AddComponent<MeshRenderer>()).ToList();
        var reg = RenderRegistry.Current;
        // The crate plus three more; those have no mesh, so being listed depends on being enabled
        // and active, not on having something to draw.
        Assert.Equal(4, reg.MeshRenderers.Count);
        r.Enabled = false;
        others[1].GameObject.SetActive(false);
        Assert.Equal(2, reg.MeshRenderers.Count);
        Assert.Contains(others[0], reg.MeshRenderers);
        Assert.Contains(others[2], reg.MeshRenderers);
        EngineObject.Destroy(others[0].GameObject);
        // The step lets the destruction complete before the registry is read.
        host.Step();
        Assert.Equal(new[] { others[2] }, reg.MeshRenderers.ToArray());
    }
}
