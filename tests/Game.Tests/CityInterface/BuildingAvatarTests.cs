/*
 * Checks a building's model apart from any city, on small object trees made by hand. Avatar and
 * Renderer build those trees; the tests then call the avatar or the see-through data and read back
 * scales, active flags and materials. The animated cases step the host for a set time, since the
 * scale changes over frames. The material cases tell a renderer's shared materials from its own
 * copies, because changing a shared one would show on every building that uses it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Game.Characters;
using Game.CityInterface;

namespace Game.Tests.CityInterface;

/// <summary>A building's model: idle bounce, selection pop, versions, team colour, platforms and see-through.</summary>
public class BuildingAvatarTests
{
    /// <summary>
    /// Builds the avatar on an inactive object and activates it last, so the versions and the
    /// bounce block are in place before the component is enabled. Without construction,
    /// buildingVersion stays null, which the avatar has to accept.
    /// </summary>
    static IBuildingAvatar Avatar(bool withConstruction = true, bool blocked = false)
    {
        var root = new GameObject("Building");
        var go = root.Child("Avatar");
        go.SetActive(false);
        var avatar = go.AddComponent<IBuildingAvatar>();
        if (blocked) avatar.BlockBounceActivation();
        if (withConstruction) avatar.buildingVersion = go.Child("Construction");
        avatar.finalVersion = go.Child("Final");
        go.SetActive(true);
        return avatar;
    }

    /// <summary>
    /// The materials go into a new list for each renderer, so two renderers can share a material
    /// without sharing the list that holds it.
    /// </summary>
    static MeshRenderer Renderer(GameObject parent, string name, params Material[] materials)
    {
        var r = parent.Child(name).AddComponent<MeshRenderer>();
        r.Mesh = MeshFactory.Box(1f, 1f, 1f);
        r.SharedMaterials = materials.ToList();
        return r;
    }

    /// <summary>
    /// The selected height is the height at the moment of selection plus SelectHeight, not one plus
    /// SelectHeight. A model caught in mid-bounce at 1.03 would therefore go to 1.03 +
    /// SelectHeight.
    /// </summary>
    [Fact]
    public void ASelectionGrowsFromTheBounceAndAnUnselectionComesBackToExactlyOne()
    {
        using var host = new EngineHost();
        // A fixed seed makes the random part of the bounce repeatable, so 1.4 seconds in, the
        // height is reliably off its rest value.
        GameRandom.Seed(7);
        var avatar = Avatar();
        host.StepSeconds(1.4f);
        float bounced = avatar.Transform.LocalScale.Y;
        Assert.InRange(bounced, 1f, 1f + IBuildingAvatar.BounceHeight);
        Assert.NotEqual(1f, bounced);

        avatar.SelectAvatar();
        host.StepSeconds(avatar.animationTime + 0.05f);
        Assert.Equal(bounced + IBuildingAvatar.SelectHeight, avatar.Transform.LocalScale.Y, 4);
        Assert.NotNull(avatar.outlineableData.currentOutlineable);

        avatar.UnselectAvatar();
        // The wait is exactly animationTime, without the margin used after the selection: the idle
        // bounce comes back later and would move the scale off one. The comparison has no
        // tolerance, so the animation must end on one itself.
        host.StepSeconds(avatar.animationTime);
        Assert.Equal(Vector3.One, avatar.Transform.LocalScale);
        Assert.Null(avatar.outlineableData.currentOutlineable);
        // The idle bounce starts again afterwards.
        host.StepSeconds(1.6f);
        Assert.NotEqual(1f, avatar.Transform.LocalScale.Y);
    }

    /// <summary>
    /// The block is set before the avatar is enabled and must outlast a selection, because an
    /// unselection normally starts the bounce again. The two seconds at the end are longer than the
    /// wait in which an unblocked avatar is seen to move.
    /// </summary>
    [Fact]
    public void ABlockedBounceStaysAtRestWhenEnabledAndAfterAnUnselection()
    {
        using var host = new EngineHost();
        var avatar = Avatar(blocked: true);
        host.StepSeconds(1.5f);
        Assert.Equal(Vector3.One, avatar.Transform.LocalScale);
        avatar.SelectAvatar();
        host.StepSeconds(0.5f);
        avatar.UnselectAvatar();
        host.StepSeconds(2f);
        Assert.Equal(Vector3.One, avatar.Transform.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheVersionsSwitchAndAMissingOneIsSkipped(bool withConstruction)
    {
        using var host = new EngineHost();
        // In the false case there is no construction model, and both calls must still switch the
        // final one.
        var avatar = Avatar(withConstruction);
        avatar.SetUnderConstruction();
        Assert.False(avatar.finalVersion!.ActiveSelf);
        if (withConstruction) Assert.True(avatar.buildingVersion!.ActiveSelf);
        avatar.SetBuildingBuilt();
        Assert.True(avatar.finalVersion.ActiveSelf);
        if (withConstruction) Assert.False(avatar.buildingVersion!.ActiveSelf);
    }

    [Fact]
    public void TheTeamColourGoesOnlyIntoMaterialsWithDetailsOnTheRenderersOwnCopies()
    {
        using var host = new EngineHost();
        var avatar = Avatar();
        var detailed = new Material(Color.White, "Roof") { DetailsMask = DetailsMask.Top };
        var plain = new Material(Color.FromHtml("#336699"), "Wall");
        // The material without details comes first and the detailed one second, so the colour has
        // to be matched to the right slot and not put on the first or on both.
        var mixed = Renderer(avatar.finalVersion!, "Mixed", plain, detailed);
        var plainOnly = Renderer(avatar.buildingVersion!, "Plain", plain);
        avatar.buildingVersion!.SetActive(false);
        var element = Engine.Assets.DataAsset.Create<ElementSO>("fire");
        element.buildingsColor = Color.FromHtml("#D94A2B");

        avatar.SetBuildingElement(element);

        Assert.Equal(element.buildingsColor, mixed.Materials[1].DetailsColor);
        Assert.Equal(Color.White, mixed.Materials[0].DetailsColor);
        Assert.Equal(Color.FromHtml("#336699"), mixed.Materials[0].Color);
        // A renderer with nothing to colour gets no copies of its materials at all.
        Assert.False(plainOnly.HasInstanceMaterial());
        // The shared materials stay as authored for every other building.
        Assert.Equal(Color.White, detailed.DetailsColor);
    }

    [Fact]
    public void PlatformsAreSwitchedOffWhateverTheirDepth()
    {
        using var host = new EngineHost();
        var avatar = Avatar();
        // One platform sits directly under the final version, the other two levels down in the
        // construction version, so a search of direct children or of one version would miss it.
        var near = avatar.finalVersion!.Child("Platform");
        near.AddComponent<IBuildingAvatarPlatform>();
        var deep = avatar.buildingVersion!.Child("Base").Child("Platform");
        deep.AddComponent<IBuildingAvatarPlatform>();
        var other = avatar.finalVersion.Child("Roof");
        avatar.DeactivateBuildingAvatarPlatform();
        Assert.False(near.ActiveSelf);
        Assert.False(deep.ActiveSelf);
        Assert.True(other.ActiveSelf);
    }

    /// <summary>
    /// Repeated calls matter because the second one finds the glass already on the renderers. If it
    /// were remembered as the original, SetVisible would give glass back instead of wall and roof.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void SeeThroughThenRestoreGivesEveryRendererItsOwnMaterialsBack(int seeThroughCalls)
    {
        using var host = new EngineHost();
        var root = new GameObject("Building");
        var wall = new Material(Color.White, "Wall");
        var roof = new Material(Color.FromHtml("#AA3322"), "Roof");
        var body = Renderer(root, "Body", wall, roof);
        var hidden = Renderer(root, "Scaffold", roof);
        // An inactive renderer has to be swapped too, or it would look solid if it were switched
        // on during the see-through state.
        hidden.GameObject.SetActive(false);
        var glass = new Material(new Color(1f, 1f, 1f, 0.25f), "SeeThrough") { Transparent = true };
        var data = new InvisibleData();
        data.Setup(root.Transform);

        for (int i = 0; i < seeThroughCalls; i++) data.SetInvisible(glass);
        // Every material slot gets the glass, so the body keeps two entries and the scaffold one.
        Assert.Equal(new[] { glass, glass }, body.SharedMaterials);
        Assert.Equal(new[] { glass }, hidden.SharedMaterials);
        Assert.Equal(2, data.foundMeshRenderers!.Count);

        data.SetVisible();
        Assert.Equal(new[] { wall, roof }, body.SharedMaterials);
        Assert.Equal(new[] { roof }, hidden.SharedMaterials);

        // A later round remembers the materials of that moment.
        var painted = new Material(Color.FromHtml("#22AA55"), "Painted");
        // SetVisible has to end the earlier memory: if the first round's materials were kept, the
        // body would go back to wall and roof instead of the new paint.
        body.SharedMaterials = new List<Material> { painted };
        data.SetInvisible(glass);
        data.SetVisible();
        Assert.Equal(new[] { painted }, body.SharedMaterials);
    }
}
