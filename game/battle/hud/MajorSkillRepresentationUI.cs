using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Battle;

/// <summary>A major dragon's skill button face: a fill that empties on a use and fills as the cool-down runs out.</summary>
public class MajorSkillRepresentationUI : SkillRepresentationUI
{
    public Image? skillFill;
    public int maxCdTime;

    public override void Setup(SkillInstance skillInstance)
    {
        skillModel = skillInstance.skillModel;
        maxCdTime = skillModel?.GetCoolDownTime() ?? 0;
        SetCD(skillInstance.GetCD());
    }

    /// <summary>Empty right after a use, full when ready; a skill without a cool-down is always full.</summary>
    public override void SetCD(int cd)
    {
        if (skillFill == null) return;
        skillFill.FillAmount = maxCdTime <= 0 ? 1f : Mathf.Clamp01(1f - (float)cd / maxCdTime);
    }

    public override void MarkBeingUsed() => Transform.TweenScale(1.2f, 0.25f).SetEase(Ease.InBounce).SetTarget(this);

    public override void SetActive() { }

    public override void SetBlocked() { }

    public override void MarkSelected() { }
}
