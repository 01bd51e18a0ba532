/*
 * Tests the building cards, the tabbed construction list and a building's pop-ups without loading
 * a city. The tests fill these with kinds or contracts, press buttons through OnClick and check
 * which choice comes out of the event and what is still shown afterwards. Panels builds the list
 * and the pop-ups on one canvas for the tests that need either of them. Removed cards need a
 * further frame before they are gone, so some checks step the host first.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Game.City;
using Game.CityInterface;
using Game.Foundation;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.CityInterface;

/// <summary>The building cards, the construction list with its tabs, and a building's pop-ups and countdown.</summary>
public class BuildingPanelsTests
{
    /// <summary>
    /// Looked up at each use instead of being kept in a static field, so the lookup happens after
    /// the test has created its host.
    /// </summary>
    static LabelSO Houses => Assets.Get<LabelSO>("label_building_house")!;

    static LabelSO Decorations => Assets.Get<LabelSO>("label_building_decoration")!;

    /// <summary>
    /// The order of the array fixes the tab index used by the tests: 0 is Houses, which is also the
    /// default tab, and 1 is Decorations. The single step gives the new objects a frame before they
    /// are used.
    /// </summary>
    static (BuildingConstructionGUI list, BuildingBehaviourUI popups) Panels(EngineHost host)
    {
        var canvas = UiFactory.Canvas("Panels");
        var list = BuildingConstructionGUI.Build(canvas.GameObject, new (string, LabelSO?)[] { ("Houses", Houses), ("Decorations", Decorations) });
        var popups = BuildingBehaviourUI.Build(canvas.GameObject);
        host.Step(1);
        return (list, popups);
    }

    [Theory]
    [InlineData("deco_flowers", "FREE")]
    [InlineData("house_cottage", "100")]
    [InlineData("deco_statue", "5")]
    public void ACardShowsTheKindAndItsFirstPriceOrFree(string kindId, string price)
    {
        using var host = Create();
        var card = BuildingPanelController.BuildTemplate(UiFactory.Canvas("Cards").GameObject);
        card.GameObject.SetActive(true);
        var kind = Kind(kindId);
        card.Init(kind);
        Assert.Equal(price, card.priceText!.Content);
        Assert.Equal(kind.GetBuildingName(), card.buildingName!.Content);
        Assert.Same(kind.sprite, card.image!.Sprite);
        BuildingPanelController? pressed = null;
        // The card's event carries the card itself, and a listener reads the kind from it. The
        // list further down passes on the kind instead.
        card.OnTryBuyEvent.AddListener(c => pressed = c);
        card.button!.OnClick.Invoke();
        Assert.Same(card, pressed);
        // Init leaves the cover off; it appears only once Block is called.
        Assert.False(card.blockBuilding!.ActiveSelf);
        card.Block();
        Assert.True(card.blockBuilding.ActiveSelf);
    }

    [Fact]
    public void TheListShowsTheDefaultTabAndATabPressRefiltersTheSameCards()
    {
        using var host = Create();
        var (list, _) = Panels(host);
        // Houses and decorations are mixed, with two kinds between them that belong to no tab.
        // This shows both that the given order is kept and that the untagged kinds are dropped.
        var kinds = new List<BuildingSO> { Kind("house_cottage"), Kind("hq_level1"), Kind("deco_oak"), Kind("house_cabin"), Kind("lock_expansion") };
        BuildingSO? asked = null;
        list.OnTryBuildConstruction.AddListener(k => asked = k);
        list.Show(kinds);
        Assert.True(list.buildingConstructionPanel!.ActiveSelf);
        // The headquarters and the lock carry no tag of a container: no card.
        Assert.Equal(new[] { "house_cottage", "deco_oak", "house_cabin" }, list.buildingPanels.Select(c => c.building!.id));
        // Each card is placed under the container of its label: index 1 is Decorations, and
        // deco_oak is the second card made.
        Assert.Same(list.labeledSceneObjects[1].GetItem()!.Transform, list.buildingPanels[1].Transform.Parent);
        // Lists the ids of cards that are switched on themselves, in card order; ActiveSelf does
        // not depend on the container above them.
        static string[] Shown(BuildingConstructionGUI l) => l.buildingPanels.Where(c => c.GameObject.ActiveSelf).Select(c => c.building!.id).ToArray();
        Assert.Equal(new[] { "house_cottage", "house_cabin" }, Shown(list));

        var cards = list.buildingPanels.ToList();
        ((Button)list.labeledButtons[1].GetItem()!).OnClick.Invoke();
        Assert.Equal(new[] { "deco_oak" }, Shown(list));
        // A tab press only switches cards on and off. None is made or removed, so references to
        // them stay good until the next Show.
        Assert.Equal(cards, list.buildingPanels);
        list.buildingPanels[1].button!.OnClick.Invoke();
        Assert.Same(Kind("deco_oak"), asked);

        // Opening again rebuilds the cards on the default tab.
        list.Show(new List<BuildingSO> { Kind("deco_lamp"), Kind("house_manor") });
        // Gives the removal of the three old cards a frame to take effect, so that the count below
        // finds only the two new ones.
        host.Step(1);
        Assert.Equal(new[] { "house_manor" }, Shown(list));
        Assert.Equal(2, list.labeledSceneObjects.Sum(c => c.GetItem()!.Transform.Children.Count));
        list.Hide();
        Assert.False(list.buildingConstructionPanel.ActiveSelf);
    }

    [Fact]
    public void APopupCardOrContractRaisesItsChoiceAndClosesEveryPopup()
    {
        using var host = Create();
        var (_, popups) = Panels(host);
        // The caller owns the event and lends it to the popup, which raises it with the chosen
        // kind. That is how one popup can serve different buildings.
        var built = new BuildingSOEvent();
        BuildingSO? chosenKind = null;
        built.AddListener(k => chosenKind = k);
        popups.ShowConstructionMenu(built, new List<BuildingSO> { Kind("deco_oak"), Kind("house_cottage") });
        Assert.True(popups.constructionPopup!.ActiveSelf);
        // Only the decoration has a row of its own.
        var card = Assert.Single(popups.currentBuildingsToBuild);
        Assert.Same(popups.decorationConstructionContent, card.Transform.Parent);
        card.button!.OnClick.Invoke();
        // The pressed card leaves the list at the choice, but the check that it is no longer alive
        // comes after a frame has passed.
        host.Step(1);
        Assert.Same(Kind("deco_oak"), chosenKind);
        Assert.False(popups.constructionPopup.ActiveSelf);
        Assert.Empty(popups.currentBuildingsToBuild);
        Assert.False(EngineObject.IsAlive(card));

        var contract = DataAsset.Create<ContractSO>("contract_test");
        contract.image = new Sprite { Name = "ticket" };
        var signed = new GameEvent<ContractSO>();
        ContractSO? chosen = null;
        signed.AddListener(c => chosen = c);
        // Unlike the construction popup, this one leaves nothing out: both contracts get an entry,
        // in the order given, including the one without an image.
        popups.ShowContractMenu(signed, new List<ContractSO> { contract, DataAsset.Create<ContractSO>("contract_other") });
        Assert.True(popups.houseContractSelectionPopup!.ActiveSelf);
        Assert.Equal(2, popups.currentHouseContracts.Count);
        Assert.Same(contract, popups.currentHouseContracts[0].contract);
        Assert.Same(contract.image, popups.currentHouseContracts[0].spriteImage!.Sprite);
        popups.currentHouseContracts[0].button!.OnClick.Invoke();
        Assert.Same(contract, chosen);
        Assert.False(popups.houseContractSelectionPopup.ActiveSelf);
        Assert.Empty(popups.currentHouseContracts);

        // The other way out: the close button hides the popup without a contract being chosen.
        popups.ShowContractMenu(signed, new List<ContractSO> { contract });
        popups.houseContractsCloseButton!.OnClick.Invoke();
        Assert.False(popups.houseContractSelectionPopup.ActiveSelf);
    }

    [Fact]
    public void TheCountdownEmptiesOverItsSecondsAndAZeroCountdownHidesAtOnce()
    {
        using var host = Create();
        var (_, popups) = Panels(host);
        popups.SetProgressBar(0f);
        Assert.False(popups.progressBar!.ActiveSelf);

        popups.SetProgressBar(2f);
        Assert.True(popups.progressBar.ActiveSelf);
        // The bar's maximum is the duration itself, so its value reads as seconds left: 1 s into a
        // 2 s countdown it stands near 1.
        Assert.Equal(2f, popups.fillBar!.MaxValue);
        host.StepSeconds(1f);
        Assert.InRange(popups.fillBar.Value, 0.9f, 1.1f);
        Assert.True(popups.progressBar.ActiveSelf);
        // Brings the total to 2.1 s, a little past the 2 s, so that frame rounding cannot leave
        // the bar on.
        host.StepSeconds(1.1f);
        Assert.False(popups.progressBar.ActiveSelf);

        // Icons shown, then the pop-ups switched off and on again: a fresh start hides them.
        popups.ShowContractIcon();
        popups.ShowFeedback(null);
        // Five seconds, with no time stepped afterwards, so the bar can only be hidden by the
        // switch off and on, not by running out.
        popups.SetProgressBar(5f);
        popups.GameObject.SetActive(false);
        popups.GameObject.SetActive(true);
        Assert.False(popups.contractIconTransform!.GameObject.ActiveSelf);
        Assert.False(popups.feedbackIconTransform!.GameObject.ActiveSelf);
        Assert.False(popups.progressBar.ActiveSelf);
    }

    /// <summary>
    /// The HUD owns two bars, and progressBar points to the one in use. Contract and money share
    /// one bar while construction has its own; with construction in the middle, the last two calls
    /// each have to change the reference, so a mode that did nothing would fail.
    /// </summary>
    [Fact]
    public void TheModesSetTheBuildingsOwnBar()
    {
        using var host = Create();
        var (_, popups) = Panels(host);
        var hud = BuildingControllerHUD.Build(new GameObject("Building"), 1f);
        // Assigned by hand because these pop-ups were built on a canvas, without a building to
        // supply the HUD.
        popups.hudWaitingController = hud;
        var bar = hud.progressBarHUD!;
        popups.SetContractMode();
        Assert.Same(bar.contractProgressBar, bar.progressBar);
        popups.SetConstructionMode();
        Assert.Same(bar.buildingProgressBar, bar.progressBar);
        popups.SetMoneyMode();
        Assert.Same(bar.contractProgressBar, bar.progressBar);
    }
}
