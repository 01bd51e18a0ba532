/*
 * Checks the small figures that stand for working workers and the pop of the workers panel, on a
 * city loaded through the shared test kit. The figures exist only once workers are at a workplace,
 * so the tests that tap or draw them first go through ThreeFigures, which lends three workers and
 * steps the host until the figures are listed. Taps are handed straight to the figures' manager as
 * pick results, without real input. The tap counter belongs to that manager and is shared by its
 * figures, which is why the order of taps matters within a test.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Game.City;
using Game.CityInterface;
using Game.Economy;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.CityInterface;

/// <summary>Tapped worker figures bounce, and every tenth tap on any of them gives a reward from the one tapped; the panel's pop.</summary>
public class WorkerFiguresTests
{
    static ResourceConfigurationSO WorkersKind => Assets.Get<ResourceConfigurationSO>(EconomyContent.Workers)!;

    /// <summary>
    /// Puts three workers in the wallet and sends them to a bare workplace on lane 4, slot 9, so
    /// that three figures appear. The returned list is a copy, so later changes to the manager's
    /// own list don't shift the indices a test uses.
    /// </summary>
    static List<WorkerTravellerController> ThreeFigures(Engine.Hosting.EngineHost host, CitySceneKit kit)
    {
        Wallet.AddResource(WorkersKind, 3);
        var place = new GameObject("Workplace").AddComponent<SomeWorkplace>();
        place.Transform.Position = kit.Lanes.GetLaneSlot(4, 9)!.GetOriginPosition();
        host.Step();
        kit.Workers.PutToWork(3, place, null, 0f);
        // The figures are read only after half a second of frames, which gives them time to come
        // up.
        host.StepSeconds(0.5f);
        return kit.WorkersKit.Figures.workerTravellers.ToList();
    }

    static void Tap(CitySceneKit kit, WorkerTravellerController figure) =>
        kit.WorkersKit.Figures.PickWorkerTraveller(new PickInfo(figure.GetComponent<Collider>()!, figure.Transform.Position, Vector2.Zero));

    [Fact]
    public void TenTapsOverThreeFiguresGiveOneRewardFromTheTenthAndTheEleventhStartsAgain()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var figures = ThreeFigures(host, kit);
        Assert.Equal(3, figures.Count);
        var manager = kit.WorkersKit.Figures;
        // With a single possible reward the payout is known beforehand: 25 coins.
        manager.possisbleRewards = new List<Specification> { new(Coins, 25) };
        int coins = Wallet.GetResourceAmount(Coins);
        // The index i % 3 goes round the figures, three taps each, so nine taps that pay nothing
        // show that the count is shared but not yet full. The tenth goes to figures[1], and the
        // reward must start from that figure's position.
        for (int i = 0; i < 9; i++) Tap(kit, figures[i % 3]);
        Assert.Equal(coins, Wallet.GetResourceAmount(Coins));
        Tap(kit, figures[1]);
        Assert.Equal(coins + 25, Wallet.GetResourceAmount(Coins));
        Assert.Equal(figures[1].Transform.Position, manager.travellerOrigin!.Transform.Position);
        Assert.Equal(0, manager.currentClicks);
        Tap(kit, figures[2]);
        Assert.Equal(1, manager.currentClicks);

        // Nothing to give: the tenth tap gives nothing and counts again from none.
        manager.possisbleRewards.Clear();
        // The counter already stands at 1 from the tap on figures[2], so these nine make 1 + 9 =
        // 10 and reach the empty reward list.
        for (int i = 0; i < 9; i++) Tap(kit, figures[0]);
        Assert.Equal(coins + 25, Wallet.GetResourceAmount(Coins));
        Assert.Equal(0, manager.currentClicks);
    }

    [Fact]
    public void ATapDuringABounceStartsItAgainFromTheFiguresOwnSizeAndTapsOnAnythingElseAreIgnored()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var figure = ThreeFigures(host, kit)[0];
        Tap(kit, figure);
        // Five frames in, the figure is partway through its bounce and off its normal size, so the
        // second tap really interrupts a running tween.
        host.Step(5);
        Assert.NotEqual(Vector3.One, figure.Transform.LocalScale);
        var first = figure.previousTween;
        Tap(kit, figure);
        Assert.NotSame(first, figure.previousTween);
        Assert.False(first!.IsActive);
        host.StepSeconds(0.5f);
        // Had the second bounce taken the size in mid-bounce as its base, the figure would not
        // settle at exactly one.
        Assert.Equal(Vector3.One, figure.Transform.LocalScale);

        int clicks = kit.WorkersKit.Figures.currentClicks;
        var headquarters = Headquarters(kit).GetComponent<Collider>()!;
        // The headquarters has a collider but is no worker figure, so the counter must stay as it
        // was.
        kit.WorkersKit.Figures.PickWorkerTraveller(new PickInfo(headquarters, Vector3.Zero, Vector2.Zero));
        Assert.Equal(clicks, kit.WorkersKit.Figures.currentClicks);
    }

    [Fact]
    public void FiguresAreDrawnWithRepetitionAndNoneComeWhenThereAreNone()
    {
        using var host = Create();
        var kit = LoadCity(host);
        Assert.Empty(kit.WorkersKit.Figures.GetWorkers(3));
        var figures = ThreeFigures(host, kit);
        // A switched-off figure can't be drawn: three are asked for, two are active, and two come
        // back, both from the active pair.
        figures[2].GameObject.SetActive(false);
        var drawn = kit.WorkersKit.Figures.GetWorkers(3);
        Assert.Equal(2, drawn.Count);
        Assert.All(drawn, f => Assert.Contains(f, figures.Take(2)));
    }

    [Fact]
    public void ASecondPopOfThePanelStartsItAgainFromItsSmallSize()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var panel = kit.WorkersKit.Panel.workersResourcePanel!;
        int pops = 0;
        panel.OnHiglightResourcePanelView.AddListener(() => pops++);
        panel.ShowPlusAdded(3);
        host.Step(10);
        Assert.NotEqual(0.7f, panel._resourcePanelView!.LocalScale.X);
        panel.ShowPlusAdded(1);
        host.Step();
        Assert.Equal(2, pops);
        // One frame after the second call the scale is back near 0.7. A pop that carried on from
        // the first would be elsewhere, as the check after ten frames shows it had left that size.
        Assert.InRange(panel._resourcePanelView.LocalScale.X, 0.69f, 0.8f);
        host.StepSeconds(1f);
        Assert.Equal(Vector3.One, panel._resourcePanelView.LocalScale);
    }
}
