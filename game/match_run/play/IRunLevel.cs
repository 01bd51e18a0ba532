namespace Tarvik;

/// <summary>The level a play is played on, as the match hands it to the running match: its view, loaded on request, and its stars.</summary>
public interface IRunLevel
{
    void LoadLevel(Action<LevelView> onLevelLoaded);
    StarSpawnerController? GetStarSpawner();
}
