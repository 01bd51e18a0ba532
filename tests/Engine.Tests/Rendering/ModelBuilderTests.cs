/*
 * Tests how ModelBuilder turns a list of ModelPart descriptions into game objects under a given
 * root. House supplies a small model whose parts name their parents, and the tests follow the
 * result through the hierarchy to the meshes, materials and shadow flags. Bad input, such as an
 * unknown parent or no model, must produce a log entry and a usable result instead of an
 * exception.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;

namespace EngineTests.Rendering;

public class ModelBuilderTests
{
    static ModelAsset House()
    {
        var model = DataAsset.Create<ModelAsset>("house");
        // The roof comes before the walls it hangs on, so a parent has to be found even when it
        // appears later in the list.
        model.parts.Add(new ModelPart { name = "roof", parent = "walls", mesh = MeshKind.Cone, size = new Vector3(3, 1, 3), position = new Vector3(0, 1.5f, 0), color = Color.Red });
        model.parts.Add(new ModelPart { name = "walls", mesh = MeshKind.RoundedBox, size = new Vector3(2, 2, 2), cornerRadius = 0.2f, color = Color.White, detailsColor = Color.Blue, detailsMask = DetailsMask.Stripes, castShadow = true });
        model.parts.Add(new ModelPart { name = "window", parent = "walls", mesh = MeshKind.Box, position = new Vector3(0, 0, 1), scale = new Vector3(0.5f, 0.5f, 0.05f), color = new Color(0.6f, 0.8f, 1f, 0.5f), transparent = true });
        // Colour, details colour and mask match the walls exactly; the material sharing check
        // depends on that.
        model.parts.Add(new ModelPart { name = "door", parent = "walls", mesh = MeshKind.Box, color = Color.White, detailsColor = Color.Blue, detailsMask = DetailsMask.Stripes });
        return model;
    }

    [Fact]
    public void BuildsNamedPartsWithTheirMeshesMaterialsAndParents()
    {
        using var host = new EngineHost();
        var root = new GameObject("lot");
        var parts = ModelBuilder.Build(House(), root.Transform);

        // The returned objects keep the order of the part list, not that of the hierarchy.
        Assert.Equal(new[] { "roof", "walls", "window", "door" }, parts.Select(p => p.Name));
        var walls = root.Transform.Find("walls")!;
        Assert.NotNull(walls);
        Assert.Equal(3, walls.ChildCount);
        var roof = walls.Find("roof")!.GetComponent<MeshRenderer>()!;
        // Size (3, 1, 3) becomes radius 1.5 and height 1. Because meshes are cached by parameters,
        // this holds only while the builder asks for the same 24 as well.
        Assert.Same(MeshFactory.Cone(24, 1.5f, 1f), roof.Mesh);
        Assert.Equal(Color.Red, roof.SharedMaterial!.Color);
        Assert.Equal(new Vector3(0, 1.5f, 0), roof.Transform.LocalPosition);

        var wallRenderer = walls.GetComponent<MeshRenderer>()!;
        Assert.True(wallRenderer.CastShadow);
        Assert.Equal(DetailsMask.Stripes, wallRenderer.SharedMaterial!.DetailsMask);
        Assert.Equal(Color.Blue, wallRenderer.SharedMaterial.DetailsColor);

        var window = walls.Find("window")!.GetComponent<MeshRenderer>()!;
        Assert.True(window.SharedMaterial!.Transparent);
        Assert.Equal(0.5f, window.SharedMaterial.Color.a);

        // Equal looks share one material; tinting one part leaves the others.
        var door = walls.Find("door")!.GetComponent<MeshRenderer>()!;
        // The walls set castShadow and the door does not, yet they share: shadow casting is kept
        // on the renderer and does not split materials.
        Assert.Same(wallRenderer.SharedMaterial, door.SharedMaterial);
        door.Material.Color = Color.Green;
        Assert.Equal(Color.White, wallRenderer.SharedMaterial.Color);
    }

    [Fact]
    public void UnknownParentIsReportedAndThePartStaysAtTheRoot()
    {
        using var host = new EngineHost();
        var root = new GameObject("lot");
        var parts = new List<ModelPart>
        {
            new() { name = "base", mesh = MeshKind.Cylinder },
            new() { name = "flag", parent = "pole", mesh = MeshKind.Plane },
            new() { name = "loop", parent = "loop", mesh = MeshKind.Torus },
        };
        // The list has no pole, and loop names itself. Both end up directly under the root, so no
        // part is lost and no object becomes its own parent.
        var built = ModelBuilder.Build(parts, root.Transform, "kiosk");
        Assert.Equal(3, built.Count);
        Assert.All(built, go => Assert.Same(root.Transform, go.Transform.Parent));
        Assert.True(Debug.HasLogged("'flag' names parent 'pole'", LogLevel.Warning));
        Assert.True(Debug.HasLogged("'loop' names parent 'loop'", LogLevel.Warning));
        // The cast selects the ModelAsset overload. A missing model gives an empty list and an
        // error in the log.
        Assert.Empty(ModelBuilder.Build((ModelAsset?)null, root.Transform));
        Assert.True(Debug.HasLogged("no model given", LogLevel.Error));
    }
}
