using Engine.Core;
using Engine.Storage;
using Engine.UI;
using Game.Tests.Foundation;

namespace Game.Tests.Match;

public class CityToMatchTests
{
    [Fact]
    public void FromTheCityAMatchIsPlayedAndThePlayerComesBackWithTheRewardThenTheNextLevelPlays()
    {
        using var host = FoundationTestHost.BootGame();
        var settings = LoadingSettingsSO.Current;
        settings.loadScene!.RaiseEvent(settings.gameplayScene);
        Assert.True(host.RunUntilSettledIn(FoundationScenes.Gameplay, 600));
        var user = MatchTestKit.Get<PlayerProfilesListSO>("player_profiles").GetUnique()!;
        Assert.Equal("YOU", user.playerName);
        var wallet = MatchTestKit.Get<ResourceDisplayListSO>("player_wallet");
        var coins = MatchTestKit.Get<ResourceConfigurationSO>("resource_coins");
        int before = wallet.GetResourceAmount(coins);

        host.Tap(EventSystem.Current.FindInteractable(PlayMatchButton.ObjectName)!.Value.ScreenCenter);
        Assert.True(host.RunUntilSettledIn(MatchScene.Name, 600));
        var level = user.levelsPassed.Single();
        Assert.Same(MatchTestKit.Get<GlobalLevelSO>("level_01"), level.globalLevelSO);
        Assert.True(MatchTestKit.Play(host, () => host.ActiveScene() == FoundationScenes.Gameplay && ScenesManager.get is { IsChangingScene: false }));

        Assert.Equal(before + 200, wallet.GetResourceAmount(coins));
        Assert.True(level.isWinned);
        var saved = SaveFile.Load<GlobalDataToSave>("MegaGlobalData")!;
        Assert.True(saved.playerProfilePersistency!.playerProfilesInstances[0].levelsPassed[0].isWinned);
        Assert.Contains("Level 2", EventSystem.Current.FindInteractable(PlayMatchButton.ObjectName)!.Value.Widget.GetComponentInChildren<Text>()!.Content);

        host.Tap(EventSystem.Current.FindInteractable(PlayMatchButton.ObjectName)!.Value.ScreenCenter);
        Assert.True(host.RunUntilSettledIn(MatchScene.Name, 600));
        Assert.Same(MatchTestKit.Get<GlobalLevelSO>("level_02"), MatchTestKit.Get<TarvikPhaseDataSO>("tarvik_phase_data").GetCurrentGlobalLevelInstance()!.globalLevelSO);
        Assert.Equal(2, user.levelsPassed.Count);
        Assert.DoesNotContain(MatchTestKit.Errors(), e => e.Contains("did not come within"));
    }
}
