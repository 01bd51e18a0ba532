using Game.Foundation;

namespace Game.Characters;

/// <summary>The player's creature list among the start-up settings, which know it only as a list.</summary>
public static class StartUpCreatures
{
    public static CharacterInstancesListSO? PlayerCreatures(this LoadingSettingsSO settings) => settings.characterInstancesList as CharacterInstancesListSO;
}
