using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Game.Foundation;

namespace Game.Characters;

/// <summary>
/// An interface item that a press picks up: it follows the pointer until the pointer lets go, then glides back
/// to where it stood. While it is held its image lets the pointer through to the stage.
/// </summary>
public class SanctuaryDraggableItem : Component, IPointerDownHandler
{
    public EventTrigger? eventTrigger;
    public bool isCatched;
    public Image? targetImage;
    public float lerp = 0.3f;
    public Vector2 offset;
    public Vector3 originalPosition;
    public GameEvent OnItemCatched = new();
    public GameEvent OnItemDropped = new();

    protected override void Start() => originalPosition = UiPositions.GetWorld(Transform);

    public void OnPointerDown(PointerEventData e) => CatchItem();

    public void CatchItem()
    {
        if (isCatched) return;
        isCatched = true;
        if (targetImage != null) targetImage.RaycastTarget = false;
        OnItemCatched.Invoke();
    }

    public void DropItem()
    {
        if (!isCatched) return;
        isCatched = false;
        OnItemDropped.Invoke();
    }

    protected override void Update()
    {
        if (isCatched && Input.GetMouseButtonUp(0)) DropItem();
        if (isCatched)
        {
            UiPositions.SetWorld(Transform, new Vector3(Input.MousePosition + offset, 0f));
            return;
        }
        var at = UiPositions.GetWorld(Transform);
        UiPositions.SetWorld(Transform, Vector3.Lerp(at, originalPosition, Math.Clamp(lerp, 0f, 1f)));
        if (targetImage != null) targetImage.RaycastTarget = true;
    }
}
