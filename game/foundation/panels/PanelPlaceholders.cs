using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>The empty marks a sliding panel moves between: where it shows and where it hides.</summary>
public static class PanelPlaceholders
{
    /// <summary>A mark the size of its parent, offset by <paramref name="position"/>: for panels that slide whole off screen.</summary>
    public static Transform Stretched(GameObject parent, string name, Vector2 position)
    {
        var rt = UiFactory.Node(parent, name);
        rt.Stretch();
        rt.AnchoredPosition = position;
        return rt.Transform;
    }

    /// <summary>A small mark at an anchor of its parent.</summary>
    public static Transform At(GameObject parent, string name, Vector2 anchor, Vector2 position)
    {
        var rt = UiFactory.Node(parent, name);
        rt.Place(anchor, position, new Vector2(10f, 10f));
        return rt.Transform;
    }
}
