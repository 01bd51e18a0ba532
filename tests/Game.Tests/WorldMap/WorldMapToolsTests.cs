/*
 * Covers leaving the map for the city, the speed and battle developer tools, and the panel where
 * unit cards move between a current row and a sending row. Host, Enter and Location come from
 * MapKit; a test enters the map, acts through taps, keys or card events, and steps the host to let
 * the effects show. Scene changes are observed through Requests, called after Enter and before the
 * input so that the list holds what the input caused. The panel tests go through Panel, which
 * swaps in their own creatures first.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.UI;
using Game.Battle;
using Game.Characters;
using Game.Foundation;
using Game.WorldMap;
using static Game.Tests.WorldMap.MapKit;

namespace Game.Tests.WorldMap;

/// <summary>The map's way back to the city, its developer tools and the older squad assembly panel.</summary>
public class WorldMapToolsTests
{
    /// <summary>
    /// The returned list is live and grows as the shared loadScene event fires. A request with no
    /// scene is kept as null, so it still breaks an Empty check.
    /// </summary>
    static List<string?> Requests()
    {
        var requests = new List<string?>();
        LoadingSettingsSO.Current.loadScene!.AddListener(s => requests.Add(s?.sceneName));
        return requests;
    }

    [Fact]
    public void TheBackButtonClosesInOnTheDragonSavesTheMapAndChangesToTheCityASecondLater()
    {
        using var host = Host();
        var parts = Enter(host);
        var requests = Requests();
        host.Tap(EventSystem.Current.FindTappable(WorldMapScene.BackButton)!.Value.ScreenCenter);
        // 0.9 and then 0.2 seconds bracket the one second delay: nothing is saved or requested at
        // 0.9, both are done by 1.1. The zoom limit has already dropped to 4.
        host.StepSeconds(0.9f);
        Assert.Empty(requests);
        Assert.Equal(4f, parts.Camera.MinZoom);
        Assert.Empty(Saved.locationInstancesPersistency!.mapLocationInstances);
        host.StepSeconds(0.2f);
        Assert.Equal(new[] { FoundationScenes.Gameplay }, requests);
        Assert.NotEmpty(Saved.locationInstancesPersistency!.mapLocationInstances);
        var dragon = parts.Dragon.GetCurrentTraveller()!.Transform.Position;
        Assert.InRange(parts.Camera.Zoom, 3.9f, 4.5f);
        // Compares x and y alone, as the camera and the dragon sit at different depths.
        Assert.InRange(Vector2.Distance(new Vector2(parts.Camera.Transform.Position.X, parts.Camera.Transform.Position.Y), new Vector2(dragon.X, dragon.Y)), 0f, 4f);
    }

    [Fact]
    public void TheSpeedToolSpeedsTheDragonUpOnTheFlightUnderWayAndIgnoresWhatIsNoNumber()
    {
        using var host = Host();
        var parts = Enter(host);
        var dragon = parts.Dragon.GetCurrentTraveller()!;
        Assert.True(host.StepUntil(() => dragon.IsTravelling(), 120));
        var target = dragon.GetTravellerData().targetTransform!;
        // Without a braking distance the dragon keeps full speed to the end, which makes the
        // flight time plain distance over speed.
        dragon.GetTravellerData().brackingDistance = 0f;
        // 50 map units short of the target.
        dragon.Transform.Position = new Vector3(target.Position.X - 50f / MapCoordinatesManager.CurrentRatio, target.Position.Y, dragon.Transform.Position.Z);
        var tool = EngineObject.FindFirstObjectByType<MapCheatsAction>()!;
        Assert.Equal("Map Cheats", tool.GetToolName());
        tool.SetSpeedText("10");
        float before = tool.speedValue;
        tool.SetSpeedText("fast");
        Assert.Equal(before, tool.speedValue);
        // 1500 nines are far beyond the range of a float; the value stays at 10, so such a number
        // is ignored just as a word is.
        tool.SetSpeedText(new string('9', 1500));
        Assert.Equal(10f, tool.speedValue);
        tool.SetSpeedText("10");
        tool.UpdateMajorDragonSpeed();
        Assert.Equal(10f, tool.prevSpeedValue);
        Assert.False(tool.firstFrame);
        float start = Time.TimeSinceStart, arrived = -1f;
        // Keeps the first arrival of this dragon; the starting -1 falls outside the range below if
        // it does not arrive.
        parts.Travellers.onTravellerArrivedEvent.AddListener(t => { if (t == dragon && arrived < 0f) arrived = Time.TimeSinceStart - start; });
        host.StepSeconds(6f);
        // 50 map units at speed 10 take 5 seconds, give or take 0.2.
        Assert.InRange(arrived, 4.8f, 5.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BOpensTheBattleOnlyWithTheDeveloperToolsOnAndTheBattleComesBackToTheMap(bool developerTools)
    {
        using var host = Host();
        // Set before entering, so the map starts with the switch in the state under test.
        DeveloperTools.Current.On = developerTools;
        Enter(host);
        var requests = Requests();
        host.PressKey(Key.B);
        host.Step(1);
        var battle = Get<BattleDataSO>("battle_data");
        if (!developerTools)
        {
            // With the tools off the key must leave no trace: no request, and no return scene
            // written to the battle data.
            Assert.Empty(requests);
            Assert.Null(battle.goBackSceneAfterBattle);
            return;
        }
        Assert.Equal(new[] { "Battle" }, requests);
        Assert.Equal(WorldMapScene.Name, battle.goBackSceneAfterBattle?.sceneName);
        Assert.True(DeveloperTools.Current.SessionStarted);
    }

    static (SendUnitsToMapLocationAction sender, UnitManagementGUI units) Panel(EngineHost host, params CharacterInstance[] creatures)
    {
        var parts = Enter(host);
        // A fresh list keeps other units out of the panel. It has to be in place before
        // ActivateNavigationMode opens the panel on it.
        parts.Sender.currentCharacters = Engine.Assets.DataAsset.Create<CharacterInstancesListSO>("panel_units");
        foreach (var c in creatures) parts.Sender.currentCharacters.Add(c);
        parts.Sender.ActivateNavigationMode(Location(parts, "map_verdant"));
        host.Step(2);
        return (parts.Sender, parts.Sender.mapExplorationGUI!.unitManagementGUI!);
    }

    static CharacterInstance Kind(string id) => Get<CharacterSO>(id).NewCharacterInstance();

    [Fact]
    public void TheMainDragonsCardTakesEveryCardAcrossAndBack()
    {
        using var host = Host();
        var (sender, units) = Panel(host, Kind(MainKind()), Kind("kind_magmaw"), Kind("kind_thornet"));
        Assert.Equal(3, units.spawnedPanels.Count);
        Assert.Empty(units.GetUnitsOnSendingPanel());
        var mainCard = units.spawnedPanels.First(p => p.IsMainPanel());
        // One press on the main card sends all three, and the label counts the main dragon too; a
        // second press brings them back.
        mainCard.onPanelPressed.Invoke();
        Assert.Equal(3, units.GetUnitsOnSendingPanel().Count);
        Assert.Equal("3 dragons", sender.mapExplorationGUI!.mapLocationGUI!.currentDragonsText!.Content);
        mainCard.onPanelPressed.Invoke();
        Assert.Empty(units.GetUnitsOnSendingPanel());
        // With nobody in the sending row there is no real arrival time, and the panel shows this
        // text instead.
        Assert.Equal("A million years", sender.mapExplorationGUI.mapLocationGUI.locationTimeOfArrival!.Content);
        Assert.False(sender.detectMapLocation!.isDetectionActive);
    }

    [Fact]
    public void ACardIsMovedOnlyFromTheRowThatHoldsIt()
    {
        using var host = Host();
        var (_, units) = Panel(host, Kind(MainKind()), Kind("kind_magmaw"));
        var card = units.spawnedPanels.First(p => !p.IsMainPanel());
        int moves = 0;
        units.OnUnitsMoved.AddListener(() => moves++);
        // The card is in the current row, so moving it out of the sending row must do nothing and
        // raise no event.
        units.MovePanelFromTo(card, units.sendingUnitsPanel!, units.currentUnitsPanel!);
        Assert.Equal(0, moves);
        Assert.True(units.currentUnitsPanel!.HasPanel(card));
        card.onPanelPressed.Invoke();
        Assert.Equal(1, moves);
        Assert.True(units.sendingUnitsPanel!.HasPanel(card));
    }

    [Fact]
    public void WithOneUnitThatIsNotTheMainDragonNoCardFindsASlot()
    {
        using var host = Host();
        var (_, units) = Panel(host, Kind("kind_magmaw"));
        // Without a main dragon even the unit that is present gets no card, and the error log says
        // why.
        Assert.Empty(units.spawnedPanels);
        Assert.True(Debug.HasLogged("You may want to assign a main dragon in the list", LogLevel.Error));
    }

    /// <summary>
    /// Searches the loaded assets, so it needs a host first; First throws if no kind is marked as
    /// main.
    /// </summary>
    static string MainKind() => Engine.Assets.Assets.All<CharacterSO>().First(k => k.isMainDragon).id;
}
