/*
 * Checks what a kind hands to the creatures it makes, and what a creature then answers about
 * itself. Most tests build a small kind in code, so that the expected numbers are plain; the ones
 * on elements and pictures use the shipped content. Random results are tested by seeding
 * GameRandom and drawing many creatures: the range is checked on each draw, the spread on all of
 * them together. A host is started first in each test and disposed at its end.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Storage;
using Game.Battle;
using Game.Characters;

namespace Game.Tests.Characters;

public class CreatureKindTests
{
    /// <summary>
    /// Made once for the class and shared by its tests, which use these assets only as keys.
    /// Amounts belong to the kinds and creatures, so no test changes them for another.
    /// </summary>
    static readonly PropertySO Strength = CharacterContent.Property("strength");
    static readonly PropertySO Speed = CharacterContent.Property("speed");
    static readonly PropertySO Level = CharacterContent.Property("level");

    [Fact]
    public void WithoutVariationACreatureStartsFromExactlyTheBaseStats()
    {
        using var host = new EngineHost();
        GameRandom.Seed(1);
        var kind = CharacterContent.Kind("plain", 0f, (Level, 1), (Strength, 10.5f), (Speed, 33));
        // Both stats are listed for variation on purpose: with a variation of 0 even they must
        // come out exactly as given, the 10.5 unrounded.
        kind.statsToMultiplyOnCreate.AddRange(new[] { Strength, Speed });

        var creature = kind.NewCharacterInstance();

        Assert.Equal(kind.baseStats.Select(s => (s.propertyModel, s.propertyValue)), creature.stats!.Select(s => (s.propertyModel, s.propertyValue)));
        // The values are equal but the objects must not be the same, or raising a stat on one
        // creature would raise it on the kind and on later creatures.
        Assert.All(creature.stats!, s => Assert.DoesNotContain(s, kind.baseStats));
        Assert.Empty(creature.attakcStats!);
        Assert.Same(kind, creature.model);
        Assert.False(creature.isMajorDragon);
    }

    [Fact]
    public void TheVariationIsAddedOnlyToTheListedStatsAndStaysWithinItsRange()
    {
        using var host = new EngineHost();
        GameRandom.Seed(2);
        // The variation is an amount, not a share: 0.2 allows 9.8 to 10.2 for strength and 19.8 to
        // 20.2 for speed. As a factor it would allow 8 to 12 and 16 to 24.
        var kind = CharacterContent.Kind("varied", 0.2f, (Level, 1), (Strength, 10), (Speed, 20));
        kind.statsToMultiplyOnCreate.Add(Strength);
        kind.statsToMultiplyOnCreate.Add(Speed);

        // With an even spread, one draw in eight falls below 9.85 and one in eight above 10.15, so
        // 400 draws are ample to meet both.
        var strengths = new List<float>();
        for (int i = 0; i < 400; i++)
        {
            var c = kind.NewCharacterInstance();
            // Level is not in the list of stats to vary, so it must stay at exactly 1.
            Assert.Equal(1f, c.GetProperty(Level));
            Assert.InRange(c.GetProperty(Strength), 9.8f, 10.2f);
            Assert.InRange(c.GetProperty(Speed), 19.8f, 20.2f);
            strengths.Add(c.GetProperty(Strength));
        }
        // Spread over the range, not a fixed offset and not a factor.
        Assert.True(strengths.Min() < 9.85f && strengths.Max() > 10.15f);
    }

    [Fact]
    public void AStatListedTwiceVariesTwice()
    {
        using var host = new EngineHost();
        GameRandom.Seed(3);
        var kind = CharacterContent.Kind("doubled", 1f, (Strength, 50));
        // Each listing draws again and adds up: two draws of at most 1 either way put 50 between
        // 48 and 52.
        kind.statsToMultiplyOnCreate.AddRange(new[] { Strength, Strength });

        var values = Enumerable.Range(0, 2000).Select(_ => kind.NewCharacterInstance().GetProperty(Strength)).ToList();

        Assert.All(values, v => Assert.InRange(v, 48f, 52f));
        // One draw alone reaches only 49 to 51, so values beyond those ends prove that the second
        // listing counted.
        Assert.Contains(values, v => v < 49f);
        Assert.Contains(values, v => v > 51f);
    }

    [Fact]
    public void TheShirtNumberIsAWholeNumberFrom1To99WithoutLeadingZeros()
    {
        using var host = new EngineHost();
        GameRandom.Seed(4);
        var kind = CharacterContent.Kind("numbered", 0f);
        var seen = new HashSet<int>();
        // About thirty draws for each of the 99 numbers make a gap very unlikely, and the seed
        // keeps the outcome the same on every run.
        for (int i = 0; i < 3000; i++)
        {
            var text = kind.NewCharacterInstance().configuredNumber;
            var n = int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
            // Parsing and printing again must give the same text: "07" would come back as "7" and
            // fail.
            Assert.Equal(n.ToString(System.Globalization.CultureInfo.InvariantCulture), text);
            seen.Add(n);
        }
        // The sorted set has to match 1 to 99 exactly, so a 0, a 100 or a number never drawn
        // fails.
        Assert.Equal(Enumerable.Range(1, 99), seen.Order());
    }

    [Fact]
    public void TheSerialNumberOfAKindLivesInThePreferenceStoreUnderItsName()
    {
        using var host = new EngineHost();
        var kind = CharacterContent.Kind("Veriderire", 0f);
        var other = CharacterContent.Kind("Otherkind", 0f);

        // A kind that was never counted reads as 1, so the first increase stores 2. Reading alone
        // writes nothing, as the missing key of the other kind shows below.
        Assert.Equal(1, kind.GetNumeration());
        kind.IncreaseNumeration();
        Assert.Equal(2, Prefs.GetInt("Veriderire_Numeration"));
        kind.IncreaseNumeration();
        Assert.Equal(3, Prefs.GetInt("Veriderire_Numeration"));
        Assert.Equal(1, other.GetNumeration());
        Assert.False(Prefs.HasKey("Otherkind_Numeration"));
        // Making creatures does not count them: the egg draw does.
        kind.NewCharacterInstance();
        Assert.Equal(3, kind.GetNumeration());
    }

    [Fact]
    public void ANewCreatureCopiesTheKindsElementsAndTakesAFreshIdentifierOnFirstUse()
    {
        using var host = CharacterContent.Host();
        var kind = CharacterContent.Get<CharacterSO>("dragon_marindra");
        var a = kind.NewCharacterInstance();
        var b = kind.NewCharacterInstance();

        Assert.Equal(kind.characterElements, a.elements);
        // The creature needs a list of its own, or a change of its team could reach the kind.
        Assert.NotSame(kind.characterElements, a.elements);
        Assert.True(a.isMajorDragon);
        // The field has to be checked before GetUID is called, because that first call fills it
        // in. The pattern after it is a lower-case GUID with hyphens.
        Assert.Equal("", a.uid!.uid);
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", a.uid.GetUID());
        Assert.NotEqual(a.uid.GetUID(), b.uid!.GetUID());
    }

    [Fact]
    public void AnEmptyNameOrNumberTakesTheKindsAndKeepsIt()
    {
        using var host = new EngineHost();
        var kind = CharacterContent.Kind("Veriderire", 0f);
        // Made without the kind's factory method, so its name and number start out empty.
        var creature = new CharacterInstance { model = kind };

        Assert.Equal("Veriderire", creature.GetName());
        Assert.Equal("1", creature.GetNumber());
        // Renaming the kind after the first read shows that the creature stored the name then, and
        // does not ask the kind again.
        kind.characterName = "Renamed";
        Assert.Equal("Veriderire", creature.GetCardName());

        creature.SetName("Pip Ashwing");
        creature.SetNumber("7");
        Assert.Equal("Pip Ashwing", creature.GetName());
        Assert.Equal("7", creature.GetNumber());
    }

    [Fact]
    public void TheCreaturesPictureIsItsKindsPictureForItsTeamMadeOncePerTeam()
    {
        using var host = CharacterContent.Host();
        var fire = CharacterContent.Get<ElementSO>("element_fire");
        var water = CharacterContent.Get<ElementSO>("element_water");
        var kind = CharacterContent.Get<CharacterSO>("kind_magmaw");
        // A fresh body with a picture for water only, so every other team must fall back to the
        // plain image.
        kind.modularCharacterConfig = DataAsset.Create<ModularCharacterModelSO>("magmaw_body");
        kind.modularCharacterConfig.avatarVariations.Add(new TeamAvatarPack { team = water, avatar = new Texture2D(8, 4) });
        var creature = kind.NewCharacterInstance();

        // No picture for its own team: the plain one.
        Assert.Same(kind.characterImage, creature.GetSprite());

        creature.SetElements(water);
        var picture = creature.GetSprite();
        Assert.NotNull(picture);
        Assert.NotSame(kind.characterImage, picture);
        Assert.Equal((8f, 4f), (picture!.Width, picture.Height));
        // The creature returns one object for repeated calls, while the kind makes a new one each
        // time, as the next check shows. Reuse therefore depends on the creature keeping its
        // picture.
        Assert.Same(picture, creature.GetSprite());
        Assert.NotSame(kind.GetCharacterSprite(water), kind.GetCharacterSprite(water));
        // Fire has no picture in the pack, so the kind returns its plain image itself and not a
        // new one.
        Assert.Same(kind.characterImage, kind.GetCharacterSprite(fire));
    }

    [Fact]
    public void SkillsAreTheAttackStatsThatAreBattleSkillsShortestCoolDownFirst()
    {
        using var host = new EngineHost();
        SkillSO Skill(string id, int coolDown)
        {
            var s = DataAsset.Create<SkillSO>(id);
            s.coolDownTime = coolDown;
            return s;
        }
        // The slow skill is listed first and a plain property sits between the two, so returning
        // the list as it stands would fail on both order and content.
        var slow = Skill("slow", 5);
        var quick = Skill("quick", 1);
        var creature = new CharacterInstance
        {
            attakcStats = new() { new PropertyAmount(slow, 1), new PropertyAmount(Strength, 1), new PropertyAmount(quick, 1) },
        };
        Assert.Equal(new[] { quick, slow }, creature.GetBattleSkills());
    }

    [Fact]
    public void PrintReportsStatsThatLostTheirProperty()
    {
        using var host = new EngineHost();
        var creature = new CharacterInstance
        {
            stats = new() { new PropertyAmount(null, 3), new PropertyAmount(Level, 1) },
            attakcStats = new() { new PropertyAmount(null, 1) },
        };
        creature.Print();
        Assert.True(Debug.HasLogged("Property model is null in ", LogLevel.Error));
        Assert.True(Debug.HasLogged("[CHAR] MISSING ATTACK STAT:", LogLevel.Error));
        // Printing only reports: the entry without a property must still be in the list
        // afterwards.
        Assert.Equal(2, creature.stats.Count);
    }
}
