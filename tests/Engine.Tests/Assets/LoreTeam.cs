/*
 * Refers to dragons that refer to elements in turn, giving tests a two-step chain.
 */
using Engine.Assets;

namespace EngineTests.AssetsTests;

public sealed class LoreTeam : DataAsset
{
    public static readonly List<string> Loaded = new();

    public List<LoreDragon> members = new();
    public LoreDragon? captain;

    public override void OnLoaded() => Loaded.Add($"{id}:{captain?.element?.id}");
}
