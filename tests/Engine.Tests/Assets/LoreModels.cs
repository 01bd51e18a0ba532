/*
 * Supplies small types for test content: LoreElement and LoreSettings are assets with ids, while
 * LoreStats and LoreSlot are filled in place inside a LoreDragon.
 */
using Engine.Assets;
using Engine.Core;

namespace EngineTests.AssetsTests;

public enum LoreKind { Wyrm, Drake, Wyvern }

public sealed class LoreElement : DataAsset
{
    public Color tint = Color.White;
    public float power;
}

public sealed class LoreStats
{
    public int attack = 1;
    public LoreElement? weakness;
}

public struct LoreSlot
{
    public LoreElement? element;
    public int level;
}

public sealed class LoreSettings : DataAsset
{
    public int difficulty;
}
