/*
 * Holds an ordered list of scenes and finds one by zero-based index, giving null outside the
 * range.
 */
using Engine.Assets;

namespace Game.Foundation;

public class GameScenesListSO : DataAsset
{
    public List<GameSceneSO> scenesList = new();

    public int GetCurrentLevelsLength() => scenesList.Count;

    public GameSceneSO? GetLevelAt(int index) => index >= 0 && index < scenesList.Count ? scenesList[index] : null;
}
