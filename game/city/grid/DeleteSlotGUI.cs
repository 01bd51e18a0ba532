/*
 * Turns a click on the delete button into OnDeleteSlotClickedEvent, which the slot selector
 * listens to before calling back here to show or hide the marker.
 */
using Engine.Core;
using Engine.UI;

namespace Game.City;

/// <summary>The delete-mode button and its marker.</summary>
public class DeleteSlotGUI : Component
{
    public Button? onDeleteSlotClicked;
    [NonSaved] public GameEvent OnDeleteSlotClickedEvent = new();
    public GameObject? deleteMode;

    protected override void Start() => onDeleteSlotClicked?.OnClick.AddListener(OnDeleteSlotClickedEvent.Invoke);

    public void SetDeleteMode() => deleteMode?.SetActive(true);

    public void UnsetDeleteMode() => deleteMode?.SetActive(false);
}
