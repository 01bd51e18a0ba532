using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>
/// The tap catcher behind a popup. One switch for all of them: while the tutorial has taps off, no blocker closes anything.
/// </summary>
public class InputBlockerCanvasGroup : Component
{
    public CanvasGroup? canvasGroup;
    public EventTrigger? eventTrigger;
    public GameEvent OnInputBlockerTapped = new();

    // Belongs to the running engine, so every run starts with taps on.
    static readonly RunScopedFlag inputDeactivated = new();

    public static bool isInputActivated => !inputDeactivated.Value;

    protected override void Awake()
    {
        canvasGroup ??= GetComponent<CanvasGroup>();
        eventTrigger?.PointerClick.AddListener(_ => OnTappedInInputBlocker());
    }

    public static void SetInputActivated() => inputDeactivated.Value = false;

    public static void SetInputDeactivated() => inputDeactivated.Value = true;

    public void OnTappedInInputBlocker()
    {
        if (isInputActivated) OnInputBlockerTapped.Invoke();
    }
}
