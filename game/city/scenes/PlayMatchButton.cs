/*
 * Puts the city's button for the next match on a canvas: it adds a PlayNextLevelAction under the
 * scene's root, fills it from named assets and the loading settings, and has the click call
 * PlayNextLevel.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;

namespace Game;

/// <summary>The city's way into the next football match, until the level map takes its place.</summary>
public static class PlayMatchButton
{
    public const string ObjectName = "PlayMatchButton";

    public static void AddTo(GameObject root, GameObject canvas, LoadingSettingsSO settings)
    {
        var entry = root.Child("MatchEntry").AddComponent<PlayNextLevelAction>();
        entry._phaseData = Assets.Get<TarvikPhaseDataSO>("tarvik_phase_data");
        entry._playerProfiles = Assets.Get<PlayerProfilesListSO>("player_profiles");
        entry._levels = Assets.Get<GlobalLevelSOList>("global_levels");
        entry._battleData = Assets.Get<BattleDataSO>("battle_data");
        entry._playerCreatures = settings.characterInstancesList;
        entry._loadScene = settings.loadScene;
        entry._matchScene = Assets.Get<GameSceneSO>("scene_match");
        entry._lineupRoom = Assets.Get<GameSceneSO>("scene_lineup_room");
        entry._loadOverlay = settings.loadSceneTemporal;
        // Built last, because NextLevelNumber is asked at once and the fields it may read have to
        // be set above. The number goes into the caption as plain text, and nothing here refreshes
        // it.
        var button = UiFactory.Button(canvas, $"Play match · Level {entry.NextLevelNumber()}", entry.PlayNextLevel, ObjectName, ButtonStyle.Accent);
        button.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -230f), new Vector2(560f, 130f));
    }
}
