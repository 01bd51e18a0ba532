using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Game.City;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>What the city's life is made from: the fans' wishes and moods, the meteors, the camera sequences and the territory covers.</summary>
public class CityLifeSettingsSO : DataAsset
{
    public BuildingsListSO? fansWishList;
    public FanStateSO? happyFanState;
    public FanStateSO? sadFanState;
    [Range(1, 64)] public int fanBubbles = 8;
    /// <summary>How many walkers carry a wish: from the first, included, to the second, excluded.</summary>
    [Range(0, 64)] public int minDemandingFans = 1;
    [Range(1, 65)] public int maxDemandingFans = 4;
    public BuildingsListSO? challengeBuildings;
    [Range(0, 1000)] public int maxMeteorBuildings = 5;
    [Range(0.5, 3600)] public float challengePeriod = 4f;
    public bool cinematicsActivated = true;
    public GameplayCinematicIdentifiersListSO? cinematicsAnchor;
    public GameplayCinematicIdentifierSO? introZoom;
    public GameplayCinematicIdentifierSO? navigationZoom;
    [Range(0, 60)] public float introTransition = 4f;
    [Range(0, 60)] public float introBlend = 3f;
    [Range(0, 60)] public float dragonZoomTransition = 4f;
    /// <summary>The music of the dragon's close view, and the city's, given back on the way out of it.</summary>
    public SoundWaveContextSO? dragonViewMusic;
    public SoundWaveContextSO? cityMusic;
    public List<TerritoryCover> territories = new();

    /// <summary>The content's settings, or the built-in defaults (no fans' wishes, no meteors, no covers) when it has none.</summary>
    public static CityLifeSettingsSO Current
    {
        get
        {
            if (Assets.ByAddress<CityLifeSettingsSO>() is { } found) return found;
            Debug.LogWarning("No CityLifeSettingsSO in the loaded content; the city has no fans' wishes, meteors or territory covers");
            var settings = Create<CityLifeSettingsSO>("builtin_city_life");
            Assets.Register(settings);
            return settings;
        }
    }
}

/// <summary>A piece of land beyond the city under a cover, with its price.</summary>
public class TerritoryCover
{
    [NotEmpty] public string name = "";
    /// <summary>The cover's centre on the ground (x, z).</summary>
    public Vector2 position;
    /// <summary>Its width and depth.</summary>
    public Vector2 size = new(4f, 4f);
    [Required] public ResourceAmount? price;
}
