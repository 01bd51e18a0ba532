/*
 * Keeps an on/off value, shown by the checkmark, and reports it to an optional group. Clicks and
 * IsOn meet in Set, while the group turns other toggles off by setting their IsOn. Membership
 * follows the enabled state: OnEnable joins the group and OnDisable leaves it.
 */
using Engine.Core;

namespace Engine.UI;

/// <summary>An on/off switch flipped by a tap; its checkmark shows when on. In a group, turning one on turns the others off.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    [SaveField] bool _isOn;
    public Graphic? Checkmark;
    public GameEvent<bool> OnValueChanged = new();
    [SaveField] ToggleGroup? _group;

    public bool IsOn { get => _isOn; set => Set(value, true); }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value) return;
            _group?.Remove(this);
            _group = value;
            if (IsActiveAndEnabled) _group?.Add(this);
            // A toggle that joins while on takes over, turning the group's other toggles off.
            if (_isOn) _group?.NotifyOn(this);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    void Set(bool value, bool notify)
    {
        if (_isOn == value) { UpdateCheckmark(); return; }
        _isOn = value;
        UpdateCheckmark();
        // The others go off before this toggle's own event, so its listeners see the group
        // settled.
        if (value) _group?.NotifyOn(this);
        if (notify) OnValueChanged.Invoke(value);
    }

    void UpdateCheckmark()
    {
        if (Checkmark != null && !Checkmark.IsDestroyed) Checkmark.Enabled = _isOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _group?.Add(this);
        UpdateCheckmark();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _group?.Remove(this);
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        // A tap cannot turn off the lit toggle of such a group; code setting IsOn still can.
        if (_isOn && _group != null && !_group.AllowSwitchOff) return;
        IsOn = !_isOn;
    }
}
