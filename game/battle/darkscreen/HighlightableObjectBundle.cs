using Engine.Core;
using Engine.Rendering;

namespace Game.Battle;

/// <summary>Plain objects the dark screen leaves lit by recolouring them; their colours come back when it goes.</summary>
public class HighlightableObjectBundle : IDarkScreenHighlightable
{
    public List<HighlightablePair> objects = new();
    public List<Color> colors = new();

    public void EnableHighlight()
    {
        colors.Clear();
        foreach (var pair in objects)
        {
            var material = pair.highlightable?.SharedMaterial;
            colors.Add(material?.Color ?? Color.White);
            if (material != null) material.Color = pair.targetColor;
        }
    }

    public void DisableHighlight()
    {
        if (colors.Count > 0 && objects.Count > 0)
            for (int i = 0; i < objects.Count && i < colors.Count; i++)
                if (objects[i].highlightable?.SharedMaterial is { } material) material.Color = colors[i];
        colors.Clear();
    }
}

/// <summary>An object the dark screen recolours, and the colour it takes.</summary>
public class HighlightablePair
{
    public MeshRenderer? highlightable;
    public Color targetColor = Color.White;
}
