using Engine.Core;
using Game.CityInterface;
using Game.Economy;

namespace Game.City;

/// <summary>What higher subsystems add to the city scene.</summary>
public sealed class GameplaySceneOptions
{
    public CitySceneOptions City { get; init; } = new();

    public EconomySceneOptions Economy { get; init; } = new();

    /// <summary>Savers of higher subsystems' records, each added to the city's saver object after the tutorial's and before the wallet's.</summary>
    public List<Action<GameObject>> Savers { get; } = new();

    /// <summary>Where the settings report (the community link opened).</summary>
    public ISettingsAnalytics? SettingsAnalytics { get; set; }

    /// <summary>Higher subsystems' own pieces, given the scene's root once the city, its services and its savers stand, before the first creatures and the profile.</summary>
    public List<Action<GameObject>> Additions { get; } = new();
}
