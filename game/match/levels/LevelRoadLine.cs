using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game;

/// <summary>A road line from its node towards a point in the map's layout space (y down), drawn as a row of dots.</summary>
public class LevelRoadLine : Component
{
    public List<Image> _dots = new();
    public Vector3 End;
    public Color Color = Color.White;

    public void SetEnd(Vector3 end)
    {
        End = end;
        for (int i = 0; i < _dots.Count; i++)
        {
            float t = (i + 1f) / (_dots.Count + 1f);
            _dots[i].RectTransform.AnchoredPosition = new Vector2(end.X * t, end.Y * t);
        }
    }

    public void SetColor(Color color)
    {
        Color = color;
        foreach (var dot in _dots) dot.Color = color;
    }
}
