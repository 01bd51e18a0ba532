using Engine.Assets;

namespace Game.Economy;

/// <summary>Prizes by finishing position for each location (kept for designers; nothing reads it).</summary>
public class GameModePrizes : DataAsset
{
    public class Location
    {
        public string locationName = "";
        public float[] positionPrizes = new float[4];
    }

    public List<Location> locationsPrize = new();

    /// <summary>The four prizes of the last location of that name, truncated; all 0 when there is none.</summary>
    public int[] GetLocationPrizes(string locationId)
    {
        var prizes = new int[4];
        foreach (var location in locationsPrize)
        {
            if (location?.locationName != locationId) continue;
            for (int i = 0; i < 4; i++)
                prizes[i] = location.positionPrizes != null && i < location.positionPrizes.Length ? WholeAmounts.Truncate(location.positionPrizes[i]) : 0;
        }
        return prizes;
    }

    /// <summary>The prize of a position 0 to 3 at the first location of that name, truncated; else 0.</summary>
    public int GetCurrentPrize(string locationId, int playerPosition)
    {
        if (playerPosition < 0 || playerPosition > 3) return 0;
        var location = locationsPrize.FirstOrDefault(l => l?.locationName == locationId);
        if (location?.positionPrizes == null || playerPosition >= location.positionPrizes.Length) return 0;
        return WholeAmounts.Truncate(location.positionPrizes[playerPosition]);
    }
}
