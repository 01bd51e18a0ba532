/*
 * Checks the shared popup that shows a message, an action button or a resource amount, depending
 * on the flags in its SimpleListPanelData. Helper builds the manager and steps once; a test then
 * calls ShowListPanel, reads the sections straight away, and waits 0.4 s (24 frames) before it
 * taps. Texts and section visibility are set within the call, while the popup's motion needs
 * frames.
 */
using System.Numerics;
using Engine.Hosting;
using Game.Economy;
using Game.Foundation;

namespace Game.Tests.Panels;

public class HelperPanelTests
{
    static HelperPanelsManager Helper(EngineHost host)
    {
        var manager = HelperPanelsView.Build();
        host.Step();
        return manager;
    }

    [Fact]
    public void ASimpleMessageShowsTitleAndTextOnlyAndTheCloseButtonHidesIt()
    {
        using var host = new EngineHost();
        var helper = Helper(host);
        var panel = helper.panelList!;
        // The factory sets the message flag itself; data built by hand, as in the later tests,
        // must set the flag of the section it wants.
        var data = SimpleListPanelData.SimpleMessage("No free habitats", "Warning");
        Assert.True(data.usesMesage);
        Assert.False(data.usesCallback);
        Assert.False(data.usesResourceAmount);

        helper.ShowListPanel(data);
        Assert.True(panel.IsShowing());
        Assert.Equal("Warning", panel.panelConfigurartion.titleText!.Content);
        Assert.Equal("No free habitats", panel.textSection!.Content);
        Assert.True(panel.textSectionParent!.ActiveSelf);
        Assert.False(panel.buttonSectionParent!.ActiveSelf);
        Assert.False(panel.resourceAmountSectionParent!.ActiveSelf);
        host.Step(PanelKit.Frames(0.4f));

        host.Tap(PanelKit.Centre(panel.panelConfigurartion.closeButton!));
        // Showing ends at the tap, but the card's object is switched off only once the hide has
        // played out, hence the second wait.
        Assert.False(panel.IsShowing());
        host.Step(PanelKit.Frames(0.4f));
        Assert.False(panel.panelConfigurartion.panelTransform!.GameObject.ActiveSelf);
    }

    [Fact]
    public void ATapBesideThePopupClosesItUnlessTheTutorialSwitchedBlockersOff()
    {
        using var host = new EngineHost();
        var helper = Helper(host);
        var panel = helper.panelList!;
        // A point near the screen's corner, outside the card, so the tap lands on the blocker
        // behind it.
        var beside = new Vector2(60f, 60f);

        // The switch is static and so outlives this popup. The test turns it back on halfway,
        // which also proves that the popup already open obeys the change without being shown
        // again.
        InputBlockerCanvasGroup.SetInputDeactivated();
        helper.ShowListPanel(SimpleListPanelData.SimpleMessage("Hold on", "Info"));
        host.Step(PanelKit.Frames(0.4f));
        host.Tap(beside);
        Assert.True(panel.IsShowing());

        InputBlockerCanvasGroup.SetInputActivated();
        host.Tap(beside);
        Assert.False(panel.IsShowing());
        Assert.True(InputBlockerCanvasGroup.isInputActivated);
    }

    [Fact]
    public void TheActionButtonRunsItsCallbackOncePerSetUp()
    {
        using var host = new EngineHost();
        var helper = Helper(host);
        var panel = helper.panelList!;
        int calls = 0;
        // usesMesage is left false, so the text section must be off while the button section is
        // on.
        var data = new SimpleListPanelData { titleText = "Egg", usesCallback = true, callbackText = "Open", callbacck = () => calls++ };
        helper.ShowListPanel(data);
        Assert.Equal("Open", panel.buttonTextSection!.Content);
        Assert.True(panel.buttonSectionParent!.ActiveSelf);
        Assert.False(panel.textSectionParent!.ActiveSelf);
        host.Step(PanelKit.Frames(0.4f));

        var button = PanelKit.Centre(panel.buttonSection!);
        host.Tap(button);
        // The second tap hits the same spot without a new ShowListPanel, so the count has to stay
        // at 1.
        host.Tap(button);
        Assert.Equal(1, calls);
        // Showing the same data again arms the button once more. The stored centre is still valid
        // because the popup comes to rest in the same place.
        helper.ShowListPanel(data);
        host.Step(PanelKit.Frames(0.4f));
        host.Tap(button);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void AnAmountShowsInItsSectionAndZeroReadsFree()
    {
        using var host = new EngineHost();
        var helper = Helper(host);
        var panel = helper.panelList!;
        helper.ShowListPanel(new SimpleListPanelData { usesResourceAmount = true, resourceAmount = new ResourceAmount { amount = 250 } });
        Assert.True(panel.resourceAmountSectionParent!.ActiveSelf);
        Assert.Equal("250", ((ResourceAmountPanel)panel.resourceAmountPanel!).priceText!.Content);
        // An amount left at its default must read as FreeText. This call follows the first with no
        // hide or step between, so the section has to be rewritten in place.
        helper.ShowListPanel(new SimpleListPanelData { usesResourceAmount = true, resourceAmount = new ResourceAmount() });
        Assert.Equal(ResourceAmountPanel.FreeText, ((ResourceAmountPanel)panel.resourceAmountPanel).priceText!.Content);
    }
}
