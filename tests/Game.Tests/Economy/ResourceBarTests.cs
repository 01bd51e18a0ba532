/*
 * Runs the resource bar against the wallet, mostly with three rows and the manager facade driving
 * it. Wallet changes reach the rows only after frames have passed, so a test changes amounts,
 * steps the host, then reads the rows. The cases cover which kinds get a row and in what order,
 * what a hidden row remembers, and how the number and its pulse follow quick changes. Tapping a
 * row and sliding the whole bar out and in complete the set.
 */
using Engine.Assets;
using Game.Economy;
using Game.Foundation;

namespace Game.Tests.Economy;

public class ResourceBarTests
{
    /// <summary>
    /// A kind created on the spot carries no label, so the bar must pass over it even though the
    /// wallet holds some.
    /// </summary>
    static ResourceConfigurationSO Unlabelled() => DataAsset.Create<ResourceConfigurationSO>("resource_unlabelled");

    /// <summary>
    /// Hidden rows are reported as null on purpose: they keep their last kind, so reading the kind
    /// alone would make them look shown.
    /// </summary>
    static string?[] Shown(ResourcesListGUI bar) =>
        bar.resourcePanelControllers.Select(r => r.GameObject.ActiveSelf ? r.GetResourceType()?.id : null).ToArray();

    [Fact]
    public void RowsShowTheLabelledKindsInFirstTouchOrderUpToTheRowCount()
    {
        using var host = EconomyTestHost.Create();
        var (bar, _) = EconomyTestHost.Bar(rows: 3);
        host.Step(5);
        Assert.Equal(new string?[] { null, null, null }, Shown(bar));
        var wallet = EconomyTestHost.Wallet;

        wallet.AddResource(EconomyTestHost.Kind(EconomyContent.Keys), 2);
        wallet.AddResource(Unlabelled(), 9);
        wallet.AddResource(EconomyTestHost.Kind(EconomyContent.Coins), 300);
        // Merely asking for an amount counts as a first touch. It puts gems in the wallet's order
        // with 0 held, so they take the third row and leave none for the workers added afterwards.
        wallet.GetResourceAmount(EconomyTestHost.Kind(EconomyContent.Gems));
        wallet.AddResource(EconomyTestHost.Kind(EconomyContent.Workers), 4);
        host.Step(40);

        Assert.Equal(new string?[] { EconomyContent.Keys, EconomyContent.Coins, EconomyContent.Gems }, Shown(bar));
        Assert.Equal(new[] { "2", "300", "0" }, bar.resourcePanelControllers.Select(r => r.currencyText!.Content));
        Assert.Same(EconomyTestHost.Kind(EconomyContent.Keys).resourceIcon, bar.resourcePanelControllers[0].currencyImage!.Sprite);
        Assert.Null(bar.GetResourcePanel(EconomyTestHost.Kind(EconomyContent.Workers)));
    }

    [Fact]
    public void AfterAResetWithFewerKindsTheTrailingRowsAreHiddenAndKeepTheirKind()
    {
        using var host = EconomyTestHost.Create();
        var (bar, manager) = EconomyTestHost.Bar(rows: 3);
        var wallet = EconomyTestHost.Wallet;
        var coins = EconomyTestHost.Kind(EconomyContent.Coins);
        var gems = EconomyTestHost.Kind(EconomyContent.Gems);
        wallet.AddResource(coins, 10);
        wallet.AddResource(gems, 3);
        wallet.AddResource(EconomyTestHost.Kind(EconomyContent.Keys), 1);
        host.Step(5);
        Assert.Equal(new string?[] { EconomyContent.Coins, EconomyContent.Gems, EconomyContent.Keys }, Shown(bar));

        // What a wiped save loads: a list of its own, holding fewer kinds.
        wallet.SetupResourceDisplays(new List<ResourceDisplay> { new(gems, 1) });
        // The list was replaced as a whole rather than changed by an add or a subtraction, so the
        // test asks for the refresh explicitly.
        manager.ForceResourceUpdate();
        host.Step(5);

        Assert.Equal(new string?[] { EconomyContent.Gems, null, null }, Shown(bar));
        // Gems moved from the second row to the first, and the hidden second row still names them
        // too. The lookup has to return the visible row, which comes first.
        Assert.Same(bar.resourcePanelControllers[0], manager.GetResourceFrame(gems));
        // A hidden row still names the kind it last showed.
        Assert.Same(bar.resourcePanelControllers[2], bar.GetResourcePanel(EconomyTestHost.Kind(EconomyContent.Keys)));
        // The first row was the only one that named coins and it now shows gems, so no row is left
        // for them.
        Assert.Null(bar.GetResourcePanel(coins));
    }

    [Fact]
    public void TwoChangesWithinAPulsePulseTheRowOnceAndTheNumberEndsOnTheLatest()
    {
        using var host = EconomyTestHost.Create();
        var (bar, manager) = EconomyTestHost.Bar(rows: 3);
        var coins = EconomyTestHost.Kind(EconomyContent.Coins);
        manager.GetResourceAmount(coins);
        manager.ForceResourceUpdate();
        host.Step(5);
        var row = bar.resourcePanelControllers[0];
        var number = row.currencyText!;
        int pulses = 0;
        bool grown = false;
        float largest = 1f;
        // Counts a pulse at the moment the scale rises past 1.001, not for each frame spent above
        // it. The grown flag outlives the call, so a pulse that spans two Watch calls is still
        // counted once.
        void Watch(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                host.Step();
                largest = MathF.Max(largest, number.Transform.LocalScale.X);
                bool now = number.Transform.LocalScale.X > 1.001f;
                if (now && !grown) pulses++;
                grown = now;
            }
        }
        Watch(20);
        Assert.Equal(0, pulses);

        manager.AddResource(coins, 100);
        Watch(6);
        // Six frames after the first change the pulse is still running, so this change may update
        // the number to 150 but must not start a second pulse.
        manager.AddResource(coins, 50);
        Watch(60);

        Assert.Equal(1, pulses);
        // The upper bound shows that the second change did not stack its growth on the first; the
        // extra 0.001 only absorbs float error.
        Assert.InRange(largest, 1.1f, 1f + ResourcePanelController.PulseGrowth + 1e-3f);
        Assert.Equal("150", number.Content);
        Assert.Equal(1f, number.Transform.LocalScale.X, 4);

        manager.AddResource(coins, 1);
        Watch(60);
        Assert.Equal(2, pulses);
        Assert.Equal("151", number.Content);
    }

    [Fact]
    public void TheNumberShowsTheLatestAmountAtOnceEvenDuringAPulse()
    {
        using var host = EconomyTestHost.Create();
        var (bar, manager) = EconomyTestHost.Bar(rows: 3);
        var gems = EconomyTestHost.Kind(EconomyContent.Gems);
        // Adding zero gives gems a row before the real change, so the 600 arrives at a row that is
        // already shown and can pulse.
        manager.AddResource(gems, 0);
        host.Step(5);
        var row = bar.resourcePanelControllers[0];
        var number = row.currencyText!;

        manager.AddResource(gems, 600);
        // The bar's refresh waits one frame.
        host.Step(2);
        Assert.Equal("600", number.Content);
        Assert.True(row.IsAnimating);

        // This comes while the pulse from the 600 still runs. The text has to read 600 - 45 = 555
        // without waiting for the animation to end.
        manager.SubstractResources(gems, 45);
        host.Step(2);
        Assert.True(row.IsAnimating);
        Assert.Equal("555", number.Content);
    }

    [Fact]
    public void TappingARowAsksForMoreOfItsKind()
    {
        using var host = EconomyTestHost.Create();
        var (bar, manager) = EconomyTestHost.Bar(rows: 3);
        var keys = EconomyTestHost.Kind(EconomyContent.Keys);
        manager.AddResource(keys, 1);
        host.Step(10);
        var asked = new List<ResourceConfigurationSO>();
        manager.OnNeedMoreResources!.AddListener(asked.Add);

        // The tap goes to the middle of the row's rectangle, so the test does not depend on where
        // the layout puts the row.
        var r = bar.resourcePanelControllers[0].GetComponent<Engine.UI.RectTransform>()!.Rect;
        host.Tap(r.x + r.width / 2f, r.y + r.height / 2f);
        host.Step(2);

        Assert.Equal(new[] { keys }, asked);
    }

    [Fact]
    public void TheBarSlidesOutAndBackIn()
    {
        using var host = EconomyTestHost.Create();
        var (bar, manager) = EconomyTestHost.Bar(rows: 3);
        host.Step(2);
        manager.HideResourcesPanel();
        // The panel is switched off only once the slide is over, so its state is read after 0.4
        // seconds and not right after the call.
        host.StepSeconds(0.4f);
        var panel = bar.panelConfigurartion.panelTransform!;
        Assert.False(bar.IsShowing());
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Equal(UiPositions.GetLocal(bar.hidePlaceholder!), UiPositions.GetLocal(panel));

        manager.ShowResourcesPanel();
        host.StepSeconds(0.4f);
        Assert.True(bar.IsShowing());
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(UiPositions.GetLocal(bar.showPlaceholder!), UiPositions.GetLocal(panel));
    }
}
