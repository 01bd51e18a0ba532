/*
 * Checks the building info panel from the menu button down to single detail rows. The city tests
 * open it as a player would, through OpenInfo, then read the texts, rows and buttons along with
 * the camera and menu state around it. Two tests leave the city out: one feeds details straight to
 * a row, the other gives a BuildingsInfoManager fixed descriptors to see which one answers. The
 * last test taps screen points where a panel covers a cottage and counts the picks that get
 * through.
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

/// <summary>The info option: its panel over the open menu, the detail rows of each kind, the store button, and taps on the panels.</summary>
public class InfoOptionTests
{
    /// <summary>
    /// Single fails if the menu holds no info option or more than one.
    /// </summary>
    static InfoBuildingOption Info(CitySceneKit kit) => kit.Menu.optionImplementations.OfType<InfoBuildingOption>().Single();

    /// <summary>
    /// Reads the rows in child order, so comparisons also check their order. Every child under the
    /// parent must carry a row controller, or the lookup fails.
    /// </summary>
    static List<(string title, string value)> Rows(BuildingInfoGUI gui) =>
        gui.propertyViewerParent!.Children.Select(c => c.GameObject.GetComponent<InfoDetailPanelController>()!)
            .Select(r => (r.propertyTitle!.Content, r.propertyText!.Content)).ToList();

    /// <summary>
    /// Picks the building, then presses the menu's own Info button, which needs the two steps to be
    /// there. The last wait lets the panel finish opening before anything is read or pressed.
    /// </summary>
    static void OpenInfo(EngineHost host, CitySceneKit kit, BuildingController building)
    {
        kit.Buildings.OnPick(building.Transform);
        host.Step(2);
        kit.Menu.buildingOptionsGUI!.optionButtons.Single(b => b.optionNameText!.Content == "Info").button!.OnClick.Invoke();
        host.StepSeconds(0.4f);
    }

    [Fact]
    public void InfoShowsTheKindOverTheOpenMenuWithTheCameraHeldAndCloseGivesTheCameraBack()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var cottage = Build(kit, "house_cottage", 2, 9);
        Construct(host, cottage, 30f);
        OpenInfo(host, kit, cottage);
        var gui = Info(kit).buildingInfoGUI!;
        var kind = Kind("house_cottage");
        Assert.True(gui.IsShowing());
        Assert.Equal("Cottage", gui.titleText!.Content);
        Assert.Equal(kind.buildingDescription, gui.descriptionText!.Content);
        Assert.Same(kind.sprite, gui.buildingPreview!.Sprite);
        Assert.Equal(kind.GetProperty(gui.levelProperty).ToString(), gui.levelShieldTemplate!.levelText!.Content);
        Assert.True(gui.levelShieldTemplate.GameObject.ActiveSelf);
        Assert.Equal(new[] { (HouseBuildingInfoDescriptor.TenantsRow, Kind<HouseBuildingSO>("house_cottage").GetWorkers().ToString()) }, Rows(gui));
        // A house is neither stored nor sold.
        Assert.False(gui.storeButton!.GameObject.ActiveSelf);
        Assert.False(gui.sellButton!.GameObject.ActiveSelf);
        // The info panel lies over the menu without ending the selection, so the same building is
        // still selected both here and after closing.
        Assert.Same(cottage, kit.Menu.currentSelectedBuilding);
        // Panning is held while the panel is open. Closing must give back both pan and zoom, or
        // the city would stay stuck.
        Assert.False(kit.CameraManager.cameraMovement!.PanEnabled);

        gui.panelConfigurartion.closeButton!.OnClick.Invoke();
        host.StepSeconds(0.4f);
        Assert.False(gui.IsShowing());
        Assert.True(kit.CameraManager.cameraMovement.PanEnabled);
        Assert.True(kit.CameraManager.cameraMovement.ZoomEnabled);
        Assert.Same(cottage, kit.Menu.currentSelectedBuilding);
    }

    [Fact]
    public void TheHeadquartersRowsCountEachLimitedKindAgainstItsLimitAndADecorationShowsItsBonus()
    {
        using var host = Create();
        var kit = LoadCity(host);
        Build(kit, "house_cottage", 2, 9);
        Build(kit, "house_cottage", 2, 7);
        var oak = Build(kit, "deco_oak", 8, 12);
        host.Step(2);
        var hq = Headquarters(kit).GetComponent<BuildingController>()!;
        OpenInfo(host, kit, hq);
        var gui = Info(kit).buildingInfoGUI!;
        var rows = Rows(gui);
        Assert.Equal(Kind<HeadquarterBuildingSO>("hq_level1").buildingLimitations.Count, rows.Count);
        // Two cottages were built and no cabin, so the counts are 2 and 0 against the limits of 6
        // and 4 that the headquarters kind sets.
        Assert.Equal(("Cottage", "2/6"), rows[0]);
        Assert.Equal(("Cabin", "0/4"), rows[1]);

        // The panel is closed before the oak is finished and picked, so the next opening has to
        // replace the rows by itself.
        gui.panelConfigurartion.closeButton!.OnClick.Invoke();
        host.StepSeconds(0.4f);
        Construct(host, oak, 60f);
        OpenInfo(host, kit, oak);
        // A fresh panel: the headquarters' rows are gone.
        Assert.Equal(new[] { (DecorationBuildingInfoDescriptor.BonusRow, "+2%"), (DecorationBuildingInfoDescriptor.ReachRow, "3") }, Rows(gui));
        Assert.True(gui.storeButton!.GameObject.ActiveSelf);
        // A kind without a level has no shield.
        Assert.False(gui.levelShieldTemplate!.GameObject.ActiveSelf);
    }

    [Fact]
    public void StoreRemovesTheShownBuildingForItsSellingRewardsOnce()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var fountain = Build(kit, "deco_fountain", 8, 12);
        Construct(host, fountain, 600f);
        var rewards = Kind("deco_fountain").sellingRewards;
        // Guards the content: without a reward the sale would prove nothing, and Single below
        // needs exactly one.
        Assert.NotEmpty(rewards);
        int coins = Wallet.GetResourceAmount(Coins);
        OpenInfo(host, kit, fountain);
        var gui = Info(kit).buildingInfoGUI!;
        // Two presses with no step between them, while the panel is still there; the building must
        // be paid for and removed once.
        gui.storeButton!.OnClick.Invoke();
        gui.storeButton.OnClick.Invoke();
        host.StepSeconds(0.5f);
        Assert.Equal(coins + (int)rewards.Single().specificationNumber, Wallet.GetResourceAmount(Coins));
        Assert.DoesNotContain(fountain, kit.Buildings.buildingControllers);
        Assert.False(gui.IsShowing());
        Assert.Null(kit.Menu.currentSelectedBuilding);
        Assert.True(kit.CameraManager.cameraMovement!.PanEnabled);
    }

    /// <summary>
    /// Each row holds a detail, the text expected or null when the text is hidden, and the icon
    /// count, where -1 means the icon strip is hidden. An elements detail with no sprites expects
    /// 0: the strip is shown but empty. A string detail with no text set must read N/A.
    /// </summary>
    public static TheoryData<InfoDetail, string?, int> DetailRows => new()
    {
        { new InfoDetailCounter { infoDetailName = "Capacity", counter = 7 }, "7", -1 },
        { new InfoDetailCounterMax { infoDetailName = "Building", counter = 2, max = 3 }, "2/3", -1 },
        { new InfoDetailString { infoDetailName = "Note" }, "N/A", -1 },
        { new InfoDetailElements { infoDetailName = "Elements" }, null, 0 },
        { new InfoDetailElements { sprites = { new Sprite { Name = "fire" }, new Sprite { Name = "water" } } }, null, 2 },
    };

    [Theory]
    [MemberData(nameof(DetailRows))]
    public void ADetailRowShowsItsTitleAndEitherItsTextOrItsIcons(InfoDetail detail, string? text, int icons)
    {
        using var host = Create();
        var canvas = UiFactory.Canvas("Rows");
        var row = InfoDetailPanelController.BuildTemplate(canvas.GameObject);
        row.GameObject.SetActive(true);
        // Leftovers of an earlier detail go.
        row.ShowProperty(new InfoDetailElements { sprites = { new Sprite() } });
        // Reuses the row without a step in between, so the icon left by the previous detail must
        // be out of the children at once.
        row.ShowProperty(detail);
        Assert.Equal(detail.infoDetailName, row.propertyTitle!.Content);
        Assert.Equal(text != null, row.propertyText!.GameObject.ActiveSelf);
        Assert.Equal(icons >= 0, row.propertyImageParent!.GameObject.ActiveSelf);
        if (text != null) Assert.Equal(text, row.propertyText.Content);
        if (icons >= 0)
        {
            var shown = row.propertyImageParent.Children.Select(c => c.GameObject.GetComponent<Image>()!.Sprite!).ToList();
            // Compares the sprites themselves in order, so a leftover or missing icon fails as
            // well as a wrong one.
            Assert.Equal(((InfoDetailElements)detail).sprites, shown);
        }
    }

    [Fact]
    public void TheFirstDescriptorWhoseMainTagTheKindCarriesAnswersAndAKindNoneTagsHasNoRows()
    {
        using var host = Create();
        var first = DataAsset.Create<LabelSO>("tag_first");
        var second = DataAsset.Create<LabelSO>("tag_second");
        var go = new GameObject("Info");
        var manager = go.AddComponent<BuildingsInfoManager>();
        var a = go.AddComponent<FixedDescriptor>();
        // The order of these two calls matters: the label added first is the descriptor's main
        // tag, so this one answers to second although it also carries first.
        a.labelData.AddLabel(second);
        a.labelData.AddLabel(first);
        a.row = "a";
        var b = go.AddComponent<FixedDescriptor>();
        b.labelData.AddLabel(first);
        b.row = "b";
        var c = go.AddComponent<FixedDescriptor>();
        c.labelData.AddLabel(second);
        c.row = "c";
        // The manager searches in list order. Had any matching label counted, a would have
        // answered before b.
        manager.infoDescriptors.AddRange(new IBuildingInfoDescriptor[] { a, b, c });
        var kind = DataAsset.Create<BuildingSO>("tagged");
        kind.labelData.AddLabel(first);
        // a's main tag is its first one (second), which the kind lacks; b's is first.
        Assert.Equal("b", manager.GetDetailsFrom(new BuildingInstance { model = kind }).Single().infoDetailName);
        // A kind that no descriptor answers for gives an empty list rather than null or an error.
        Assert.Empty(manager.GetDetailsFrom(new BuildingInstance { model = DataAsset.Create<BuildingSO>("untagged") }));
    }

    /// <summary>
    /// Returns one row with a preset name, so the name in the result tells which descriptor was
    /// chosen.
    /// </summary>
    sealed class FixedDescriptor : IBuildingInfoDescriptor
    {
        public string row = "";

        public override List<InfoDetail> GetInfoDetails(BuildingInstance record) => new() { new InfoDetail { infoDetailName = row } };
    }

    [Fact]
    public void ATapOnTheMenuOrTheInfoPanelNeverPicksTheBuildingBehindIt()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var near = Build(kit, "house_cottage", 2, 14);
        var far = Build(kit, "house_cottage", 2, 9);
        Construct(host, far, 30f);
        var camera = InputManager.FetchMainCamera()!;
        // The offset moves the aim from the cottage's origin to a point on its body, so that a tap
        // there can hit it.
        var behindMenu = camera.WorldToScreenPoint(near.Transform.Position + new System.Numerics.Vector3(0.5f, 0.2f, -0.5f));
        var behindInfo = camera.WorldToScreenPoint(far.Transform.Position + new System.Numerics.Vector3(0.5f, 0.2f, -0.5f));
        // The near cottage stands under the menu's panel, beside its buttons; it is picked while the menu is closed.
        Assert.True(behindMenu.Y > Screen.Height - 400f && behindMenu.X is > 0f and < 190f, $"the near cottage is at {behindMenu}");
        int picks = 0;
        kit.Buildings.OnBuildingSelected.AddListener(_ => picks++);
        // The control case: with no menu open this tap does pick the cottage, which proves that
        // the point hits it and that the listener counts. Without it, the zeros below could come
        // from a tap that missed.
        host.Tap(behindMenu.X, behindMenu.Y);
        host.Step(3);
        Assert.Equal(1, picks);
        // Clears the selection made by the control tap, and the wait lets the menu leave the
        // screen before the headquarters opens it again.
        kit.Menu.UnselectAndHideBuilding();
        host.StepSeconds(0.5f);

        var hq = Headquarters(kit).GetComponent<BuildingController>()!;
        kit.Buildings.OnPick(hq.Transform);
        host.StepSeconds(0.5f);
        // Reset after the headquarters was picked, so only the taps that follow are counted.
        picks = 0;
        host.Tap(behindMenu.X, behindMenu.Y);
        host.Step(3);
        Assert.Equal(0, picks);
        Assert.Same(hq, kit.Menu.currentSelectedBuilding);

        kit.Menu.buildingOptionsGUI!.optionButtons.Single(b => b.optionNameText!.Content == "Info").button!.OnClick.Invoke();
        host.StepSeconds(0.4f);
        // Taps where the far cottage stands behind the info panel. The pick count, the selection
        // and the open panel must all stay as they were.
        host.Tap(behindInfo.X, behindInfo.Y);
        host.Step(3);
        Assert.Equal(0, picks);
        Assert.Same(hq, kit.Menu.currentSelectedBuilding);
        Assert.True(Info(kit).buildingInfoGUI!.IsShowing());
    }
}
