namespace Game.Foundation;

/// <summary>The channel that requests a scene (and reports loads and unloads; an unload reports no scene).</summary>
public class GameSceneEventSO : GenericEventSO<GameSceneSO?>
{
}
