using Game.Economy;

namespace Game.Progression;

/// <summary>What the wallet's facade answers about a profile; profiles are above the wallet, so the answer lives here.</summary>
public static class ResourcesManagerExtensions
{
    public static bool ProfileCanAfford(this ResourcesManager manager, PlayerProfileInstance? profile, int plotCost) => true;
}
