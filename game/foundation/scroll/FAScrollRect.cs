using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>
/// Marks a scroll view inside a pager's page. The engine's scroll view already hands drags across its own axis to the
/// scroll above it, which is the pager; this records the pager and whether the current drag went sideways.
/// </summary>
public class FAScrollRect : Component, IBeginDragHandler, IEndDragHandler
{
    public ScrollRect? mOutterScroll;
    public FAScrollSnapBehaviour? mOutterScrollRect;
    public bool draggingSide;

    public void OnBeginDrag(PointerEventData e)
    {
        var d = e.Position - e.PressPosition;
        bool horizontalPager = mOutterScrollRect == null || mOutterScrollRect.IsHorizontal;
        draggingSide = horizontalPager ? MathF.Abs(d.X) > MathF.Abs(d.Y) : MathF.Abs(d.Y) > MathF.Abs(d.X);
    }

    public void OnEndDrag(PointerEventData e) => draggingSide = false;
}
