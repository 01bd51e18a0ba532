using System.Collections;
using Engine.Core;
using Engine.UI;

namespace Game.Match;

/// <summary>The fever's clock: counts real time in small steps, so slow motion does not lengthen a fever, and says when it is over.</summary>
public class FeverVisualizationController : Component
{
    public const float Step = 0.075f;

    public Image? feverImage;
    [NonSaved] public Routine? feverRoutine;
    public float counted;

    public void SetFever(Action onFinish, float feverDuration)
    {
        KillFever();
        feverRoutine = StartCoroutine(Count(onFinish, feverDuration));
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
        feverRoutine = null;
        onFinish();
    }

    /// <summary>Stops the count; its finish is never called.</summary>
    public void KillFever()
    {
        if (feverRoutine != null) StopCoroutine(feverRoutine);
        feverRoutine = null;
    }

    public void FeverUpdate(float timeToFever, float currentTimeToFever)
    {
        if (feverImage != null) feverImage.FillAmount = timeToFever > 0f ? currentTimeToFever / timeToFever : 0f;
        Transform.Rotation = System.Numerics.Quaternion.Identity;
    }
}
