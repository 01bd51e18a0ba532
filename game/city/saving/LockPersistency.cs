/*
 * Carries the lock packs of LocksPersistencyManager between save and load.
 */
using Game.Foundation;

namespace Game.City;

public class LockPersistency : IPersistenData
{
    public List<LockPack> instances = new();
}
