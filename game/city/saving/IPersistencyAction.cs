namespace Game.City;

/// <summary>A preparatory action the restore runs before the savers load.</summary>
public interface IPersistencyAction
{
    void ExecuteAction();
}
