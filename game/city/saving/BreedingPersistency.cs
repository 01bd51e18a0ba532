using Game.Foundation;

namespace Game.City;

public class BreedingPersistency : IPersistenData
{
}
