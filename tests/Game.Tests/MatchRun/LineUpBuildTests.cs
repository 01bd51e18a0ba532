/*
 * Checks how the creatures of a line-up become the eight players on the field. Most tests put a
 * line-up in place, load the run turn, load the level view, and then step the host until the
 * characters manager has finished building. That order matters, because the build reads the
 * line-up and takes several frames. Places 0 to 3 are defence, 4 to 6 offence and 7 the
 * quarterback, and places without a creature keep the template player. The last two tests use a
 * characters manager alone to check its index arithmetic.
 */
using Engine.Core;
using Engine.Hosting;
using Game.Characters;
using Tarvik;

namespace Game.Tests.MatchRun;

public class LineUpBuildTests
{
    [Fact]
    public void FourFramesAfterTheLevelViewTheEightCreaturesAreLoadedOnceWithTheQuarterbackCurrent()
    {
        using var host = MatchRunTestKit.Host();
        var lineUp = MatchRunTestKit.LineUp(11, MatchRunTestKit.EightKinds);
        var game = MatchRunTestKit.LoadRunTurn(host);
        var characters = game.charManager!;
        int loaded = 0;
        // Attached before the level view is loaded, so an event raised too early would be counted
        // too.
        characters.OnAllCharactersLoaded.AddListener(() => loaded++);

        MatchRunTestKit.LoadLevelView(host, game);
        // Three frames must not be enough and the fourth must finish the build. The thirty after
        // that show the event is not raised again.
        host.Step(3);
        Assert.Equal(0, loaded);
        host.Step();
        Assert.Equal(1, loaded);
        host.Step(30);
        Assert.Equal(1, loaded);

        var players = characters.GetAllCharacterControllers();
        Assert.Equal(8, players.Count);
        for (int i = 0; i < 8; i++)
        {
            var creature = lineUp[i];
            // The name is put together as creature name, role in round brackets, rarity in square
            // ones. The short line-up test relies on this when it cuts the name at the first round
            // bracket.
            var expected = creature.GetName() + "(" + creature.model!.rolePosition!.propertyName + ")[" + creature.model.characterRarity!.rarityName + "]";
            Assert.Equal(expected, players[i].Name);
            Assert.Equal(i, players[i].INDEX);
        }
        var quarterback = players[7];
        Assert.Equal(CharacterControllerState.QUARTERBACK, quarterback.state);
        // The quarterback has to be both the manager's current character and the shooter's body,
        // as two separate references.
        Assert.Same(quarterback, characters.currentCharacter);
        Assert.Same(quarterback.DynamicCharacter, game.shooter!.character);

        // The placeholders are gone and the packs hold the creatures by role.
        var pack = game._tarvikTheatre!.GetTeamPlayersPack()!;
        Assert.Equal(8, pack.Transform.Children.Count);
        // The packs must keep line-up order: places 0 to 3, then 4 to 6, then the single one left
        // at 7.
        Assert.Equal(players.Take(4), pack.characterControllersDefense);
        Assert.Equal(players.Skip(4).Take(3), pack.characterControllersOffense);
        Assert.Same(quarterback, pack.characterControllersQB.Single());
        Assert.All(pack.characterControllersDefense, p => Assert.Equal(CharacterControllerState.FIGHTING_FORMATION, p.state));
        Assert.All(pack.characterControllersOffense, p => Assert.Equal(CharacterControllerState.RECEIVER, p.state));
    }

    [Fact]
    public void EachPlayerTakesTheConvertedStatsAndTheRawOnesForItsRunningBody()
    {
        using var host = MatchRunTestKit.Host();
        var lineUp = MatchRunTestKit.LineUp(3, MatchRunTestKit.EightKinds);
        // A strength with a fraction: the drag capacity is its whole part.
        var strength = MatchRunTestKit.Get<PropertySO>("prop_strength");
        // Set before the match is loaded, because the players take their stats while they are
        // built.
        lineUp[0].SetProperty(strength, 57.9f);
        var game = MatchRunTestKit.LoadRunTurn(host);
        MatchRunTestKit.LoadLevelView(host, game);
        // One frame more than the four the build takes.
        host.Step(5);

        var stats = MatchRunTestKit.Get<CharacterStatsManagerSO>("character_stats");
        var speed = MatchRunTestKit.Get<PropertySO>("prop_speed");
        var dexterity = MatchRunTestKit.Get<PropertySO>("prop_dexterity");
        var players = game.charManager!.GetAllCharacterControllers();
        for (int i = 0; i < 8; i++)
        {
            var creature = lineUp[i];
            var player = players[i];
            // Two scales are in play. The player holds the converted stats, while its running body
            // takes the converted strength but works out speed, turning and drag from the raw
            // properties.
            Assert.Equal(stats.GetConvertedSpeed(creature), player.SpeedProperty);
            Assert.Equal(stats.GetConvertedStrength(creature), player.StrengthProperty);
            Assert.Equal(stats.GetConvertedDexterity(creature), player.DexterityProperty);
            var carrier = player.DynamicCharacter!;
            Assert.Equal(player.StrengthProperty, carrier.Strength);
            // The speed stat is on the cards' scale; the tuning maps it onto the field's units.
            Assert.Equal(creature.GetProperty(speed) * MatchTuning.Current!.speedToFieldUnits, carrier.topSpeed, 4);
            Assert.Equal((int)creature.GetProperty(strength), carrier.dragCapacity);
            Assert.Equal(creature.GetProperty(dexterity) * MatchTuning.Current!.agilityToTurning, carrier.turningSpeed, 4);
            Assert.Equal(3, carrier.chaseCapacity);
            Assert.False(carrier.isPlaceholder);
        }
        // A literal check beside the loop, which computes its expected value from the same
        // property: 57.9 must be cut to 57, not rounded to 58.
        Assert.Equal(57, players[0].DynamicCharacter!.dragCapacity);
    }

    [Fact]
    public void AShortLineUpKeepsThePlaceholdersInTheEmptyPlacesAndStillHasAQuarterback()
    {
        using var host = MatchRunTestKit.Host();
        // Five creatures fill the four defence places and the first offence place, leaving 5, 6
        // and 7 to the template. One kind comes twice, so a repeated kind must not upset the
        // build.
        var lineUp = MatchRunTestKit.LineUp(5, "kind_magmaw", "kind_bouldrake", "kind_crestwave", "kind_magmaw", "kind_zephyrine");
        var game = MatchRunTestKit.LoadRunTurn(host);
        int loaded = 0;
        game.charManager!.OnAllCharactersLoaded.AddListener(() => loaded++);

        MatchRunTestKit.LoadLevelView(host, game);
        host.Step(6);

        Assert.Equal(1, loaded);
        // A short line-up is reported as a warning and play goes on; it must not surface as an
        // exception.
        Assert.True(Debug.HasLogged("The line-up has 5 creatures for 8 places", LogLevel.Warning));
        Assert.False(Debug.HasLogged("Exception", LogLevel.Error));
        var players = game.charManager.GetAllCharacterControllers();
        Assert.Equal(8, players.Count);
        Assert.Equal(lineUp[4].GetName(), players[4].Name.Split('(')[0]);
        Assert.Equal(new[] { "Receiver2", "Receiver3", "Quarterback" }, players.Skip(5).Select(p => p.Name));
        // The template players left in places 5 to 7 lose their placeholder mark too, so they take
        // part like the others.
        Assert.All(players, p => Assert.False(p.DynamicCharacter!.isPlaceholder));
        Assert.Same(players[7], game.charManager.currentCharacter);
        Assert.Equal(CharacterControllerState.QUARTERBACK, players[7].state);
    }

    [Fact]
    public void AnEmptyLineUpPlaysWithTheWholeTemplateTeam()
    {
        using var host = MatchRunTestKit.Host();
        // No kinds are passed, so the line-up is empty and the eight players all come from the
        // template.
        MatchRunTestKit.LineUp(5);
        var game = MatchRunTestKit.LoadRunTurn(host);
        MatchRunTestKit.LoadLevelView(host, game);
        host.Step(6);

        Assert.Equal(8, game.charManager!.GetAllCharacterControllers().Count);
        Assert.Equal("Quarterback", game.charManager.currentCharacter!.Name);
    }

    /// <summary>
    /// A negative offset is held at 0, where plain wrapping of 0 - 3 would give 5. The offset of 50
    /// fits a limit of 8: 6 + 8 is 14, which wraps to 6, while an unlimited 56 would wrap to 0. The
    /// last row wraps 7 + 1 to the start.
    /// </summary>
    [Theory]
    [InlineData(0, -3, 0)]
    [InlineData(2, 3, 5)]
    [InlineData(6, 50, 6)]
    [InlineData(7, 1, 0)]
    public void RelativeCreaturesClampTheOffsetAndWrap(int index, int offset, int expected)
    {
        using var host = MatchRunTestKit.Host();
        var lineUp = MatchRunTestKit.LineUp(1, MatchRunTestKit.EightKinds);
        var characters = new GameObject("Characters").AddComponent<CharactersManager>();
        // List and index are set by hand, so no match has to be loaded for the arithmetic.
        characters.charactersInBattleList = lineUp;
        characters.characterIndex = index;

        Assert.Same(lineUp[expected], characters.GetRelativeToCurrentCharacterData(offset));
        Assert.Same(lineUp[index], characters.GetCurrentCharacterData());
    }

    [Fact]
    public void AnEmptyLineUpLeavesIndicesAsTheyAre()
    {
        using var host = new EngineHost();
        var characters = new GameObject("Characters").AddComponent<CharactersManager>();

        // With nothing to wrap around, the index comes back unchanged; taking it modulo a count of
        // zero would throw.
        Assert.Equal(5, characters.GetIndexInModulus(5));
        Assert.Null(characters.GetCurrentCharacterData());
        Assert.Null(characters.GetRelativeToCurrentCharacterData(2));
    }
}
