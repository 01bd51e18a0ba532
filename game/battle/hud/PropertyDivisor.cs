using Engine.Core;
using Engine.UI;

namespace Game.Battle;

/// <summary>
/// Tick marks dividing a bar into fixed intervals; the last tick made is hidden, as it would sit at the bar's end.
/// The ticks never move once laid out, so the layout group lays them out once and then rests (a group left on would
/// lay them out again every frame, for every unit).
/// </summary>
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
        LayOutOnce();
    }

    void LayOutOnce()
    {
        if (group == null || !group.GameObject.ActiveInHierarchy) return;
        group.Enabled = true;
        Canvas.ForceUpdateCanvases();
        group.Enabled = false;
    }
}
