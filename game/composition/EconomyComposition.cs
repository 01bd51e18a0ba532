using Engine.Core;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;
using Game.Progression;

namespace Game;

/// <summary>The economy's scene services as the game has them: the daily calendar opened from the menu, the hatch counting on the player's profile.</summary>
public static class EconomyComposition
{
    public static EconomySceneOptions Options()
    {
        var options = new EconomySceneOptions();
        options.DailyEntry.Add(AddDailyOpener);
        options.Wiring.Add(parts => parts.Hatch._mainPlayer = EconomyContent.FindOptional<PlayerProfilesListSO>("player_profiles"));
        return options;
    }

    /// <summary>Opens the calendar from its button, and by itself once the tutorial is over.</summary>
    static void AddDailyOpener(GameObject economy, ISimpleButton button)
    {
        var goToDaily = economy.Child("GoToDailyReward").AddComponent<GoToDailyReward>();
        goToDaily.goToDailyRewardButton = button;
        goToDaily.onPersistencyLoaded = EconomyContent.FindOptional<EmptyEventSO>(EconomyContent.PersistenceLoaded);
        goToDaily.funnelSequence = LoadingSettingsSO.Current.funnelGlobal;
    }
}
