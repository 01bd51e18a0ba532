using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Match;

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

    /// <summary>Both lines grow from the node to <paramref name="next"/>, x and y each over <paramref name="seconds"/>; the routine ends with the y tween.</summary>
    public static IEnumerator DrawRoad(LevelRoadLine? up, LevelRoadLine? back, Vector3 next, float seconds)
    {
        up?.SetEnd(Vector3.Zero);
        back?.SetEnd(Vector3.Zero);
        float x = 0f, y = 0f;
        void Follow()
        {
            up?.SetEnd(new Vector3(x, y, 0f));
            back?.SetEnd(new Vector3(x, y, 0f));
        }
        Tweens.Value(0f, next.X, seconds, v => { x = v; Follow(); });
        var tweenY = Tweens.Value(0f, next.Y, seconds, v => { y = v; Follow(); });
        yield return tweenY.WaitForCompletion();
    }

    /// <summary>The scroll place of a node: its share of the road from the first node to the last, moved by the offset near either end.</summary>
    public static float ScrollPercent(Vector3 first, Vector3 last, Vector3 node, int index, int minScrolling, int maxScrolling, float offset)
    {
        float total = Vector3.Distance(first, last);
        float percent = total <= 0f ? 0f : 1f - Vector3.Distance(node, last) / total;
        if (index < minScrolling) percent -= offset;
        else if (index > maxScrolling) percent += offset;
        return percent;
    }

    public void SetColor(Color color)
    {
        Color = color;
        foreach (var dot in _dots) dot.Color = color;
    }
}
