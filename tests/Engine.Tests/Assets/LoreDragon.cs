/*
 * Gives the loading tests one asset whose fields take many JSON shapes, from plain values and
 * vectors to references held in lists, dictionaries and nested types.
 */
using System.Numerics;
using Engine.Assets;

namespace EngineTests.AssetsTests;

public sealed class LoreDragon : DataAsset
{
    /// <summary>
    /// Shared by all instances, so entries pile up across loads until a test clears it.
    /// </summary>
    public static readonly List<string> Loaded = new();

    public string title = "";
    public int speed = 5;
    public LoreKind kind;
    public Vector3 spawn;
    public Vector2 size;
    public LoreElement? element;
    public List<LoreElement> elements = new();
    public LoreElement[] pair = Array.Empty<LoreElement>();
    public Dictionary<LoreElement, float> resist = new();
    public Dictionary<string, LoreElement> byName = new();
    public LoreStats stats = new();
    public LoreSlot slot;

    // Records what references looked like when OnLoaded ran.
    public override void OnLoaded() => Loaded.Add($"{id}:{element?.id}");
}
