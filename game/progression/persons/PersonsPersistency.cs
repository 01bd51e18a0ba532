using Game.Foundation;

namespace Game.Progression;

public class PersonsPersistency : IPersistenData
{
}
