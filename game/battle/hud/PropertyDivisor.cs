using Engine.Core;
using Engine.UI;

namespace Game.Battle;

/// <summary>Tick marks dividing a bar into fixed intervals; the last tick made is hidden, as it would sit at the bar's end.</summary>
public class PropertyDivisor : Component
{
    public LayoutGroup? group;
    public RectTransform? divisor;
    public List<RectTransform> divisors = new();

    public void Setup(float value, float interval)
    {
        foreach (var made in divisors)
            if (made != null) Destroy(made.GameObject);
        divisors.Clear();
        if (divisor == null || interval <= 0f) return;
        int count = (int)MathF.Truncate(value / interval);
        var parent = group != null ? group.Transform : Transform;
        for (int i = 0; i < count; i++)
        {
            var tick = Instantiate(divisor.GameObject, parent);
            tick.SetActive(true);
            divisors.Add(RectTransform.Of(tick));
        }
        if (divisors.Count > 0 && divisors[^1].GetComponent<Image>() is { } last) last.Enabled = false;
    }
}
