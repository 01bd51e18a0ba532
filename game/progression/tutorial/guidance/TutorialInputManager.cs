using Engine.Core;
using Game.Foundation;

namespace Game.Progression;

/// <summary>
/// The full-screen tap layer: every tap on it raises <see cref="onTapDetected"/>; while it shows, the panels'
/// input blockers raise nothing.
/// </summary>
public class TutorialInputManager : Component
{
    [NonSaved] public TutorialInputGUI? tutorialInputGUI;
    public EmptyEventSO? onTapDetected;
    bool shown;

    protected override void Start()
    {
        tutorialInputGUI?.OnTapDetected.AddListener(() => onTapDetected?.RaiseEmptyEvent());
        // A camera sequence may have shown the layer before this start.
        if (!shown) InputBlockerCanvasGroup.SetInputActivated();
    }

    public void Show()
    {
        shown = true;
        InputBlockerCanvasGroup.SetInputDeactivated();
        tutorialInputGUI?.Activate();
    }

    public void Hide()
    {
        shown = false;
        InputBlockerCanvasGroup.SetInputActivated();
        tutorialInputGUI?.Deactivate();
    }

    // The blockers' switch outlives the scene: a layer taken away while shown must not leave them off.
    protected override void OnDestroy()
    {
        if (shown) InputBlockerCanvasGroup.SetInputActivated();
    }

    public bool IsShown() => shown;
}
