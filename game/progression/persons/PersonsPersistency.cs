namespace Game;

public class PersonsPersistency : IPersistenData
{
}
