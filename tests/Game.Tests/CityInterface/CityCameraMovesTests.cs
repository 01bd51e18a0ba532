using Engine.Core;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;
using Game.Tests.FirstRun;
using Game.Tests.Saving;

namespace Game.Tests.CityInterface;

/// <summary>The city's camera moves in a player's own game: the way to the map, the zoom back from it, and the dragon's music.</summary>
public class CityCameraMovesTests
{
    static GameplayCinematicsManager Cinematics() => EngineObject.FindObjectsByType<GameplayCinematicsManager>().Single();

    /// <summary>
    /// Steps until the city stands with its camera the player's again, telling whether the return zoom's first
    /// camera came on meanwhile (it is on for one frame).
    /// </summary>
    static bool ReturnZoomPlayed(Engine.Hosting.EngineHost host, GameplayCinematicsManager? previous)
    {
        bool played = false;
        for (int i = 0; i < 1200; i++)
        {
            host.Step();
            var city = EngineObject.FindObjectsByType<GameplayCinematicsManager>().FirstOrDefault(m => m != previous && !m.IsDestroyed);
            if (city == null) continue;
            played |= city.gameplayCinematicSequences.OfType<GoToNavigationZoom>().Single().initialCamera!.GameObject.ActiveSelf;
            if (city.IsGameplayIntroFinished() && city.cameraManager!.IsCameraMovementActive() && ScenesManager.get is { IsChangingScene: false }) return played;
        }
        Assert.Fail("the city did not open with its camera free");
        return played;
    }

    static bool Shown(string name) => EngineObject.FindObjectsByType<Engine.UI.RectTransform>().Any(r => r.Name == name && r.GameObject.ActiveInHierarchy);

    [Fact]
    public void TheMapButtonMovesTheCameraOnceThenLeavesAndTheMapBringsTheReturnZoomOnce()
    {
        using var folder = new SaveFolder();
        using var host = MainMenuAndSettingsTests.City(folder);
        var move = EngineObject.FindObjectsByType<GameplayGoToWithSequence>().Single();
        var heard = new List<string>();
        LoadingSettingsSO.Current.loadScene!.AddListener(s => heard.Add(s!.sceneName));

        FirstRunKit.TapWidget(host, "WorldMapButton");
        // A second press while the camera moves starts nothing more.
        move.simpleButton!.OnButtonClickedEvent.Invoke();
        host.Step(3);
        Assert.Empty(heard);
        Assert.False(move.cameraManager!.IsCameraMovementActive());
        Assert.True(move.finalCamera!.GameObject.ActiveSelf);
        Assert.False(move.initialCamera!.GameObject.ActiveSelf);
        host.StepSeconds(move.goToNavigationTiime - 0.2f);
        Assert.Empty(heard);
        // Every general item has stepped aside for the move, the storage's button among them; the wallet stays, and
        // so does the free workers' count, which a selected crater's job needs.
        foreach (var item in new[] { "ShopButton", CreatureStorageEntry.ButtonName, "WorldMapButton", "FightButton", "MainDragonButton", "CreatureCounter", "EnergyGauge" })
            Assert.False(Shown(item), item + " still shows");
        Assert.True(ResourcesManager.get!.GameObject.ActiveInHierarchy);
        host.StepSeconds(0.3f);
        Assert.Equal(new[] { "WorldMap" }, heard);
        Assert.True(FirstRunKit.Settle(host, "WorldMap"), "the map did not open");
        Assert.Equal(new[] { "WorldMap" }, heard);

        var anchor = CityLifeSettingsSO.Current.cinematicsAnchor!;
        Assert.Same(CityLifeSettingsSO.Current.navigationZoom, anchor.GetUnique());
        FirstRunKit.TapWidget(host, Game.WorldMap.WorldMapScene.BackButton);
        Assert.True(ReturnZoomPlayed(host, null), "the return zoom did not play");
        Assert.Equal(0, anchor.GetCount());
        Assert.True(Cinematics().cameraManager!.IsCameraMovementActive());

        // The next city opens on the normal camera.
        var before = Cinematics();
        ScenesManager.get!.ReloadScene(LoadingSettingsSO.Current.gameplayScene!, () => { });
        Assert.False(ReturnZoomPlayed(host, before), "the return zoom played twice");
    }

    [Fact]
    public void TheDragonsViewPlaysItsOwnMusicAndTheCityGetsItsBack()
    {
        using var folder = new SaveFolder();
        using var host = MainMenuAndSettingsTests.City(folder);
        var zoom = EngineObject.FindObjectsByType<GameplayMainDragonZoom>().Single();
        string? Playing() => SoundWave.Instance!.audioSource!.GetCurrentMusicFaderAudioSource()?.Clip?.Name;
        Assert.Equal("music_city", Playing());

        zoom.GoToDragon();
        host.Step();
        Assert.Equal("music_menu", Playing());
        Assert.True(host.StepUntil(() => !zoom.isSequencing, 600));
        Assert.Equal("music_menu", Playing());

        zoom.GoToCity();
        Assert.True(host.StepUntil(() => !zoom.isSequencing, 600));
        Assert.Equal("music_city", Playing());
    }
}
