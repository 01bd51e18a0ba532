using Engine.Core;

namespace Game.City;

public interface ISelectableData
{
    bool IsSelected();
    void Select();
    void Deselect();
}

public interface ISelectable
{
    SelectableData GetSelectableData();
}

/// <summary>A selection record: selecting raises its selected event, deselecting its deselected event (also when not selected).</summary>
public class SelectableData : ISelectableData
{
    public bool isSelected;
    [NonSaved] public GameEvent OnSelectedEvent = new();
    [NonSaved] public GameEvent OnDeselectedEvent = new();

    public bool IsSelected() => isSelected;

    public void Select()
    {
        isSelected = true;
        OnSelectedEvent.Invoke();
    }

    public void Deselect()
    {
        isSelected = false;
        OnDeselectedEvent.Invoke();
    }
}
