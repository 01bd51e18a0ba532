/*
 * Checks the ClaimHUD, which pops one element per specification, hands those elements to a
 * callback and then fades them out. Most tests build a bare display through the Display helper and
 * control its target positions; the last one loads the city and destroys a real building. Timing
 * is checked by stepping the host in parts of a second: the callback is due at about 0.6 s, and by
 * 1 s the elements have faded and the display no longer counts as showing.
 */
using Engine.Core;
using Engine.Hosting;
using Game.CityInterface;
using Game.Economy;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.CityInterface;

/// <summary>The claim display: where its elements pop, what they read, when its callback comes and when it goes dark.</summary>
public class ClaimDisplayTests
{
    /// <summary>
    /// This method's name hides the kit's own Coins member, so the asset has to be written with its
    /// qualified name here and in the sprite check.
    /// </summary>
    static Specification Coins(float amount) => new() { specification = City.CityTestKit.Coins, specificationNumber = amount };

    static ClaimHUD Display(EngineHost host, int targets = 3)
    {
        var claim = ClaimHUD.Build(new GameObject("Building"));
        // Keeps the first positions and drops the rest. RemoveRange throws if the built display
        // has fewer positions than asked for, so targets must not exceed that count.
        claim.targetPositions.RemoveRange(targets, claim.targetPositions.Count - targets);
        host.Step(1);
        return claim;
    }

    [Fact]
    public void ElementsTakeTheTargetPositionsInTurnAndReadTheWholeAmount()
    {
        using var host = Create();
        var claim = Display(host, targets: 2);
        Assert.False(claim.IsShowing);
        claim.ShowClaimSequence(new List<Specification> { Coins(12.7f), Coins(5f), Coins(30f) }, null);
        var t = claim.targetPositions;
        // With two positions and three elements the third wraps round to the first position.
        Assert.Equal(new[] { t[0], t[1], t[0] }, claim.claimElementController.Select(e => e.Transform.Parent));
        Assert.All(claim.claimElementController, e => Assert.Equal(e.Transform.Parent!.Position, e.Transform.Position));
        var first = claim.claimElementController[0];
        // 12.7 is cut to 12, not rounded to 13, and the label and GetCurrency must agree on it.
        Assert.Equal("+12", first.visibleAmount!.Text);
        Assert.Equal(12, first.GetCurrency());
        Assert.Same(City.CityTestKit.Coins.GetSprite(), first.visibleImage!.Sprite);
        Assert.True(claim.IsShowing);

        // A new sequence clears the old elements and starts again from the first position.
        claim.ShowClaimSequence(new List<Specification> { Coins(1f) }, null);
        // The step gives the cleared elements time to go before the child count below, which would
        // otherwise risk finding them still under the display.
        host.Step(1);
        Assert.Single(claim.claimElementController);
        Assert.Same(t[0], claim.claimElementController[0].Transform.Parent);
        Assert.Single(claim.GetComponentsInChildren<ClaimElementController>(false));
    }

    [Fact]
    public void WithoutTargetPositionsEveryElementPopsAtTheDisplayItself()
    {
        using var host = Create();
        var claim = Display(host, targets: 0);
        claim.ShowClaimSequence(new List<Specification> { Coins(1f), Coins(2f) }, null);
        Assert.All(claim.claimElementController, e => Assert.Same(claim.Transform, e.Transform.Parent));
    }

    [Fact]
    public void TheCallbackComesBeforeTheFadeAndTheSurfaceStaysOnUntilTheLastElementHasFaded()
    {
        using var host = Create();
        var claim = Display(host);
        // Starts at -1 so that a callback that never comes fails the range check below.
        float calledAt = -1f;
        List<IGUITravelersOrigin>? origins = null;
        float start = Time.TimeSinceStart;
        claim.ShowClaimSequence(new List<Specification> { Coins(10f), Coins(20f), Coins(30f) }, o =>
        {
            calledAt = Time.TimeSinceStart - start;
            origins = o;
        });
        // One element has nothing to fade: it is done the moment its wait is over, before the others.
        claim.claimElementController[1].canvasGroup = null;
        // Stops just after the callback, early in the fade: the first element is partly
        // transparent, while the one without a canvas group already counts as faded.
        host.StepSeconds(0.65f);
        Assert.InRange(calledAt, 0.59f, 0.63f);
        Assert.Equal(claim.claimElementController.Cast<IGUITravelersOrigin>(), origins);
        Assert.True(claim.claimElementController[1].isFaded);
        Assert.True(claim.IsShowing);
        Assert.InRange(claim.claimElementController[0].canvasGroup!.Alpha, 0.01f, 0.99f);

        // About 1 s in all, by which time the remaining fades are over and IsShowing turns false.
        host.StepSeconds(0.35f);
        Assert.All(claim.claimElementController, e => Assert.True(e.isFaded));
        Assert.False(claim.IsShowing);
        // Faded elements stay until the next sequence clears them.
        Assert.Equal(3, claim.claimElementController.Count(e => IsAliveObject(e)));
    }

    static bool IsAliveObject(ClaimElementController e) => EngineObject.IsAlive(e);

    [Fact]
    public void AFreshOriginClearsThePoppedElementsAndIsABarePlaceAtTheFirstTarget()
    {
        using var host = Create();
        var claim = Display(host);
        claim.ShowClaimSequence(new List<Specification> { Coins(10f), Coins(20f) }, null);
        // A copy, so the popped elements can still be examined after the display's own list has
        // changed.
        var popped = claim.claimElementController.ToList();
        var origins = claim.GetTravellerOrigins(null);
        host.Step(1);
        var bare = (ClaimElementController)Assert.Single(origins);
        Assert.Same(claim.targetPositions[0], bare.Transform.Parent);
        Assert.Equal("", bare.visibleAmount!.Text);
        Assert.All(popped, e => Assert.False(EngineObject.IsAlive(e)));
        var camera = new GameObject("Camera").AddComponent<Engine.Rendering.Camera>();
        camera.Transform.Position = new System.Numerics.Vector3(0f, 2f, 10f);
        bare.mainCamera = camera;
        // The origin's screen position is its world position projected through the camera it was
        // given, so travelling UI elements can start from there.
        Assert.Equal(camera.WorldToScreenPoint(bare.Transform.Position), bare.GetScreenPosition());
    }

    [Fact]
    public void ADestroyedBuildingsRefundPopsOverWhereItStoodAndFadesThere()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var cottage = Build(kit, "house_cottage", 2, 9);
        Construct(host, cottage, 30f);
        var record = cottage.GetBuildingInstance()!;
        // The real costs are replaced with known ones. Each entry pops separately at half its
        // amount, 100 as +50 and 40 as +20, even though both are coins.
        record.acumulatedCosts.Clear();
        record.acumulatedCosts.Add(Coins(100f));
        record.acumulatedCosts.Add(Coins(40f));
        var claim = cottage.GetBuildingHUD()!.claimHUD!.GetComponent<ClaimHUD>()!;
        // Taken before the destroy, because the display must hold this position after the cottage
        // it belonged to is gone.
        var standing = claim.canvas!.Transform.Position;
        kit.Buildings.OnPick(cottage.Transform);
        host.Step(2);
        kit.Menu.ExecuteBuildingOption(kit.Menu.currentOptions.Single(o => o.optionName == "Destroy"));
        host.Step(2);
        Assert.False(EngineObject.IsAlive(cottage));
        Assert.True(EngineObject.IsAlive(claim));
        Assert.Equal(new[] { "+50", "+20" }, claim.claimElementController.Select(e => e.visibleAmount!.Text));
        Assert.True(claim.IsShowing);
        Assert.Equal(standing, claim.canvas.Transform.Position);
        host.StepSeconds(0.6f);
        // Still there, whole, until its fade.
        Assert.True(claim.IsShowing);
        Assert.All(claim.claimElementController, e => Assert.True(e.GameObject.ActiveInHierarchy && e.canvasGroup!.Alpha > 0.5f));
        // Brings the time since the destroy just past 1 s, enough for the wait and the fade
        // together.
        host.StepSeconds(0.4f);
        Assert.False(claim.IsShowing);
    }
}
