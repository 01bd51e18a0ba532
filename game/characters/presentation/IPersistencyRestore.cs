namespace Game.Characters;

/// <summary>A scene's restore from the save record, asked whether it has finished.</summary>
public interface IPersistencyRestore
{
    bool IsPersistencyLoaded();
}
