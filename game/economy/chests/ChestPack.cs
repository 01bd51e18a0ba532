using Engine.Assets;

namespace Game.Economy;

/// <summary>One chest of the progression: its reward and the keys it needs.</summary>
public class ChestPack
{
    public string chestName = "Chest";
    public ResourceAmount? reward;
    public int keysToUnlock = 5;
}

/// <summary>The chests in the order they are offered.</summary>
public class ChestProgression : DataAsset
{
    public List<ChestPack> chestPacks = new();
}

/// <summary>
/// How far the player is in the chest progression. Saved with the wallet, so the keys spent into a chest and the
/// keys left in the wallet always reach the file together.
/// </summary>
public class ChestProgressData
{
    public int alreadyUsedKeys;
    public int currentChestIndex;
}

/// <summary>A difficulty band of levels (kept for designers; nothing reads it).</summary>
public class DifficultyTier : DataAsset
{
    public string tierName = "Easy";
    public int levelRangeMin;
    public int levelRangeMax = 15;
    public int playerDrawingLuck = 50;
    public int botsDrawingLuck = 50;
    public int botsChoosingInteligence = 50;
}
