/*
 * Saves the wallet as a list of ResourceDisplay entries, empty at first.
 */
namespace Game;

public partial class ResourcePersistencyData : IPersistenData
{
    public List<ResourceDisplay> resourceDisplays = new();
}
