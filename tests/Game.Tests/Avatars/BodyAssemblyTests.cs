/*
 * Checks how a modular body is put together: meshes are hung on skeleton bones by bone name, parts
 * are swapped by type, and texture packs are written into materials. The tests spawn a body from
 * the loaded model, usually call SetBodyPart with the config's material and ordered parameter
 * names, and then inspect renderers, bones and parts. The skeleton lives inside the torso part
 * while meshes of other parts hang from its bones, so replacing any part has to deal with objects
 * outside that part's own hierarchy. The last two tests cover the turntable that adopts spawned
 * bodies and a model that cannot be built.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.Characters;

namespace Game.Tests.Avatars;

public class BodyAssemblyTests
{
    /// <summary>
    /// Rig may hold null entries, which are skipped; a name that no bone has gives null and not an
    /// exception.
    /// </summary>
    static Transform? Bone(ModularCharacterInstance body, string name) => body.Rig.FirstOrDefault(b => b?.Name == name);

    /// <summary>
    /// The mesh name does not decide the bone. The mesh tail3 rides Tail3, but tailSpike rides
    /// Tail4 and wingLobeTipR rides WingR, so the pairs are spelled out.
    /// </summary>
    [Theory]
    [InlineData("helmet", "Head")]
    [InlineData("jaw", "Jaw")]
    [InlineData("wingL", "WingL")]
    [InlineData("wingLobeTipR", "WingR")]
    [InlineData("tail3", "Tail3")]
    [InlineData("tailSpike", "Tail4")]
    [InlineData("shoes_R", "LegBR")]
    public void EveryPartRidesTheSkeletonBoneOfItsName(string mesh, string bone)
    {
        using var kit = new AvatarTestKit();
        var body = ModularCharacterGenerator.BuildAndSpawn(AvatarTestKit.Model())!;

        // Renderer uses Single, so this also fails when a mesh name is missing or occurs twice on
        // the body.
        var renderer = (SkinnedMeshRenderer)AvatarTestKit.Renderer(body.GameObject, mesh);

        var skeletonBone = Bone(body, bone);
        Assert.NotNull(skeletonBone);
        Assert.Same(skeletonBone, renderer.Transform.Parent);
        Assert.Same(skeletonBone, renderer.Bone);
        Assert.Same(body.RootBone, renderer.RootBone);
        // The skeleton belongs to the skeleton part, which comes first on the body.
        var torso = body.GetBodyPartInstance(AvatarTestKit.PartType("bodypart_torso"))!;
        Assert.True(skeletonBone!.IsChildOf(torso.Transform));
        Assert.Same(torso.Transform, body.Transform.Children[0]);
    }

    [Fact]
    public void ABoneTheSkeletonLacksKeepsThePartsOwnBone()
    {
        using var kit = new AvatarTestKit();
        var antenna = DataAsset.Create<BodyPartSO>("antenna_test");
        antenna.traitType = AvatarTestKit.PartType("bodypart_wings");
        antenna.shapes.Add(new BodyShape { name = "antenna", bone = "Antenna", mesh = MeshKind.Cone });
        // One shape names a bone the skeleton lacks and the other a bone it has, so a single part
        // shows both outcomes: Antenna stays below the part, while crown moves to the skeleton's
        // Head.
        antenna.shapes.Add(new BodyShape { name = "crown", bone = "Head", mesh = MeshKind.Sphere });
        var body = ModularCharacterGenerator.BuildAndSpawn(AvatarTestKit.Model())!;
        var config = AvatarTestKit.Model().GetConfigData()!;

        body.SetBodyPart(antenna, config.GetMaterialData().material, config.GetMaterialData().materialParamsOrdered);

        var part = body.GetBodyPartInstance(antenna.GetBodyPartType())!;
        var own = AvatarTestKit.Renderer(body.GameObject, "antenna");
        Assert.Equal("Antenna", own.Transform.Parent!.Name);
        Assert.True(own.Transform.IsChildOf(part.Transform));
        Assert.Same(Bone(body, "Head"), AvatarTestKit.Renderer(body.GameObject, "crown").Transform.Parent);
    }

    [Fact]
    public void APartReplacesThePartOfItsTypeAndTheOldOneGoesWithItsMeshes()
    {
        using var kit = new AvatarTestKit();
        var body = ModularCharacterGenerator.BuildAndSpawn(AvatarTestKit.Model())!;
        var headType = AvatarTestKit.PartType("bodypart_head");
        var oldHead = body.GetBodyPartInstance(headType)!;
        // The helmet hangs from the skeleton's Head bone, under the torso part, so destroying the
        // head part's own object would not take it along. It is kept here to check that it is
        // removed separately.
        var oldHelmet = AvatarTestKit.Renderer(body.GameObject, "helmet");
        int parts = body.GetAllBodyPartKeys().Count;
        var config = AvatarTestKit.Model().GetConfigData()!;

        body.SetBodyPart(AvatarTestKit.Part("head_crested"), config.GetMaterialData().material, config.GetMaterialData().materialParamsOrdered);
        // One frame runs before the old head and its helmet are checked as destroyed and the live
        // renderers are counted.
        kit.Host.Step();

        Assert.Equal(parts, body.GetAllBodyPartKeys().Count);
        var newHead = body.GetBodyPartInstance(headType)!;
        Assert.NotSame(oldHead, newHead);
        Assert.Equal("head_crested", newHead.BodyPartName);
        Assert.True(oldHead.IsDestroyed);
        Assert.True(oldHelmet.IsDestroyed);
        var live = body.GameObject.GetComponentsInChildren<SkinnedMeshRenderer>(true);
        // Exactly one helmet may remain: two would mean the old mesh was left on the skeleton,
        // none that the new head came without its own.
        Assert.Single(live, r => r.Name == "helmet");
        Assert.Contains(live, r => r.Name == "crest1");
        Assert.Same(Bone(body, "Head"), AvatarTestKit.Renderer(body.GameObject, "crest1").Transform.Parent);
    }

    [Fact]
    public void ANewSkeletonPartTakesTheOtherPartsAlong()
    {
        using var kit = new AvatarTestKit();
        var body = ModularCharacterGenerator.BuildAndSpawn(AvatarTestKit.Model())!;
        var config = AvatarTestKit.Model().GetConfigData()!;

        // The torso carries the skeleton, so the helmet hangs from bones that go away with the old
        // part. It has to be moved to the new skeleton's bone of the same name, or it would be
        // destroyed with them.
        body.SetBodyPart(AvatarTestKit.Part("torso_lanky"), config.GetMaterialData().material, config.GetMaterialData().materialParamsOrdered);
        kit.Host.Step();

        var helmet = AvatarTestKit.Renderer(body.GameObject, "helmet");
        Assert.False(helmet.IsDestroyed);
        Assert.Same(Bone(body, "Head"), helmet.Transform.Parent);
        Assert.Equal("torso_lanky", body.GetBodyPartInstance(AvatarTestKit.PartType("bodypart_torso"))!.BodyPartName);
        // The lanky torso stands taller, so the head rides higher.
        Assert.True(helmet.Transform.Position.Y > 2f);
    }

    [Fact]
    public void TexturePacksFillTheNamedParametersAndAMissingMapLeavesItsParameter()
    {
        using var kit = new AvatarTestKit();
        var albedo = new Texture2D(2, 2);
        var roughness = new Texture2D(2, 2);
        var untouched = new Texture2D(1, 1);
        var template = new Material(Color.White, "template");
        template.SetTexture("NormalMap", untouched);
        var part = DataAsset.Create<BodyPartSO>("textured_test");
        part.traitType = AvatarTestKit.PartType("bodypart_tail");
        part.shapes.Add(new BodyShape { name = "tail1", bone = "Tail1" });
        // The pack has no normal map, which leaves a gap between two maps that are present.
        part.textures.Add(new TexturePack { albedo = albedo, roughness = roughness });
        var body = ModularCharacterGenerator.BuildAndSpawn(AvatarTestKit.Model())!;

        // The names go by position: Texture takes the albedo, NormalMap the normal map and
        // RoughnessMap the roughness. The missing map must not shift the others, so roughness
        // still lands in the third parameter and NormalMap keeps the template's texture.
        body.SetBodyPart(part, template, new List<string> { "Texture", "NormalMap", "RoughnessMap" });

        var material = AvatarTestKit.Renderer(body.GameObject, "tail1").SharedMaterial!;
        Assert.NotSame(template, material);
        Assert.Same(albedo, material.GetTexture("Texture"));
        Assert.Same(untouched, material.GetTexture("NormalMap"));
        Assert.Same(roughness, material.GetTexture("RoughnessMap"));
    }

    [Fact]
    public void TheTurntableAdoptsTheLatestBodyAndTurnsByDegreesPerFrame()
    {
        using var kit = new AvatarTestKit();
        // The turntable is never handed a body; it has to find the spawned one by itself once the
        // host steps.
        var turntable = new GameObject("Turntable").AddComponent<CollectableInstanceRotator>();
        turntable.rotationSpeed = 2f;
        var first = ModularCharacterGenerator.BuildAndSpawn(AvatarTestKit.Model())!;
        kit.Host.Step();
        Assert.Same(first, turntable.spawnedModularCharacter);
        Assert.Same(turntable.Transform, first.Transform.Parent);

        var second = ModularCharacterGenerator.BuildAndSpawn(AvatarTestKit.Model())!;
        kit.Host.Step(4);

        Assert.Same(second, turntable.spawnedModularCharacter);
        Assert.True(first.IsDestroyed);
        // One step and then four more make 5 frames, and 5 times 2 degrees is 10. The frame that
        // adopts a body therefore turns as well, and changing bodies does not reset the angle.
        Assert.Equal(10f, Mathf.DeltaAngle(0f, turntable.Transform.LocalEulerAngles.Y), 2);
    }

    [Fact]
    public void AModelWithoutPartsOrTemplateLogsAndMakesNothing()
    {
        using var kit = new AvatarTestKit();
        var empty = DataAsset.Create<ModularCharacterModelSO>("empty_body");

        Assert.Null(empty.Instantiate());
        // The failure has to show up as a null result plus an error in the log, not as an
        // exception.
        Assert.True(Debug.HasLogged("instance template is missing", LogLevel.Error));
    }
}
