namespace Game;

public class ResourcePersistencyData : IPersistenData
{
    public List<ResourceDisplay> resourceDisplays = new();
}
