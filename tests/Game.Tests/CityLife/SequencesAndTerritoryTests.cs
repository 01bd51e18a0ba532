/*
 * Exercises the city's camera work and its territory covers, each test on a host of its own. The
 * camera tests queue or start a sequence, step past its transition and then look at which cameras
 * are active and whether the player may move the view again. The territory tests buy covers
 * directly and through a tap on the screen, and restart the game on the same data folder to see
 * that the purchase was kept.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Storage;
using Game.CityInterface;
using Game.Foundation;
using Game.Tests.City;

namespace Game.Tests.CityLife;

/// <summary>The city's camera sequences and the dragon's close view, and the territory covers bought and kept.</summary>
public class SequencesAndTerritoryTests
{
    [Fact]
    public void OfTwoQueuedRequestsOnlyTheLastStays()
    {
        using var host = CityTestKit.Create();
        var anchor = DataAsset.Create<GameplayCinematicIdentifiersListSO>("test_anchor");
        var a = DataAsset.Create<GameplayCinematicIdentifierSO>("a");
        var b = DataAsset.Create<GameplayCinematicIdentifierSO>("b");
        // Each request comes from its own object and gets a step before the next is made, so they
        // arrive in the order a, b. The fields are filled before that step, because the action
        // needs both the anchor and the identifier to queue anything.
        foreach (var id in new[] { a, b })
        {
            var go = new GameObject("Queue");
            var queue = go.AddComponent<SetupGameplayCinematicIntroAction>();
            queue.gameplayaCinematicIdentifierAnchor = anchor;
            queue.cinematicIdentifier = id;
            host.Step();
        }
        Assert.Equal(1, anchor.GetCount());
        Assert.Same(b, anchor.GetUnique());
    }

    [Fact]
    public void AQueuedZoomPlaysOnceAndWithCinematicsOffTheCityOpensOnTheNormalCamera()
    {
        using var host = CityTestKit.Create();
        var (city, life) = CityLifeTestKit.Load(host);
        var manager = life.Cinematics;
        var settings = CityLifeSettingsSO.Current;
        var intro = manager.gameplayCinematicSequences.OfType<GameplayIntroZoom>().Single();
        manager.gameplayCinematicIdentifiersList!.SetUnique(settings.introZoom!);
        manager.ExecuteCinematicSequence();
        // The request is taken off the list when the sequence starts, before any step, so a second
        // call could not play it again.
        Assert.Equal(0, manager.gameplayCinematicIdentifiersList.GetCount());
        host.Step(2);
        Assert.False(intro.initialCamera!.GameObject.ActiveSelf);
        Assert.True(intro.finalCamera!.GameObject.ActiveSelf);
        // The extra tenth of a second carries the host just past the end of the transition.
        host.StepSeconds(intro.transitionDuration + 0.1f);
        Assert.True(manager.IsGameplayIntroFinished());
        Assert.True(city.CameraManager.IsCameraMovementActive());
        Assert.False(intro.finalCamera.GameObject.ActiveSelf);

        // Switched off, a request is not played (and stays), and the camera is the city's at once.
        manager._cinematicsActivated = false;
        manager.gameplayCinematicIdentifiersList.SetUnique(settings.introZoom!);
        // Movement is switched off first, so that finding it active afterwards proves the call
        // itself turned it on.
        city.CameraManager.DeactivateCameraMovement();
        manager.ExecuteCinematicSequence();
        Assert.True(city.CameraManager.IsCameraMovementActive());
        Assert.Equal(1, manager.gameplayCinematicIdentifiersList.GetCount());
        // No step lies between the call and this check: the main camera is put in its final place
        // at once, without a transition.
        Assert.Equal(manager.finalCamera!.Transform.Position, city.CameraManager.mainCamera!.Transform.Position);
    }

    [Fact]
    public void TheDragonButtonStartsOneMoveHoweverOftenPressedOrRestoredAndNoneDuringTheWayBack()
    {
        using var host = CityTestKit.Create();
        var (city, life) = CityLifeTestKit.Load(host);
        var zoom = life.DragonZoom;
        var button = zoom.TestDragonButton();
        // The button has to be in place before the loaded event is raised, since the zoom attaches
        // its listener to it then. Raising the event three times must still leave one listener, or
        // a single press would start several moves.
        zoom.goToDragonButton = button;
        var loaded = LoadingSettingsSO.Current.onPersistencyLoaded!;
        for (int i = 0; i < 3; i++) loaded.RaiseEmptyEvent();
        Assert.Equal(1, button.OnButtonClickedEvent.RuntimeListenerCount);
        int entered = 0, exited = 0;
        zoom.OnEnterDragonZoom.AddListener(() => entered++);
        zoom.OnExitDragonZoom.AddListener(() => exited++);
        button.OnButtonClickedEvent.Invoke();
        // The second press falls into the running move and must not enter again.
        button.OnButtonClickedEvent.Invoke();
        Assert.Equal(1, entered);
        Assert.False(city.CameraManager.IsCameraMovementActive());
        host.StepSeconds(0.4f + zoom.transitionDuration);
        Assert.False(zoom.isSequencing);
        zoom.GoToCity();
        // Asked for while the way back is still running, so it is ignored and the entered count
        // stays at 1.
        zoom.GoToDragon();
        Assert.Equal(1, entered);
        host.StepSeconds(zoom.transitionDuration + 1f);
        Assert.Equal(1, exited);
        Assert.False(zoom.isSequencing);
        Assert.True(city.CameraManager.IsCameraMovementActive());
    }

    [Fact]
    public void ABoughtTerritoryStaysBoughtAfterARestartAndTooLittleMoneyBuysNothing()
    {
        // Both hosts use this one folder, and the first is disposed before the second starts,
        // which makes the second a restart on the same saved data.
        var data = Directory.CreateTempSubdirectory("territory").FullName;
        // Objects do not outlive their host, so the cover is found again in the second city by its
        // name.
        string name;
        using (var host = CityTestKit.Create(data))
        {
            var (_, life) = CityLifeTestKit.Load(host);
            var areas = life.Territory.GameObject.GetComponentsInChildren<TerritoryUnlockingArea>(true);
            Assert.Equal(2, areas.Count);
            var area = areas[0];
            name = area.Name;
            var coins = CityTestKit.Coins;
            var wallet = CityTestKit.Wallet;
            // The wallet is emptied and then filled to one coin below the price. With a price of
            // 100 it holds 99: the first press changes nothing, one more coin makes 100, and the
            // second press leaves 0.
            wallet.SubstractResources(coins, wallet.GetResourceAmount(coins));
            wallet.AddResource(coins, area.amount!.amount - 1);
            life.Territory.PlayerPressed(area);
            Assert.Equal(area.amount.amount - 1, wallet.GetResourceAmount(coins));
            Assert.True(area.GameObject.ActiveSelf);
            wallet.AddResource(coins, 1);
            life.Territory.PlayerPressed(area);
            Assert.Equal(0, wallet.GetResourceAmount(coins));
            // The cover goes only after a short while, so its object is checked half a second
            // after the payment.
            host.StepSeconds(0.5f);
            Assert.False(area.GameObject.ActiveSelf);
            Assert.True(Prefs.HasKey(area.GetKey()));
        }
        using (var again = CityTestKit.Create(data))
        {
            var (_, life) = CityLifeTestKit.Load(again);
            var areas = life.Territory.GameObject.GetComponentsInChildren<TerritoryUnlockingArea>(true);
            // There are two covers, so one Single finds the bought one and the other finds the one
            // that must still stand.
            Assert.False(areas.Single(a => a.Name == name).GameObject.ActiveSelf);
            Assert.True(areas.Single(a => a.Name != name).GameObject.ActiveSelf);
        }
    }
}

internal static class ZoomTestExtensions
{
    /// <summary>A dragon button of its own: the test city has no dragon kit.</summary>
    public static ISimpleButton TestDragonButton(this GameplayMainDragonZoom zoom) =>
        zoom.GameObject.Child("TestDragonButton").AddComponent<ISimpleButton>();
}

/// <summary>
/// Buys a cover by a tap on the screen instead of calling PlayerPressed, so the way from the touch
/// to the purchase is covered too.
/// </summary>
public class TerritoryTapTests
{
    [Fact]
    public void ATapOnACoverTheWalletCanPayBuysIt()
    {
        using var host = Game.Tests.City.CityTestKit.Create();
        var (city, life) = CityLifeTestKit.Load(host);
        var area = life.Territory.GameObject.GetComponentsInChildren<TerritoryUnlockingArea>(true)[1];
        var touch = city.CameraManager.GetTouchCamera()!;
        // Only X changes, by the difference of the two positions: a camera at 3 and a cover at 10
        // give a shift of 7. Height and depth stay as they were.
        touch.Transform.Position += new System.Numerics.Vector3(area.Transform.Position.X - touch.Transform.Position.X, 0f, 0f);
        Game.Tests.City.CityTestKit.Wallet.AddResource(Game.Tests.City.CityTestKit.Coins, area.amount!.amount);
        host.Step(2);
        // The point is projected after the camera has been moved and stepped; taken earlier, it
        // would belong to the old view and the tap would miss. It aims 0.8 units above the cover's
        // position.
        var p = city.CameraManager.mainCamera!.WorldToScreenPoint(area.Transform.Position + new System.Numerics.Vector3(0f, 0.8f, 0f));
        host.Tap(new System.Numerics.Vector2(p.X, p.Y));
        host.StepSeconds(0.5f);
        Assert.True(area.IsUnlocked());
        Assert.False(area.GameObject.ActiveSelf);
    }
}
