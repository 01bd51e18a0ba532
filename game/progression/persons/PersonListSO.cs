using Engine.Assets;

namespace Game.Progression;

/// <summary>Every person of the game.</summary>
public class PersonListSO : DataAsset
{
    public List<PersonSO> personsList = new();

    public List<PersonSO> GetPersonsList() => personsList;
}
