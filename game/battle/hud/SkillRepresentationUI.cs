/*
 * Shows the state of one skill in its slot. Setup takes the icon from the skill's model and passes
 * the current cooldown to SetCD, which writes the number and picks between the blocked and the
 * ready look. Later cooldown changes need only SetCD, and the widgets are optional.
 */
using System.Globalization;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Battle;

/// <summary>One skill slot over a unit: its icon, a block while it cools down and the turns left.</summary>
public class SkillRepresentationUI : Component
{
    public Image? skillIcon;
    public Image? blockImage;
    public Image? highlightImage;
    public Text? text;
    public SkillSO? skillModel;

    public virtual void Setup(SkillInstance skillInstance)
    {
        skillModel = skillInstance.skillModel;
        if (skillIcon != null) skillIcon.Sprite = skillModel?.GetSprite();
        SetCD(skillInstance.GetCD());
    }

    public virtual void SetCD(int cd)
    {
        if (text != null) text.Content = cd.ToString(CultureInfo.InvariantCulture);
        // Zero counts as ready: a cooldown of 1 still shows the block, 0 removes it, though the
        // text keeps showing "0".
        if (cd <= 0) SetActive();
        else SetBlocked();
    }

    public virtual void SetActive() => blockImage?.GameObject.SetActive(false);

    public virtual void SetBlocked() => blockImage?.GameObject.SetActive(true);

    public virtual void MarkSelected() => highlightImage?.GameObject.SetActive(true);

    public void Unmark() => highlightImage?.GameObject.SetActive(false);

    public virtual void MarkBeingUsed() => Transform.TweenScale(1.2f, 0.25f).SetEase(Ease.InBounce).SetTarget(this);
}
