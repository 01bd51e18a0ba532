using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Game.Foundation;

namespace Game.Tests.Panels;

public class PanelKinTests
{
    [Fact]
    public void AButtonRaisesItsEventLocksAndShowsABadge()
    {
        using var host = new EngineHost();
        var canvas = UiFactory.Canvas("Screen");
        var widget = UiFactory.Button(canvas.GameObject, "Shop");
        widget.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 120f));
        var badge = widget.GameObject.Child("Badge");
        var count = badge.AddComponent<Text>();
        badge.SetActive(false);
        // Set up before it wakes, as a scene would.
        var wrapper = widget.GameObject.Child("Wrapper");
        wrapper.SetActive(false);
        var simple = wrapper.AddComponent<ClickCounter>();
        simple.button = widget;
        simple.notificationText = count;
        simple.notificationContainer = badge;
        // Activation wakes the component with its button and badge already assigned; the step
        // after it gives the click wiring a frame to settle.
        wrapper.SetActive(true);
        host.Step();
        int raised = 0;
        simple.OnButtonClickedEvent.AddListener(() => raised++);

        var centre = PanelKit.Centre(widget);
        host.Tap(centre);
        // One tap must do both things: raise the event and call the override, each exactly once.
        Assert.Equal((1, 1), (raised, simple.clicks));
        simple.SetLocked();
        host.Tap(centre);
        // While locked, neither route may fire, so both counts stay where they were.
        Assert.Equal((1, 1), (raised, simple.clicks));
        simple.SetUnlocked();
        host.Tap(centre);
        Assert.Equal(2, raised);

        simple.SetupNotification(12);
        Assert.True(badge.ActiveSelf);
        Assert.Equal("12", count.Content);
        simple.HideNotification();
        Assert.False(badge.ActiveSelf);
    }

    /// <summary>
    /// Derives from ISimpleButton to count calls to its click hook, separately from listeners on
    /// the event.
    /// </summary>
    public class ClickCounter : ISimpleButton
    {
        public int clicks;
        public override void OnButtonClicked() => clicks++;
    }

    [Fact]
    public void AnOverlayCopiedOntoAWidgetCoversItExactly()
    {
        using var host = new EngineHost();
        var canvas = UiFactory.Canvas("Screen");
        var target = UiFactory.Image(canvas.GameObject, "Target", Color.White);
        target.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(-150f, 200f), new Vector2(240f, 90f));
        var overlay = UiFactory.Image(canvas.GameObject, "Highlight", Color.White);
        // Starts as a 10 by 10 square at the centre, so a match with the 240 by 90 target, which
        // sits off centre, can only come from the copy.
        overlay.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10f, 10f));
        ISimpleButton.CopyRectTransformInto(overlay.RectTransform, target.Transform, false);
        var a = target.RectTransform.Rect;
        var b = overlay.RectTransform.Rect;
        // Positions are compared to two decimals because the conversion between rectangles may
        // round; the size must match exactly.
        Assert.Equal(a.Position.X, b.Position.X, 2);
        Assert.Equal(a.Position.Y, b.Position.Y, 2);
        Assert.Equal(a.Size, b.Size);
    }

    [Fact]
    public void SetFillModeShowsOnlyTheFirstEntryOfTheMode()
    {
        using var host = new EngineHost();
        var controller = new GameObject("Amount").AddComponent<VisiblePanelController>();
        // NORMAL appears twice on purpose: selecting it must show Mode0 and leave Mode2 off.
        var entries = new[] { IVisiblePanelModes.NORMAL, IVisiblePanelModes.FILL, IVisiblePanelModes.NORMAL }
            .Select((m, i) => new PanelModeToSceneObject { mode = m, parentSceneObject = new GameObject("Mode" + i) }).ToList();
        controller.panelModes.AddRange(entries);
        controller.SetFillMode(IVisiblePanelModes.NORMAL);
        Assert.Equal(new[] { true, false, false }, entries.Select(e => e.parentSceneObject!.ActiveSelf));
        // No entry has this mode, so the entry shown before is switched off and nothing replaces
        // it.
        controller.SetFillMode(IVisiblePanelModes.PERCENTAGE);
        Assert.All(entries, e => Assert.False(e.parentSceneObject!.ActiveSelf));
    }

    [Fact]
    public void AnimatedElementsAppearOneAfterAnotherEachDelayAfterThePrevious()
    {
        using var host = new EngineHost();
        var root = new GameObject("Rewards");
        // The panel must not wake before its list is filled, because activating the root is what
        // starts the sequence.
        root.SetActive(false);
        var panel = root.AddComponent<IAnimatedUIPanel>();
        var elements = new List<IAnimatedUIElement>();
        for (int i = 0; i < 3; i++)
        {
            var e = root.Child("Reward" + i).AddComponent<IAnimatedUIElement>();
            elements.Add(e);
            panel.animatedUIElements.Add(new IAnimatedPanelUnit { element = e });
        }
        root.SetActive(true);
        Assert.All(elements, e => Assert.False(e.GameObject.ActiveSelf));
        // Holds the frame at which each element was first seen active; 0 means not seen yet.
        var shownAt = new int[3];
        Assert.True(host.StepUntil(() =>
        {
            for (int i = 0; i < 3; i++)
                if (shownAt[i] == 0 && elements[i].GameObject.ActiveSelf) shownAt[i] = host.Frame;
            return shownAt.All(f => f > 0);
        }, 120));
        // The delay of 0.2 s is 12 frames, with one frame of tolerance. If the first element
        // appears at frame 3, the second must follow between frames 14 and 16.
        Assert.InRange(shownAt[1] - shownAt[0], PanelKit.Frames(0.2f) - 1, PanelKit.Frames(0.2f) + 1);
        Assert.InRange(shownAt[2] - shownAt[1], PanelKit.Frames(0.2f) - 1, PanelKit.Frames(0.2f) + 1);
        // Being active is not the end: an element still grows, and its scale is checked only once
        // it reports that it has finished.
        Assert.True(host.StepUntil(() => elements.All(e => e.IsFinishedShowing()), 120));
        Assert.Equal(Vector3.One, elements[2].Transform.LocalScale);
    }

    [Fact]
    public void WorldLabelsScaleWithTheirClampedDistanceToTheCamera()
    {
        using var host = new EngineHost();
        var cameraObject = new GameObject("Camera") { Tag = Camera.MainCameraTag };
        cameraObject.AddComponent<Camera>();
        // The camera stays at the origin, so the labels are 5 and 500 units away. Clamped to the
        // range 10 to 30, they land on its two ends and get exactly minScale 0.5 and maxScale 2.
        // Nothing here hands the labels to the scaler, which has to find them itself.
        var near = new GameObject("Near").AddComponent<Label>();
        near.Transform.Position = new Vector3(0, 0, -5);
        var far = new GameObject("Far").AddComponent<Label>();
        far.Transform.Position = new Vector3(0, 0, -500);
        var scaler = new GameObject("Scaler").AddComponent<UIScalerManager>();
        scaler.minDistance = 10;
        scaler.maxDistance = 30;
        host.Step();
        // A frame has passed, yet no scale was sent: scaling waits for StartScaling.
        Assert.Null(near.lastScale);
        scaler.StartScaling();
        host.Step();
        Assert.Equal(0.5f, near.lastScale);
        Assert.Equal(2f, far.lastScale);
    }

    public class Label : Component, IUIScalable
    {
        /// <summary>
        /// Nullable, so that never having been told a scale differs from any real value.
        /// </summary>
        public float? lastScale;
        readonly IUIScalableData _data = new() { minScale = 0.5f, maxScale = 2f };

        /// <summary>
        /// Listens from Awake on, so the first scale sent is not missed.
        /// </summary>
        protected override void Awake() => _data.OnScaleChanged.AddListener(s => lastScale = s);

        public Transform GetTransform() => Transform;

        public IUIScalableData GetScalableData() => _data;
    }
}
