using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.Foundation;

namespace Game.Battle;

/// <summary>
/// How hard a hit lands for a pair of elements (or plain damage, or healing): its multiplier, the line shown on the
/// marker and under the number, its colour and particles.
/// </summary>
public class BattleDamageCategorySO : DataAsset
{
    [Range(0, 100)]
    public float multiplier = 1f;
    public string message = "";
    public Color color = Color.White;
    public Sprite? sprite;
    public VisualEffectAssetSO? impactParticles;
    public VisualEffectAssetSO? feedbackParticles;
    public VisualEffectAssetSO? selectionParticles;

    public float GetMultiplier() => multiplier;

    public string GetMessage() => message;

    public Color GetColor() => color;

    public Sprite? GetSprite() => sprite;

    public GameObject? GetImpactParticles() => impactParticles?.Template;

    public GameObject? GetFeedbackParticles() => feedbackParticles?.Template;

    public GameObject? GetSelectionParticles() => selectionParticles?.Template;
}
