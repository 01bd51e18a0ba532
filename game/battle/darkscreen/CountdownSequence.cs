/*
 * Shows the objects one at a time, growing each from zero to its own scale, hiding it when its
 * tween completes and starting the next from that callback. Run only sets a flag that the next
 * Update turns into StartCountdown, and OnEndCountdown is raised after the last object.
 */
using Engine.Core;
using Engine.Tweens;

namespace Game.Battle;

/// <summary>Pops a row of objects one after another, each over its own time, then tells whoever listens.</summary>
public class CountdownSequence : Component
{
    public GameObject[] sortedCountdown = Array.Empty<GameObject>();
    public Ease ease = Ease.OutBack;
    public float countdownTime = 1f;
    public GameEvent? OnEndCountdown;
    public int countdownIt;
    public bool run;

    protected override void Update()
    {
        if (!run) return;
        run = false;
        StartCountdown();
    }

    public void Run() => run = true;

    public void StartCountdown()
    {
        if (sortedCountdown.Length == 0) return;
        countdownIt = 0;
        Show(sortedCountdown[0]);
    }

    void Show(GameObject item)
    {
        // Read before the scale is zeroed, since it is the tween's target; the tween ends on it,
        // so the object keeps its size for another run.
        var scale = item.Transform.LocalScale;
        item.Transform.LocalScale = System.Numerics.Vector3.Zero;
        item.SetActive(true);
        item.Transform.TweenScale(scale, countdownTime).SetEase(ease).SetTarget(item.Transform).OnComplete(() =>
        {
            item.SetActive(false);
            countdownIt++;
            if (countdownIt < sortedCountdown.Length) Show(sortedCountdown[countdownIt]);
            else OnEndCountdown?.Invoke();
        });
    }
}
