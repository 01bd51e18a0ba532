using System.Collections;
using Engine.Core;

namespace Game;

/// <summary>The fever bar's clock: counts real time in small steps and says when the fever is over.</summary>
public class FeverVisualizationController : Component
{
    public const float Step = 0.075f;

    public float counted;
    [NonSaved] Routine? _fever;

    public void SetFever(Action onFinish, float feverDuration)
    {
        KillFever();
        _fever = StartCoroutine(Count(onFinish, feverDuration));
    }

    IEnumerator Count(Action onFinish, float feverDuration)
    {
        counted = 0f;
        var step = new WaitForSecondsRealtime(Step);
        while (counted < feverDuration)
        {
            yield return step;
            counted += Step;
        }
        _fever = null;
        onFinish();
    }

    /// <summary>Stops the count; its finish is never called.</summary>
    public void KillFever()
    {
        if (_fever != null) StopCoroutine(_fever);
        _fever = null;
    }
}
