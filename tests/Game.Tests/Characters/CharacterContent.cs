/*
 * Starts a headless engine with the characters content loaded into the static Assets store, and
 * builds bare properties and kinds for tests that need no content.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Characters;

namespace Game.Tests.Characters;

/// <summary>A headless run with the creatures' content loaded, and small kinds made in code.</summary>
internal static class CharacterContent
{
    public static string Folder => Path.Combine(Application.ContentPath, "characters");

    public static EngineHost Host(string? dataDir = null)
    {
        var host = new EngineHost(dataDir);
        Assets.LoadDirectory(Folder);
        return host;
    }

    /// <summary>
    /// Throws on a missing id, so a test stops at the lookup and names the asset.
    /// </summary>
    public static T Get<T>(string id) where T : class => Assets.Get<T>(id) ?? throw new InvalidOperationException($"missing {id}");

    public static PropertySO Property(string id) => DataAsset.Create<PropertySO>(id);

    /// <summary>
    /// The id doubles as the creature's name, and stats keep the order given.
    /// </summary>
    public static CharacterSO Kind(string id, float variation, params (PropertySO property, float value)[] baseStats)
    {
        var kind = DataAsset.Create<CharacterSO>(id);
        kind.characterName = id;
        kind.factorVariation = variation;
        foreach (var (property, value) in baseStats) kind.baseStats.Add(new PropertyAmount(property, value));
        return kind;
    }
}
