using Engine.Core;

namespace Engine.UI;

/// <summary>Raises OnClick when pressed and released on it (within the drag threshold) while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public GameEvent OnClick = new();

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        OnClick.Invoke();
    }
}
