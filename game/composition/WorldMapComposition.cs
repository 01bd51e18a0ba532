using Engine.Assets;
using Game.Battle;
using Game.Characters;
using Game.Foundation;
using Game.WorldMap;

namespace Game;

/// <summary>What the world map gets from the start-up and from the battle.</summary>
static class WorldMapComposition
{
    internal static void Plug() => GoToBattleAction.SetReturnScene = (data, scene) =>
    {
        if (data is BattleDataSO battle) battle.goBackSceneAfterBattle = scene;
    };

    /// <summary>The creatures away on squads are known from the start-up on, so the line-up room leaves them out from the first match.</summary>
    internal static void AddStartUp(FoundationSceneOptions options) => options.LoadingSavers.Add(go =>
    {
        var saver = go.AddComponent<OccupiedTravellersPersistencyManager>();
        saver.allCharacters = LoadingSettingsSO.Current.PlayerCreatures();
        saver.occupiedCharactersOnMission = Assets.TryGet<CharacterInstancesListSO>(WorldMapContent.OccupiedCreatures, out var list) ? list : null;
    });
}
