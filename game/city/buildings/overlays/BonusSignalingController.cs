/*
 * Pops a building's current bonus in from zero scale, as a whole percentage at a fixed offset from
 * the building.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;

namespace Game.City;

/// <summary>A popping bonus percentage over a building that profits from decorations.</summary>
public class BonusSignalingController : IBuildingAttachment
{
    public TextMesh? bonusText;
    public Vector3 bonusTextOffset = new(0f, 2f, 0f);
    public string stringFormat = "+{0}% Bonus!";

    /// <summary>
    /// Rounds up, after taking off 0.0001 so that float noise does not add a percent: 7.00001 gives
    /// 7, while 12.3 gives 13.
    /// </summary>
    public static string FormatBonus(string format, float bonus) =>
        string.Format(CultureInfo.InvariantCulture, format, (int)MathF.Ceiling(bonus * 100f - 1e-4f));

    public void Setup(Transform building, IBonusable bonusable)
    {
        if (bonusText == null) return;
        var t = bonusText.Transform;
        t.LocalScale = Vector3.One;
        t.LocalScale = Vector3.Zero;
        t.TweenScale(Vector3.One, 0.7f).SetEase(Ease.OutElastic);
        bonusText.Text = FormatBonus(stringFormat, bonusable.GetBonusableData().currentBonus);
        // A world position without parenting, so the text does not follow a building that moves.
        Transform.Position = building.Position + bonusTextOffset;
    }
}
