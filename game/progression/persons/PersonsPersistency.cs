using Game.Foundation;

namespace Game.Progression;

/// <summary>The persons' member of the save: persons are placed again after every restore, so it holds nothing.</summary>
public class PersonsPersistency : IPersistenData
{
}
