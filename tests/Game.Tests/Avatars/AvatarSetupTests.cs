/*
 * Checks what a creature's figure wears after SetupAvatar: shirt texts and emblem, team materials
 * on the kit renderers, and its place under the stage's placeholder. Most tests build a kit, a
 * stage and a creature from the AvatarTestKit helpers, call SetupAvatar and look renderers up by
 * name below the stage. The kit has to come first, since the model lookups read the content that
 * its constructor loads. Two tests go below that path, calling SetShirtElements or
 * InjectModularCharacterAvatar directly.
 */
using Engine.Core;
using Engine.Rendering;
using Game.Characters;
using Game.Match;

namespace Game.Tests.Avatars;

public class AvatarSetupTests
{
    [Fact]
    public void SetupWritesTheShirtAndGivesEachKitRendererTheTeamMaterialOfItsIndex()
    {
        using var kit = new AvatarTestKit();
        var team = AvatarTestKit.Team();
        var creature = AvatarTestKit.Creature(AvatarTestKit.Kind(), team, "Pip", "42");
        var stage = AvatarTestKit.Stage();

        var avatar = creature.SetupAvatar(stage);

        Assert.NotNull(avatar);
        Assert.Same(avatar, stage.GetComponentInChildren<CharacterAvatarPlaceholder>()!.GetAvatar());
        var shirt = avatar!.ModularCharacterInstance!.shirt!;
        Assert.Equal("Pip", shirt.nameInBackshirt!.Text);
        Assert.Equal("42", shirt.numberInBackshirt!.Text);
        Assert.Equal("42", shirt.numberInFrontshirt!.Text);
        Assert.Same(team.elementSprite, shirt.teamInFrontshirt!.Sprite);

        var swapper = stage.GetComponentInChildren<SwapMaterialByTeamController>()!;
        // The order matters as much as the names, because the position in this list picks the team
        // material: shirt is at index 1 and so takes materials[1], coloured #202020.
        Assert.Equal(new[] { "helmet", "shirt", "pants", "shoes_L" }, swapper.variableRenderersByTeam.Select(r => r!.Name));
        for (int i = 0; i < 4; i++)
        {
            var material = swapper.variableRenderersByTeam[i]!.SharedMaterial!;
            Assert.Equal(team.materials[i].Color, material.Color);
            // Equal colour on a different object means the renderer wears a copy, so tinting one
            // figure leaves the team asset alone.
            Assert.NotSame(team.materials[i], material);
        }
        Assert.Same(creature.avatar, avatar);
    }

    [Fact]
    public void TheOtherPiecesOfAGarmentWearItsMaterial()
    {
        using var kit = new AvatarTestKit();
        var team = AvatarTestKit.Team();
        var stage = AvatarTestKit.Stage();
        AvatarTestKit.Creature(AvatarTestKit.Kind(), team).SetupAvatar(stage);
        // The pieces outside the swapper's list are read only after a frame has run, whereas the
        // listed renderers are checked straight after setup in the test above.
        kit.Host.Step();

        var leftShoe = AvatarTestKit.Renderer(stage, "shoes_L");
        var rightShoe = AvatarTestKit.Renderer(stage, "shoes_R");
        Assert.Same(leftShoe.SharedMaterial, rightShoe.SharedMaterial);
        Assert.Equal(team.materials[3].Color, rightShoe.SharedMaterial!.Color);
        // shirt_padR is not among the swapper's four renderers, so its #202020 can only have come
        // by way of the shirt it belongs to.
        Assert.Equal(team.materials[1].Color, AvatarTestKit.Renderer(stage, "shirt_padR").SharedMaterial!.Color);
    }

    /// <summary>
    /// The 7 characters of the first name fit and are printed whole. The second has 20 and the
    /// third 29, so both are cut to their last word; the middle name Amber is dropped along with
    /// the first.
    /// </summary>
    [Theory]
    [InlineData("Pip Ash", "Pip Ash")]
    [InlineData("Sprocket Knucklebone", "Knucklebone")]
    [InlineData("Thistle Amber Vinecrestington", "Vinecrestington")]
    public void TheBackPrintsTheWholeNameWhenItFitsAndTheSurnameOtherwise(string name, string printed)
    {
        using var kit = new AvatarTestKit();
        var stage = AvatarTestKit.Stage();
        var avatar = AvatarTestKit.Creature(AvatarTestKit.Kind(), AvatarTestKit.Team(), name).SetupAvatar(stage)!;
        var back = avatar.ModularCharacterInstance!.shirt!.nameInBackshirt!;
        Assert.Equal(printed, back.Text);
        // The lower bound keeps a name from being made to fit by shrinking the text to almost
        // nothing.
        Assert.True(back.FontSize > 0.05f);
    }

    [Fact]
    public void AMissingNameChangesOnlyTheNumberAndTheEmblem()
    {
        using var kit = new AvatarTestKit();
        var body = ModularCharacterGenerator.BuildAndSpawn(AvatarTestKit.Model())!;
        // Name and number are filled in and the emblem left null, so the second call has an old
        // name to keep, a number to overwrite and an empty emblem to fill.
        body.SetShirtElements("Pip", "7", null);
        var emblem = new Sprite { Name = "emblem" };

        body.SetShirtElements(null, "8", emblem);

        Assert.Equal("Pip", body.shirt!.nameInBackshirt!.Text);
        Assert.Equal("8", body.shirt.numberInBackshirt!.Text);
        Assert.Same(emblem, body.shirt.teamInFrontshirt!.Sprite);
    }

    [Fact]
    public void ACreatureWithoutElementsGetsNeitherEmblemNorTeamMaterials()
    {
        using var kit = new AvatarTestKit();
        var stage = AvatarTestKit.Stage();
        var avatar = AvatarTestKit.Creature(AvatarTestKit.Kind(), null).SetupAvatar(stage)!;

        Assert.Null(avatar.ModularCharacterInstance!.shirt!.teamInFrontshirt!.Sprite);
        // A null team gives the creature an empty element list, so the shirt is expected to stay
        // in the kit colour of the model's own palette.
        var kitColour = AvatarTestKit.Model().palette.kit;
        Assert.Equal(kitColour, AvatarTestKit.Renderer(stage, "shirt").SharedMaterial!.Color);
    }

    [Fact]
    public void ATemplateWithoutAPlaceholderGetsNoFigure()
    {
        using var kit = new AvatarTestKit();
        var bare = new GameObject("Bare");
        var creature = AvatarTestKit.Creature(AvatarTestKit.Kind(), AvatarTestKit.Team());

        Assert.Null(creature.SetupAvatar(bare));
        // Inactive children are searched too, so a figure that was spawned and then merely hidden
        // would still fail the test.
        Assert.Empty(bare.GetComponentsInChildren<CharacterAvatar>(true));
        Assert.Null(creature.avatar);
    }

    [Fact]
    public void AGivenFigureIsPlacedInTheFirstPlaceholderInsteadOfANewOne()
    {
        using var kit = new AvatarTestKit();
        var kind = AvatarTestKit.Kind();
        var cached = kind.SpawnCharacterAvatar()!;
        // Position and scale are moved well away from zero and one, otherwise the reset checked
        // below would pass even if placing the figure left them untouched.
        cached.Transform.LocalPosition = new System.Numerics.Vector3(5f, 1f, 2f);
        cached.Transform.LocalScale = new System.Numerics.Vector3(3f);
        var stage = AvatarTestKit.Stage();
        // A second placeholder makes the choice visible: the figure has to end up under the one
        // that GetComponentInChildren finds first.
        stage.Child("Second").AddComponent<CharacterAvatarPlaceholder>();

        var placed = kind.InjectModularCharacterAvatar(stage, cached);

        Assert.Same(cached, placed);
        var first = stage.GetComponentInChildren<CharacterAvatarPlaceholder>()!;
        Assert.Same(first.Transform, cached.Transform.Parent);
        Assert.Same(cached, first.GetAvatar());
        Assert.Equal(System.Numerics.Vector3.Zero, cached.Transform.LocalPosition);
        Assert.Equal(System.Numerics.Vector3.One, cached.Transform.LocalScale);
        // A count of one shows that the given figure was used and no further one was spawned
        // beside it.
        Assert.Single(stage.GetComponentsInChildren<CharacterAvatar>(true));
        Assert.Same(cached.GameObject, cached.ModularCharacterInstance!.GameObject);
    }

    [Fact]
    public void TwoFiguresOfOneKindHaveTheirOwnMaterials()
    {
        using var kit = new AvatarTestKit();
        var kind = AvatarTestKit.Kind();
        var team = AvatarTestKit.Team();
        var firstStage = AvatarTestKit.Stage("First");
        var secondStage = AvatarTestKit.Stage("Second");
        var first = AvatarTestKit.Creature(kind, team).SetupAvatar(firstStage)!;
        var second = AvatarTestKit.Creature(kind, team).SetupAvatar(secondStage)!;
        // The skin colour is noted before the first figure is tinted, so the second can be
        // compared with its own earlier state and not just with the tint.
        var skinBefore = AvatarTestKit.Renderer(secondStage, "handL").SharedMaterial!.Color;
        // The names mix team-coloured pieces (shirt, helmet) with body pieces (handL, tail1),
        // because both kinds of material have to be separate for each figure.
        foreach (var name in new[] { "shirt", "helmet", "handL", "tail1" })
            Assert.NotSame(AvatarTestKit.Renderer(firstStage, name).SharedMaterial, AvatarTestKit.Renderer(secondStage, name).SharedMaterial);

        first.SetColor(Color.FromHtml("#FF00FF"));

        foreach (var name in new[] { "shirt", "helmet", "handL", "tail1" })
        {
            var mine = AvatarTestKit.Renderer(firstStage, name).SharedMaterial!;
            var theirs = AvatarTestKit.Renderer(secondStage, name).SharedMaterial!;
            Assert.NotSame(mine, theirs);
            Assert.Equal(Color.FromHtml("#FF00FF"), mine.Color);
            Assert.NotEqual(Color.FromHtml("#FF00FF"), theirs.Color);
        }
        Assert.Equal(skinBefore, AvatarTestKit.Renderer(secondStage, "handL").SharedMaterial!.Color);
        // The tint must not reach the shared sources either: the team's shirt material keeps
        // #202020 and the model's skin paint still matches its palette.
        Assert.Equal(Color.FromHtml("#202020"), team.materials[1].Color);
        Assert.Equal(AvatarTestKit.Model().palette.skin, AvatarTestKit.Model().GetPaint("skin")!.Color);
    }
}
