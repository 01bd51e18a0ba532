/*
 * Compares its object's size with the last one in every LateUpdate and reruns the pager's Setup
 * when they differ.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>Sets the pager up again whenever its view changes size.</summary>
public class FAResponsiveScroll : Component
{
    public FAScrollSnapBehaviour? scrollSnap;
    [NonSaved] Vector2 _lastSize = new(-1f, -1f);

    protected override void LateUpdate()
    {
        var size = RectTransform.Of(GameObject).Size;
        // A negative width means nothing was recorded yet; the first size is only stored.
        if (_lastSize.X < 0f)
        {
            _lastSize = size;
            return;
        }
        if (size == _lastSize) return;
        _lastSize = size;
        (scrollSnap ?? GetComponent<FAScrollSnapBehaviour>())?.Setup();
    }
}
