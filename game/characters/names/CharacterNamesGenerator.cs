/*
 * Draws random names for creatures from four fixed word tables. The public methods pick their
 * table and pass it to Draw, which gives each position the same treatment, so repeating a word is
 * the way to weight it. Nothing is remembered between calls: two creatures can get the same name,
 * and a caller that needs unique names must check for itself. The words are not run through
 * NameSettingSO here.
 */
using Engine.Core;

namespace Game.Characters;

/// <summary>
/// The word tables creature names are drawn from. A word that stands twice in a table is twice as likely.
/// </summary>
public static class CharacterNamesGenerator
{
    /// <summary>
    /// With 26 adjectives here and 17 names in the next table, neither holding a repeat,
    /// GenerateRandom can form 26 × 17 = 442 different results.
    /// </summary>
    public static readonly IReadOnlyList<string> characterAdjectives = new[]
    {
        "Mighty", "Fierce", "Golden", "Blazing", "Thundering", "Ancient", "Roaring", "Valiant",
        "Swift", "Noble", "Radiant", "Stormborn", "Iron", "Crimson", "Wild", "Brave",
        "Shadow", "Frost", "Ember", "Silent", "Royal", "Savage", "Fearless", "Glorious",
        "Howling", "Starlit",
    };

    /// <summary>
    /// Used only as the second word of GenerateRandom; GetLittleDragonName draws from
    /// characterModelName instead.
    /// </summary>
    public static readonly IReadOnlyList<string> characterNames = new[]
    {
        "Ignaroth", "Vyrmax", "Sorrakin", "Draventh", "Kaelthar", "Zephyrax", "Orvyn", "Thalgor",
        "Skarneth", "Brimvald", "Nyxara", "Volcaryn", "Aurelisk", "Grymwing", "Tzorath", "Emberon",
        "Quillidrax",
    };

    /// <summary>Given names; Pip, Sparky and Ember stand twice.</summary>
    public static readonly IReadOnlyList<string> characterModelName = new[]
    {
        "Pip", "Ziggy", "Bramble", "Cinder", "Fizz", "Nibbles", "Sparky", "Puddle",
        "Biscuit", "Maple", "Tumble", "Pebble", "Sprocket", "Wisp", "Juniper", "Taffy",
        "Noodle", "Clover", "Bumble", "Kindle", "Rusty", "Soot", "Skipper", "Twig",
        "Marble", "Nugget", "Pumpkin", "Ripple", "Sorrel", "Thistle", "Waffle", "Zuzu",
        "Acorn", "Basil", "Crumpet", "Dabble", "Echo", "Fennel", "Gizmo", "Hazel",
        "Inky", "Jinx", "Kipper", "Lumen", "Mochi", "Nutmeg", "Oakley", "Pepper",
        "Quince", "Rascal", "Saffron", "Tinder", "Umber", "Velvet", "Wicket", "Yarrow",
        "Zest", "Blaze", "Comet", "Dusty", "Flint", "Glimmer", "Hopper", "Izzy",
        "Jellybean", "Kettle", "Lolly", "Mango", "Nimbus", "Ollie", "Pixel", "Quibble",
        "Rumble", "Scorch", "Toffee", "Uzzle", "Vesper", "Widget", "Yonder", "Zippy",
        "Ashby", "Blip", "Cobble", "Dribble", "Ember", "Fable", "Gumdrop", "Huckle",
        "Ivo", "Jolt", "Kiwi", "Lupin", "Mizzle", "Nova", "Orbit", "Plum",
        "Quirk", "Roo", "Snickle", "Pip", "Sparky", "Ember",
    };

    /// <summary>Family names; Brightscale stands twice.</summary>
    public static readonly IReadOnlyList<string> characterModelLastName = new[]
    {
        "Ashwing", "Brightscale", "Cloudtail", "Dunehorn", "Emberfoot", "Flamecrest", "Frostfang", "Galewhisker",
        "Glenhollow", "Hollowhorn", "Ironclaw", "Jadescale", "Kettleburn", "Larkspur", "Mossback", "Northwind",
        "Oakenshell", "Pinecrest", "Quarrystone", "Riverrun", "Stonehide", "Thornback", "Umberlight", "Valemoor",
        "Willowtail", "Windrider", "Yewbranch", "Amberglow", "Birchwhistle", "Coppertail", "Duskwalker", "Fernwhirl",
        "Goldhorn", "Heathertop", "Mistvale", "Rainspark", "Sunscale", "Stormcrest", "Starwhisper", "Cinderbrook",
        "Puddlejump", "Boulderbelly", "Cragspire", "Driftwood", "Everflame", "Fogbottom", "Glintwing", "Hearthstone",
        "Icemantle", "Jumblefoot", "Kindlewick", "Lanternjaw", "Meadowsong", "Nettlebrook", "Oddsock", "Pebblebottom",
        "Quickember", "Rumblebelly", "Sparkleton", "Tumblewing", "Underbough", "Vinecrest", "Wobbleton", "Yonderhill",
        "Zephyrtail", "Bramblehide", "Crumbleton", "Dapplewing", "Emberly", "Flickerfen", "Gustavale", "Hopscale",
        "Inkwhisker", "Juniperdale", "Knucklebone", "Loftwing", "Marshglow", "Nimblefoot", "Owlbrook", "Puffscale",
        "Quillhorn", "Ripplefin", "Scorchmark", "Toadstool", "Upwind", "Vapourtail", "Whirlwing", "Bellowmere",
        "Cobbleclaw", "Dewdrop", "Fiddlehorn", "Gobbleton", "Hazelhorn", "Ironbelly", "Jigglefoot", "Kestrelwing",
        "Lumpkin", "Moonscale", "Brightscale",
    };

    /// <summary>
    /// Returns a given name alone; a full name needs GetLastName as well. The table has 102 entries
    /// but 99 different words, so Pip fills 2 of the 102 positions and Ziggy 1.
    /// </summary>
    public static string GetLittleDragonName() => Draw(characterModelName);

    /// <summary>An epithet and a dragon name, as the main dragon's first names.</summary>
    public static string GenerateRandom() => string.Format("{0} {1}", Draw(characterAdjectives), Draw(characterNames));

    /// <summary>
    /// Drawn independently of the given name, so any pairing can occur. Of the 99 entries 98 are
    /// different, and Brightscale fills two positions.
    /// </summary>
    public static string GetLastName() => Draw(characterModelLastName);

    /// <summary>
    /// Valid positions run from 0 to Count - 1, so the draw must leave out its upper bound: for the
    /// 17 dragon names that means 0 to 16. The table must not be empty, as there would be no
    /// position to read. Adding or moving words changes which word a given roll yields.
    /// </summary>
    static string Draw(IReadOnlyList<string> table) => table[GameRandom.Range(0, table.Count)];
}
