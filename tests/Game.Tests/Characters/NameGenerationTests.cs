/*
 * Checks the word tables behind creature names, the names put together from them, and the filter
 * that refuses bad words. The table tests run once for each row of Tables, and two switches turn
 * the table's name into its words and into a way of drawing from it. Names are split at blanks to
 * see which table each word came from, which works only because every entry is a single word. The
 * last tests cover the filter, first with the shipped settings and then with a loose list made in
 * code.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Characters;

namespace Game.Tests.Characters;

public class NameGenerationTests
{
    /// <summary>
    /// Each row gives the table, its number of entries and its number of different words. Repeats
    /// make the two differ: 102 entries with 99 different words hold three repeats.
    /// </summary>
    public static TheoryData<string, int, int> Tables => new()
    {
        { nameof(CharacterNamesGenerator.characterAdjectives), 26, 26 },
        { nameof(CharacterNamesGenerator.characterNames), 17, 17 },
        { nameof(CharacterNamesGenerator.characterModelName), 102, 99 },
        { nameof(CharacterNamesGenerator.characterModelLastName), 99, 98 },
    };

    /// <summary>
    /// The last arm takes any other name as the last-name table, so a new row in Tables needs its
    /// own arm here and in DrawFrom.
    /// </summary>
    static IReadOnlyList<string> Table(string name) => name switch
    {
        nameof(CharacterNamesGenerator.characterAdjectives) => CharacterNamesGenerator.characterAdjectives,
        nameof(CharacterNamesGenerator.characterNames) => CharacterNamesGenerator.characterNames,
        nameof(CharacterNamesGenerator.characterModelName) => CharacterNamesGenerator.characterModelName,
        _ => CharacterNamesGenerator.characterModelLastName,
    };

    // Which word of a drawn name comes from the table.
    static string DrawFrom(string table) => table switch
    {
        nameof(CharacterNamesGenerator.characterAdjectives) => CharacterNamesGenerator.GenerateRandom().Split(' ')[0],
        nameof(CharacterNamesGenerator.characterNames) => CharacterNamesGenerator.GenerateRandom().Split(' ')[1],
        nameof(CharacterNamesGenerator.characterModelName) => CharacterNamesGenerator.GetLittleDragonName(),
        _ => CharacterNamesGenerator.GetLastName(),
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void EveryTableHasItsSizeSingleWordsAndEveryEntryCanBeDrawn(string table, int entries, int distinct)
    {
        using var host = new EngineHost();
        var words = Table(table);
        Assert.Equal(entries, words.Count);
        Assert.Equal(distinct, words.Distinct().Count());
        // One capital and then lower-case letters only, so no entry contains a blank that would
        // upset the splitting of names.
        Assert.All(words, w => Assert.Matches("^[A-Z][a-z]+$", w));

        GameRandom.Seed(11);
        var drawn = new HashSet<string>();
        // Stops as soon as every different word has come up. The limit of 5000 ends the loop when
        // a word can't be drawn, and the comparison below then fails.
        for (int i = 0; i < 5000 && drawn.Count < distinct; i++) drawn.Add(DrawFrom(table));
        Assert.Equal(words.ToHashSet(), drawn);
    }

    [Fact]
    public void MainDragonsGetThreeWordsAndOtherKindsTwo()
    {
        using var host = CharacterContent.Host();
        GameRandom.Seed(12);
        var main = CharacterContent.Get<CharacterAnchorsListSO>("main_dragon_choices").GetModels();
        var others = Assets.All<CharacterSO>().Where(k => !k.isMainDragon).ToList();
        Assert.Equal(3, main.Count);
        // Without any ordinary kind the second loop would check nothing and still pass.
        Assert.NotEmpty(others);

        foreach (var kind in main)
            for (int i = 0; i < 50; i++)
            {
                // The order is fixed: adjective, name, last name.
                var words = kind.NewCharacterInstance().configuredName.Split(' ');
                Assert.Equal(3, words.Length);
                Assert.Contains(words[0], CharacterNamesGenerator.characterAdjectives);
                Assert.Contains(words[1], CharacterNamesGenerator.characterNames);
                Assert.Contains(words[2], CharacterNamesGenerator.characterModelLastName);
            }
        foreach (var kind in others)
            for (int i = 0; i < 50; i++)
            {
                // Ordinary kinds draw their first word from a different table than main dragons,
                // but share the last names.
                var words = kind.NewCharacterInstance().configuredName.Split(' ');
                Assert.Equal(2, words.Length);
                Assert.Contains(words[0], CharacterNamesGenerator.characterModelName);
                Assert.Contains(words[1], CharacterNamesGenerator.characterModelLastName);
            }
    }

    /// <summary>
    /// The rows cover a bad word at the start, in the middle with mixed case, and as the whole
    /// name. An ordinary name and an empty one have to be accepted.
    /// </summary>
    [Theory]
    [InlineData("Shithead", true)]
    [InlineData("xxFuCkxx", true)]
    [InlineData("bitch", true)]
    [InlineData("Dragonmaster", false)]
    [InlineData("", false)]
    public void TheBadWordsOfTheNameSettingsAreFoundInsideWordsWhateverTheCase(string name, bool refused)
    {
        using var host = CharacterContent.Host();
        var settings = CharacterContent.Get<NameSettingSO>("name_settings");
        Assert.Equal(5, settings.badWords.Count);
        Assert.Equal(refused, settings.StringContainsBadWord(name));
    }

    [Fact]
    public void NoGeneratedNameContainsABadWord()
    {
        using var host = CharacterContent.Host();
        var settings = CharacterContent.Get<NameSettingSO>("name_settings");
        var allWords = CharacterNamesGenerator.characterAdjectives.Concat(CharacterNamesGenerator.characterNames)
            .Concat(CharacterNamesGenerator.characterModelName).Concat(CharacterNamesGenerator.characterModelLastName);
        // Checking every word of the four tables covers every name they can form, with no need to
        // draw any. The word itself is the failure message.
        Assert.All(allWords, w => Assert.False(settings.StringContainsBadWord(w), w));
        // Words are joined by blanks, so no bad word can form across two of them.
        Assert.All(settings.badWords, w => Assert.DoesNotContain(' ', w));
    }

    [Fact]
    public void AnEmptyBadWordDoesNotRefuseEveryName()
    {
        using var host = new EngineHost();
        var settings = DataAsset.Create<NameSettingSO>("loose");
        // Every string contains the empty string, so a plain search would refuse "Pip". Blank
        // entries have to be skipped while "ogre" is still found in "OGRESS".
        settings.badWords = new() { "", "  ", "ogre" };
        Assert.False(settings.StringContainsBadWord("Pip"));
        Assert.True(settings.StringContainsBadWord("OGRESS"));
    }
}
