using System.Numerics;
using Engine.Core;

namespace Game.Foundation;

/// <summary>Wraps the touch joystick: its moved and released events, an enabled flag listeners test, and its lock.</summary>
public class JoystickController : Component
{
    public JoystickControllerUI? ui;
    public GameEvent OnJoystickMoved = new();
    public GameEvent OnJoystickReleased = new();
    public bool isEnabled;
    public bool isUnlocked;

    public bool IsEnabled => isEnabled;

    protected override void Start()
    {
        var stick = ui?.TouchJoystick;
        if (stick == null) return;
        // Raised whatever the flags say; listeners test IsEnabled themselves.
        stick.OnDrag.AddListener(_ => OnJoystickMoved.Invoke());
        stick.OnPointerUp.AddListener(() => OnJoystickReleased.Invoke());
    }

    public void Setup() => isEnabled = true;

    public void Enable() => isEnabled = true;

    public void Disable()
    {
        isEnabled = false;
        Hide();
    }

    public void UnlockJoystick()
    {
        isUnlocked = true;
        Show();
    }

    public void LockJoystick() => isUnlocked = false;

    public void Show() => ui?.Show();

    public void Hide() => ui?.Hide();

    public Vector2 GetJoystickValue() => ui?.NormalizedValue ?? Vector2.Zero;
}
