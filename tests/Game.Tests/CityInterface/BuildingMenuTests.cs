/*
 * Tests the menu that opens for a building, at two levels. Three tests call Setup on the options
 * panel directly with hand-made option instances, so that sorting, labels and button reuse are
 * checked apart from picking. The other three send a pick through kit.Buildings.OnPick and step
 * the host, because the selection only happens on a later frame, and then read the panel or the
 * option implementations behind it. Each test creates its own host and loads the city into it
 * before it touches the menu.
 */
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Game.City;
using Game.CityInterface;
using Game.Foundation;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.CityInterface;

/// <summary>The building menu: option order, reused buttons, blocked options, picks that close it and the delayed selection.</summary>
public class BuildingMenuTests
{
    /// <summary>
    /// Makes an option asset in memory. The id doubles as the asset's name, which a button shows
    /// when the name keeps its default, so opt_high below is labelled "opt_high".
    /// </summary>
    static MenuOptionSO Option(string id, int priority, string name = MenuOptionSO.UnnamedOption, bool blocked = false)
    {
        var option = DataAsset.Create<MenuOptionSO>(id);
        option.menuOptionName = name;
        option.menuPriority = priority;
        option.isBlocked = blocked;
        return option;
    }

    /// <summary>
    /// Reads the text on the button, not the name in the option, so a blocked option gives the busy
    /// text here.
    /// </summary>
    static string Label(BuildingOptionButton b) => b.optionNameText!.Content;

    /// <summary>
    /// Three Setup calls run on one panel: unsorted options with a level, new instances for the
    /// same building record without a level, and then another record. The buttons are captured
    /// after the first call and compared as objects after the other two, so rebuilt buttons would
    /// fail even if they looked the same.
    /// </summary>
    [Fact]
    public void OptionsShowHighestPriorityFirstAndTheSameListForTheSameBuildingReusesItsButtons()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var gui = kit.Menu.buildingOptionsGUI!;
        var record = new BuildingInstance();
        var low = Option("opt_low", 10, "Low");
        var high = Option("opt_high", 20);
        var options = new List<MenuOptionInstance> { low.GetMenuOptionInstance(), high.GetMenuOptionInstance() };
        gui.Setup(new BuildOptionsGUIPack { optionName = "Cottage", optionLevel = 3, buildingInstance = record }, options);
        // Setup sorts the caller's own list in place: it went in as 10, 20 and reads 20, 10
        // afterwards. Code that keeps the list sees the new order.
        Assert.Equal(new[] { 20, 10 }, options.Select(o => o.menuPriority));
        // An option whose name was never set shows its asset's name.
        Assert.Equal(new[] { "opt_high", "Low" }, gui.optionButtons.Select(Label));
        Assert.Equal("Lvl. 3", gui.buildingLevelText!.Content);
        Assert.True(gui.buildingLevelText.GameObject.ActiveSelf);
        var buttons = gui.optionButtons.ToList();

        // New instances of the same two assets, already in priority order, so index 1 is the "Low"
        // option and its mark must appear on the second button.
        var again = new List<MenuOptionInstance> { high.GetMenuOptionInstance(), low.GetMenuOptionInstance() };
        again[1].overText = "+70";
        again[1].usesOverText = true;
        gui.Setup(new BuildOptionsGUIPack { optionName = "Cottage", buildingInstance = record }, again);
        Assert.Equal(buttons, gui.optionButtons);
        Assert.Equal("+70", gui.optionButtons[1].overText!.priceText!.Content);
        // The second pack sets no level, so the label has to be hidden instead of keeping "Lvl. 3"
        // from the first call.
        Assert.False(gui.buildingLevelText.GameObject.ActiveSelf);

        // Another building shows its options on the same buttons.
        gui.Setup(new BuildOptionsGUIPack { buildingInstance = new BuildingInstance() }, again);
        Assert.Equal(buttons, gui.optionButtons);
    }

    /// <summary>
    /// The first building's options each leave a different mark on their button: a block with its
    /// colour, a text over the button, and an amount on top. The second building's plain options
    /// then land on the same buttons, so a mark that Setup does not reset shows up in one of the
    /// checks.
    /// </summary>
    [Fact]
    public void TheNextBuildingsOptionsShowOnTheKeptButtonsWithNothingLeftOfTheLastOnes()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var gui = kit.Menu.buildingOptionsGUI!;
        var busy = Option("opt_busy", 30, "Breed", blocked: true).GetMenuOptionInstance();
        var price = Option("opt_price", 20, "Sell").GetMenuOptionInstance();
        price.overText = "+70";
        price.usesOverText = true;
        var timer = Option("opt_timer", 10, "Speed up").GetMenuOptionInstance();
        timer.usesTopAmount = true;
        timer.topAmount = "59s";
        gui.Setup(new BuildOptionsGUIPack { optionName = "Farm", buildingInstance = new BuildingInstance() }, new List<MenuOptionInstance> { busy, price, timer });
        var first = gui.optionButtons.ToList();
        // Taken from the second button because the first one is blocked and carries the busy
        // colour. It is the reference for what a reused button must return to.
        var picture = first[1].buttonImage!.Color;

        var move = Option("opt_move", 20, "Move").GetMenuOptionInstance();
        var info = Option("opt_info", 10, "Info").GetMenuOptionInstance();
        // Given as 10, 20, so this list needs sorting too. Two options use two of the three kept
        // buttons; the third is only switched off, which the longer list further down relies on.
        gui.Setup(new BuildOptionsGUIPack { optionName = "Oak", buildingInstance = new BuildingInstance() }, new List<MenuOptionInstance> { info, move });
        Assert.Equal(first.Take(2), gui.optionButtons);
        Assert.Equal(new[] { "Move", "Info" }, gui.optionButtons.Select(Label));
        Assert.All(gui.optionButtons, b => Assert.True(b.button!.Interactable));
        Assert.All(gui.optionButtons, b => Assert.Equal(picture, b.buttonImage!.Color));
        Assert.All(gui.optionButtons, b => Assert.False(b.overText!.GameObject.ActiveSelf));
        Assert.All(gui.optionButtons, b => Assert.False(b.topAmountParent!.ActiveSelf));
        Assert.False(first[2].GameObject.ActiveSelf);
        Assert.Equal("Oak", gui.buildingName!.Content);
        // The options shown before no longer reach the buttons; the new ones do, and a press picks the new option.
        busy.Update("gone", "");
        timer.Update("1s", "");
        // This button showed the busy option before. Were it still listening to that instance, the
        // update above could have rewritten its label.
        Assert.Equal("Move", Label(gui.optionButtons[0]));
        MenuOptionInstance? picked = null;
        gui.onOptionSelected.AddListener(o => picked = o);
        gui.optionButtons[1].button!.OnClick.Invoke();
        // The event hands over the very instance given to Setup, so a listener can compare it by
        // reference.
        Assert.Same(info, picked);

        // A longer list takes the hidden button back, in its place, before it makes another.
        var extra = Option("opt_extra", 5, "Extra").GetMenuOptionInstance();
        var fourth = Option("opt_fourth", 1, "Fourth").GetMenuOptionInstance();
        // Priorities 20, 10, 5 and 1 fill the three kept buttons in order, and one new button is
        // made for "Fourth".
        gui.Setup(new BuildOptionsGUIPack { buildingInstance = new BuildingInstance() }, new List<MenuOptionInstance> { move, info, extra, fourth });
        Assert.Equal(first, gui.optionButtons.Take(3));
        Assert.Equal(new[] { "Move", "Info", "Extra", "Fourth" }, gui.optionButtons.Select(Label));
        Assert.All(gui.optionButtons, b => Assert.True(b.GameObject.ActiveSelf));
        // Compares the parent's active children with the button list, order included. A button
        // that is right in the list but sits elsewhere in the hierarchy passes the checks above
        // and fails here.
        Assert.Equal(gui.optionButtons.Select(b => b.Transform), gui.buttonsParent!.Children.Where(c => c.GameObject.ActiveSelf));
    }

    [Fact]
    public void ABlockedOptionShowsBusyAndCannotBePressedAndALiveUpdateRefreshesItsButton()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var gui = kit.Menu.buildingOptionsGUI!;
        var busy = Option("opt_busy", 5, "Breed", blocked: true).GetMenuOptionInstance();
        var timer = Option("opt_timer", 3, "Speed up").GetMenuOptionInstance();
        timer.usesTopAmount = true;
        // The pack is empty, with no name, level or building, so the result comes from the options
        // alone. Priority 5 puts the blocked one before the timer at 3.
        gui.Setup(new BuildOptionsGUIPack(), new List<MenuOptionInstance> { busy, timer });
        var blocked = gui.optionButtons[0];
        Assert.Equal(BuildingOptionButton.BusyText, Label(blocked));
        Assert.False(blocked.button!.Interactable);
        Assert.Equal(new Color(0f, 0f, 0f, 1f), blocked.buttonImage!.Color);
        Assert.True(gui.optionButtons[1].button!.Interactable);

        // The update reaches the button through the instance, without another Setup. The amount
        // shows because usesTopAmount was set before the button was filled.
        timer.Update("59s", "");
        Assert.Equal("59s", gui.optionButtons[1].topAmountText!.Content);
    }

    [Fact]
    public void APickOpensTheMenuAfterAFrameASecondPickClosesItAndTheDelayedEventFollowsBy0Point3Seconds()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var cottage = Build(kit, "house_cottage", 2, 9);
        // The option list expected below is that of a finished building, so the construction has
        // to end before the pick.
        Construct(host, cottage, 30f);
        var menu = kit.Menu;
        // -1 stands for an event that has not come. If the delayed one stays away, the difference
        // at the end is negative and falls out of the range.
        float selectedAt = -1f, delayedAt = -1f;
        menu.OnBuildingSelected.AddListener(_ => selectedAt = Time.TimeSinceStart);
        menu.DelayedOnBuildingSelectedEvent.AddListener(b =>
        {
            Assert.Same(cottage, b);
            delayedAt = Time.TimeSinceStart;
        });
        kit.Buildings.OnPick(cottage.Transform);
        // OnPick does not select at once; the selection appears with the next step, so code that
        // reads it in the same frame still finds null.
        Assert.Null(menu.currentSelectedBuilding);
        host.Step(1);
        Assert.Same(cottage, menu.currentSelectedBuilding);
        Assert.True(menu.showingOptions);
        Assert.Equal(new[] { "Upgrade", "Move", "Info", "Destroy" }, menu.buildingOptionsGUI!.optionButtons.Select(Label));
        Assert.Equal("Cottage", menu.buildingOptionsGUI.buildingName!.Content);

        int hidden = 0;
        menu.OnHideOptionsEvent.AddListener(() => hidden++);
        // The same call on the building already selected closes the menu. The hide event is
        // counted, not just noted, so that raising it twice would fail.
        kit.Buildings.OnPick(cottage.Transform);
        host.Step(2);
        Assert.Null(menu.currentSelectedBuilding);
        Assert.False(menu.showingOptions);
        Assert.Equal(1, hidden);

        // The delayed notice still comes although the menu closed in between.
        host.StepSeconds(0.5f);
        // The delay runs from the selection, not from the closing pick. The range allows about a
        // frame around 0.3 s, and the half second stepped above is long enough for it to pass.
        Assert.InRange(delayedAt - selectedAt, 0.29f, 0.32f);
    }

    [Fact]
    public void TheOptionTappedRunsTheBehaviourOfItsAssetAndAnUnservedOptionDoesNothing()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var cottage = Build(kit, "house_cottage", 2, 9);
        Construct(host, cottage, 30f);
        kit.Buildings.OnPick(cottage.Transform);
        host.Step(2);
        var gui = kit.Menu.buildingOptionsGUI!;
        gui.optionButtons.Single(b => Label(b) == "Upgrade").button!.OnClick.Invoke();
        host.Step(2);
        var upgrade = kit.Menu.optionImplementations.OfType<UpgradeBuildingOption>().Single();
        // The option keeps its own reference to the building, because the menu drops its selection
        // once the upgrade panel is open, as the last of these checks shows.
        Assert.Same(cottage, upgrade.currentSelectedBuildingController);
        Assert.True(upgrade.buildingUpgradeGUI!.IsShowing());
        Assert.Null(kit.Menu.currentSelectedBuilding);

        // The panel covers the city: a pick waits until it is closed.
        upgrade.buildingUpgradeGUI.panelConfigurartion.closeButton!.OnClick.Invoke();
        host.StepSeconds(0.5f);
        kit.Buildings.OnPick(cottage.Transform);
        host.Step(2);
        // No implementation serves this new asset. The call must leave the selection alone and log
        // no error that mentions an option.
        kit.Menu.ExecuteBuildingOption(Option("opt_nobody", 1).GetMenuOptionInstance());
        Assert.Same(cottage, kit.Menu.currentSelectedBuilding);
        Assert.DoesNotContain(Errors(), e => e.Contains("option"));
    }

    /// <summary>What a player sees of the menu: a picture on every option, and panels that hide the city behind them.</summary>
    [Fact]
    public void EveryOptionOfABuildingsMenuShowsItsPictureAndTheOptionPanelsAreOpaque()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var market = Build(kit, "commerce_market", 2, 9);
        var shown = new HashSet<string>();
        // Opens one building's menu, checks its buttons, adds their labels to the shared set and
        // closes the menu again. The closing matters because the market is visited twice, and a
        // pick on a building still selected would hide the menu instead of showing it.
        void Menu(BuildingController building)
        {
            kit.Buildings.OnPick(building.Transform);
            host.Step(2);
            var buttons = kit.Menu.buildingOptionsGUI!.optionButtons;
            Assert.NotEmpty(buttons);
            // An enabled image is not enough: its sprite must also carry a glyph that is not
            // empty.
            Assert.All(buttons, b => Assert.True(b.buttonImage!.Enabled && b.buttonImage.Sprite is { Glyph.Length: > 0 }, $"{Label(b)} has no picture"));
            shown.UnionWith(buttons.Select(Label));
            kit.Menu.UnselectAndHideBuilding();
            host.Step(2);
        }
        // The first visit has to catch the market while it is still being built; Construct then
        // finishes it for the second visit, so both states add their options to the set.
        Assert.True(host.StepUntil(() => market.isBeeingConstrued, 30));
        Menu(market);
        Construct(host, market, 10f);
        Menu(market);
        Menu(Headquarters(kit).GetComponent<BuildingController>()!);
        Menu(Locks(kit)[0].GetComponent<BuildingController>()!);
        // The labels are gathered over four visits, so no single building has to offer all six,
        // and further labels are allowed.
        Assert.Superset(new HashSet<string> { "Speed up", "Move", "Destroy", "Upgrade", "Info", "Unlock" }, shown);

        var upgrade = kit.Menu.optionImplementations.OfType<UpgradeBuildingOption>().Single().buildingUpgradeGUI!;
        var speedUp = kit.Menu.optionImplementations.OfType<SpeedUpOption>().Single().speedUpGUI!;
        var info = kit.Menu.optionImplementations.OfType<InfoBuildingOption>().Single().buildingInfoGUI!;
        foreach (var panel in new ISimplePanel[] { upgrade, speedUp, info, kit.Menu.buildingOptionsGUI! })
        {
            // The background is the image on the panel's own transform. Its alpha must be exactly
            // 1; even 0.99 fails.
            var card = panel.panelConfigurartion.panelTransform!.GetComponent<Image>()!;
            Assert.True(card.Color.a == 1f, $"{card.Name} is see-through");
        }
    }
}
