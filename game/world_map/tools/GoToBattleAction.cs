using Engine.Assets;
using Engine.Core;
using Engine.Input;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>A developer's way from the map into the battle, which comes back to the map.</summary>
public class GoToBattleAction : Component
{
    /// <summary>Gives the battle's data the scene to go back to; the battle plugs it in, since the map cannot name it.</summary>
    public static Action<DataAsset?, GameSceneSO?>? SetReturnScene { get; set; }

    public GameSceneEventSO? loadSceneEvent;
    public GameSceneSO? targetScene;
    public GameSceneSO? mapScene;
    public DataAsset? _battleData;

    public void GoToBattle()
    {
        SetReturnScene?.Invoke(_battleData, mapScene);
        if (loadSceneEvent == null || targetScene == null) Debug.LogError("The map has no battle scene to open");
        else loadSceneEvent.RaiseEvent(targetScene);
    }

    protected override void Update()
    {
        if (!DeveloperTools.IsOn || !Input.GetKeyDown(Key.B)) return;
        // A development way in: what the battle does is not the player's game.
        DeveloperTools.BeginSession("the battle opened with the map's developer key");
        GoToBattle();
    }
}

