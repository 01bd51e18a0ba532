/*
 * Checks that switching road mode on moves the rest of the city's controls out of the way and that
 * switching it off restores them, and separately that an older save loads without roads. The first
 * test fires the same toggle event twice and looks at the same things after each. A small
 * component takes the place of the persons and remembers the last selection call. The second test
 * copies fixture files into a save folder, boots from it and compares the worker amount with what
 * the panel shows.
 */
using Engine.Core;
using Game.City;
using Game.CityInterface;
using Game.Economy;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.Roads;

/// <summary>The road mode's switch: what steps aside while it is on, and all of it back when it goes off.</summary>
public class RoadModeTests
{
    /// <summary>Stands in for the city's persons, as the progression's manager will.</summary>
    sealed class Persons : Component, IPersonsSelection
    {
        /// <summary>
        /// Starts as true, so the false seen after switching on can only come from a
        /// DeactivateSelection call.
        /// </summary>
        public bool selectable = true;

        public void ActivateSelection() => selectable = true;

        public void DeactivateSelection() => selectable = false;
    }

    [Fact]
    public void OnTheBuildingsTurnSeeThroughAndTheMenuResourcesAndPersonsStepAsideOffBringsThemBack()
    {
        using var host = Create();
        Persons? persons = null;
        // The component is added through the callback that receives the city's root, so it belongs
        // to the city that road mode acts on.
        var kit = LoadCity(host, root => persons = root.Child("Persons").AddComponent<Persons>());
        var cottage = Build(kit, "house_cottage", 2, 9);
        Construct(host, cottage, 30f);
        var shop = Engine.UI.EventSystem.Current.FindInteractable(CitySceneKit.ShopButtonName);
        // The shop button must be found before the switch; otherwise finding none later would
        // prove nothing.
        Assert.NotNull(shop);
        // Keeps both the order and the number of the events, so a channel that fires twice shows
        // up as an extra entry.
        var channels = new List<string>();
        kit.Roads.Mode.onRoadModeActivated!.AddEmptyListener(() => channels.Add("on"));
        kit.Roads.Mode.onRoadModeDeactivated!.AddEmptyListener(() => channels.Add("off"));

        kit.Roads.Gui.OnToogleRoadMode.Invoke();
        // The shop slides off with the main menu.
        host.StepSeconds(0.5f);
        Assert.True(kit.Roads.Mode.isRoadModeOn);
        Assert.False(kit.Buildings.buildingSelectionActivated);
        Assert.False(cottage.interactingCollider!.Enabled);
        Assert.True(cottage.invisibleData.IsInvisible);
        Assert.False(persons!.selectable);
        Assert.Null(Engine.UI.EventSystem.Current.FindInteractable(CitySceneKit.ShopButtonName));
        Assert.True(kit.Roads.Gui.roadModeGUI!.roadModePanel!.ActiveSelf);
        Assert.True(kit.Roads.Gui.enterRoadModeButton!.roadMode!.ActiveSelf);
        Assert.Equal(new[] { "on" }, channels);

        kit.Roads.Gui.OnToogleRoadMode.Invoke();
        // Two frames must be enough to make everything usable again, although switching on was
        // given half a second.
        host.Step(2);
        Assert.False(kit.Roads.Mode.isRoadModeOn);
        Assert.True(kit.Buildings.buildingSelectionActivated);
        Assert.True(cottage.interactingCollider.Enabled);
        Assert.False(cottage.invisibleData.IsInvisible);
        Assert.True(persons.selectable);
        Assert.NotNull(Engine.UI.EventSystem.Current.FindInteractable(CitySceneKit.ShopButtonName));
        Assert.False(kit.Roads.Gui.roadModeGUI.roadModePanel.ActiveSelf);
        Assert.True(kit.Roads.Gui.enterRoadModeButton.normlaMode!.ActiveSelf);
        Assert.Equal(new[] { "on", "off" }, channels);
    }

    /// <summary>A save made before the city had roads comes back with none, and with the workers its houses give.</summary>
    [Fact]
    public void ASaveFromBeforeRoadsComesBackWithNoneAndTheWorkersItsHousesGive()
    {
        // Declared before the host, so it is disposed after it and the folder outlives the running
        // game.
        using var folder = new Game.Tests.Saving.SaveFolder();
        var fixtures = Path.Combine(AppContext.BaseDirectory, "Saving", "Fixtures");
        // Both files have to be in place before the boot, which is given this folder.
        File.Copy(Path.Combine(fixtures, "save-before-subsystem-namespaces.json"), folder.Save);
        File.Copy(Path.Combine(fixtures, "prefs-before-subsystem-namespaces.json"), folder.File("prefs.json"));
        using var host = Game.Tests.Saving.SaveBoot.Boot(folder.Path);
        host.StepSeconds(1f);
        Assert.Empty(RoadsManager.Current!.GetBuildings());
        var workers = Engine.Assets.Assets.Get<ResourceConfigurationSO>(EconomyContent.Workers)!;
        Assert.Equal(2, Game.Tests.Saving.SaveBoot.Wallet.GetResourceAmount(workers));
        // Single also fails when the scene holds no such panel or more than one.
        var panel = Runtime.Current.Scenes.FindComponents<WorkersGUI>(false).Single();
        // Both workers are free, which agrees with the empty task list checked below.
        Assert.Equal("2/2", panel.workersResourcePanel!.priceText!.Content);
        Assert.Empty(Runtime.Current.Scenes.FindComponents<WorkersManager>(false).Single().currentWorkerTasks);
    }
}
