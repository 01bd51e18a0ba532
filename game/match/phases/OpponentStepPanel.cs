using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.Match;

/// <summary>
/// The moving card of one step: it slides from its hiding place into its slot; a scoring step shakes on arrival,
/// a final one pulses.
/// </summary>
public class OpponentStepPanel : Component
{
    public Text? _opponentText;
    /// <summary>Where the card waits while hidden; a sibling of the card, so its local position is in the card's space.</summary>
    public Transform? _hidePlaceholder;
    public GameObject? _specialSceneObject;
    public GameObject? _isFinalStepSceneObject;
    public float _apparitionTime = 0.3f;
    public OpponentStepSO? _opponentStep;

    public void Setup(OpponentStepSO step)
    {
        _opponentStep = step;
        if (_opponentText != null) _opponentText.Content = step.StepDescription;
        _specialSceneObject?.SetActive(step.StepScore > 0);
        _isFinalStepSceneObject?.SetActive(step.IsOpponentFinalStep);
    }

    public void Show()
    {
        Tweens.Kill(Transform);
        Transform.LocalScale = Vector3.One;
        UiPositions.TweenTo(Transform, Vector3.Zero, _apparitionTime, true).OnComplete(Arrived);
    }

    void Arrived()
    {
        if (_opponentStep == null) return;
        if (_opponentStep.StepScore > 0)
            Shake(0.7f, 20f, 90, 30f);
        else if (_opponentStep.IsOpponentFinalStep)
            Transform.TweenScale(Transform.LocalScale + new Vector3(0.3f), 0.15f).SetEase(Ease.InOutSine).SetLoops(2, LoopType.Yoyo);
    }

    // A widget's place is its anchored position, so the shake moves that: vibrato steps a second, each a random
    // direction within the randomness of the last, fading out.
    void Shake(float duration, float strength, int vibrato, float randomness)
    {
        var origin = UiPositions.GetLocal(Transform);
        var random = new Random();
        float angle = random.NextSingle() * 360f;
        int lastStep = -1;
        var offset = Vector3.Zero;
        Tweens.Value(0f, 1f, duration, t =>
        {
            int step = (int)(t * duration * vibrato);
            if (step != lastStep && t < 1f)
            {
                lastStep = step;
                angle += (random.NextSingle() * 2f - 1f) * randomness + 180f;
                float reach = strength * (1f - t);
                offset = new Vector3(MathF.Cos(angle * MathF.PI / 180f) * reach, MathF.Sin(angle * MathF.PI / 180f) * reach, 0f);
            }
            UiPositions.SetLocal(Transform, t >= 1f ? origin : origin + offset);
        }).SetEase(Ease.InSine).SetTarget(Transform);
    }

    // The placeholder's local position, not its world one: both share the card's parent, so the card hides beside
    // its slot wherever the column stands.
    public void Hide()
    {
        Tweens.Kill(Transform);
        var target = _hidePlaceholder != null ? UiPositions.GetLocal(_hidePlaceholder) : UiPositions.GetLocal(Transform);
        UiPositions.TweenTo(Transform, target, _apparitionTime, true);
    }
}
