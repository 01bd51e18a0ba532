using Engine.Core;

namespace Game.Foundation;

/// <summary>The restore of the saved game, which the loading sequence starts and the savers it lists run in.</summary>
public interface IPersistencyLoader
{
    void LoadPersistence();
    bool IsPersistencyLoaded();
    /// <summary>Adds a saver's object to those restored, after the ones added before it.</summary>
    void AddSaver(GameObject saver);
}
