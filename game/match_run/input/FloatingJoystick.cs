using Engine.Core;
using Engine.Input;
using Engine.UI;
using Game.Foundation;

namespace Tarvik;

/// <summary>
/// Makes the joystick float on the mouse: a press on the field shows it centred where it went down, the drag
/// steers it, the release hides it. It only answers while the joystick controller is enabled and its view shown.
/// A press held since before then (on the pass circle, while the stick was locked) is taken up as soon as it is
/// off the interface, so the carrier runs from its first frame under a finger that never let go.
/// </summary>
public class FloatingJoystick : Component
{
    public JoystickController? controller;
    public Joystick? stick;
    [NonSaved] PressSystem? _system;
    [NonSaved] bool _grabbed;

    protected override void OnEnable()
    {
        _system = new PressSystem(this);
        Runtime.Current.AddSystem(_system);
        stick?.OnPointerUp.AddListener(Hide);
        Hide();
    }

    protected override void OnDisable()
    {
        if (_system != null) Runtime.Current.RemoveSystem(_system);
        _system = null;
        stick?.OnPointerUp.RemoveListener(Hide);
        Hide();
    }

    public bool IsShown => stick != null && IsAlive(stick) && stick.GameObject.ActiveSelf;

    void Hide()
    {
        _grabbed = false;
        stick?.GameObject.SetActive(false);
    }

    // Before the interface sees the press, so the stick is already under the pointer and takes it.
    void BeforeInterface()
    {
        if (stick == null || !IsAlive(stick) || !IsActiveAndEnabled) return;
        var pointer = Input.MousePosition;
        if (_grabbed && IsShown)
        {
            // The interface never sent this press to the stick, so its release does not reach it either.
            if (controller is { IsEnabled: false } || !Input.GetMouseButton(0)) stick.LetGo();
            else stick.Follow(pointer);
            if (!Input.GetMouseButton(0) || controller is { IsEnabled: false }) Hide();
            return;
        }
        if (IsShown && (controller is { IsEnabled: false } || !Input.GetMouseButton(0) && !Input.GetMouseButtonDown(0)))
        {
            Hide();
            return;
        }
        if (IsShown || controller is { IsEnabled: false } || !Input.GetMouseButton(0)) return;
        if (EventSystem.Current.IsOverInterface(pointer)) return;
        bool held = !Input.GetMouseButtonDown(0);
        // Centred where the finger went down, so the way it has moved since steers at once.
        var centre = held ? EventSystem.Current.HeldPressScreen ?? pointer : pointer;
        var rect = stick.RectTransform;
        var parent = rect.ParentRect;
        rect.AnchorMin = rect.AnchorMax = System.Numerics.Vector2.Zero;
        rect.Pivot = new System.Numerics.Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = parent != null ? parent.ToLayout(centre) - parent.LayoutRect.Position : centre;
        stick.GameObject.SetActive(true);
        if (!held) return;
        stick.Grab(pointer);
        _grabbed = true;
    }

    sealed class PressSystem : IFrameSystem
    {
        readonly FloatingJoystick _owner;

        public PressSystem(FloatingJoystick owner) => _owner = owner;

        public FrameStage Stage => FrameStage.Early;

        public int Order => -700;

        public void Tick()
        {
            if (IsAlive(_owner)) _owner.BeforeInterface();
        }
    }
}
