/*
 * Wires the developer tools in two stages. Plug, called as the assembly loads, fills static
 * delegates that cast their loosely typed arguments back to the game's classes. AddTo, called
 * while a city is being built, hangs the tools under one child object and fills them from
 * registered assets; an asset that isn't found leaves its list empty or its field null.
 */
using Engine.Assets;
using Engine.Core;
using Game.Characters;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;
using Game.Match;
using Game.Progression;

namespace Game;

/// <summary>The developer tools the city carries while the tools are on, filled with the player's own lists.</summary>
public static class DevToolsComposition
{
    public static void Plug()
    {
        DevFreeCharacter.GiveTeamElements = (creature, profiles) =>
        {
            // All three conditions must hold, including a unique player with a team; otherwise the
            // creature keeps its elements.
            if (creature is CharacterInstance c && profiles is PlayerProfilesListSO p && p.GetUnique()?.playerTeam is { } team)
                c.SetElements(team);
        };
        SwitchMainCharacter.KindName = kind => kind is CharacterSO c ? c.GetCharacterName() : kind.Id;
        UnlockLevelsDevTool.UnlockAll = (profiles, levels) =>
        {
            if ((profiles as PlayerProfilesListSO)?.GetUnique() is not { } player) return;
            // Clearing first makes the result depend only on the levels passed in, so a second run
            // doesn't pile new records onto the old ones.
            player.levelsPassed.Clear();
            foreach (var level in levels.OfType<GlobalLevelSO>()) player.levelsPassed.Add(level.GetInstance());
            foreach (var record in player.levelsPassed) record.SetIsUnlocked();
        };
    }

    public static void AddTo(GameObject root)
    {
        if (!DeveloperTools.IsOn) return;
        var tools = root.Child("Dev tools");
        tools.AddComponent<AccelerateWhenPressKey>();
        tools.AddComponent<RestartWhenPressKey>();
        var free = tools.AddComponent<DevFreeCharacter>();
        free.characterInstancesList = LoadingSettingsSO.Current.PlayerCreatures();
        // Main dragons are left out here because the switch tool below offers them.
        free._avaliableCharacters.AddRange(Kinds("all_creature_kinds", main: false));
        free._currentPlayer = Assets.TryGet<PlayerProfilesListSO>("player_profiles", out var profiles) ? profiles : null;
        var main = tools.AddComponent<SwitchMainCharacter>();
        main.mainCharacter = Assets.TryGet<CharacterInstancesListSO>(EconomyContent.MainCharacter, out var list) ? list : null;
        // Ordinal comparison keeps the order independent of the machine's culture.
        main.mainCharacters.AddRange(Assets.All<CharacterSO>().Where(k => k.isMainDragon).OrderBy(k => k.id, StringComparer.Ordinal));
        var levels = tools.AddComponent<UnlockLevelsDevTool>();
        levels._mainplayerProfile = profiles;
        if (Assets.TryGet<GlobalLevelSOList>("global_levels", out var global)) levels._globalLevels.AddRange(global.GetLevels());
    }

    static IEnumerable<CharacterSO> Kinds(string listId, bool main) =>
        Assets.TryGet<CharacterModelListSO>(listId, out var list) ? list.characters.Where(k => k.isMainDragon == main) : Enumerable.Empty<CharacterSO>();
}
