using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>A part of a building's display that answers a tap on one of its tap detectors.</summary>
public interface IHudTapReceiver
{
    void OnHudTapped();
}

/// <summary>
/// A tap detector of a building's display: a tap of the city camera on this object's collider, while it is on,
/// goes to the display part that owns it (and never to the building behind, which the nearer hit hides).
/// </summary>
public class HudClickRelay : Component, IClickable
{
    public Component? receiver;

    TouchCameraController? _camera;

    protected override void Start()
    {
        _camera = Camera.Main?.GetComponent<TouchCameraController>();
        _camera?.OnPick.AddListener(OnPick);
    }

    protected override void OnDestroy() => _camera?.OnPick.RemoveListener(OnPick);

    void OnPick(PickInfo pick)
    {
        if (pick.Collider != null && pick.Collider.Enabled && pick.Collider.GameObject == GameObject && IsActiveAndEnabled) OnClick();
    }

    public bool IsClickableActivated() => receiver != null && GetComponent<Engine.Physics.Collider>() is { Enabled: true };

    public void ActivateClicks() { }

    public void DeactivateClicks() { }

    public void OnClick() => (receiver as IHudTapReceiver)?.OnHudTapped();
}
