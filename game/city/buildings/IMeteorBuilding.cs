using Game.CityInterface;

namespace Game.City;

/// <summary>A kind the meteor rain can drop out of the sky: it has a meteor to fall onto it.</summary>
public interface IMeteorBuilding
{
    MeteorData GetMeteorData();
}
