using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>The on-screen touch joystick's view: the widget and the object that shows it.</summary>
public class JoystickControllerUI : Component
{
    public Joystick? _touchJoystick;
    public GameObject? _joystickSceneObject;
    /// <summary>Offsets shorter than this fraction of the radius read as no input.</summary>
    public float _deadZone;

    public Joystick? TouchJoystick => _touchJoystick;

    /// <summary>The widget's offset as a fraction of its radius (y up), zero inside the dead zone.</summary>
    public Vector2 NormalizedValue
    {
        get
        {
            if (_touchJoystick == null || _touchJoystick.IsDestroyed) return Vector2.Zero;
            var value = _touchJoystick.Value;
            return value.Length() < _deadZone ? Vector2.Zero : value;
        }
    }

    public void Show() => _joystickSceneObject?.SetActive(true);

    public void Hide() => _joystickSceneObject?.SetActive(false);
}
