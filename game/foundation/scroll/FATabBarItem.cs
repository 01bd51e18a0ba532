/*
 * Turns one set of layout numbers into the look of a tab. A caller passes an FATabBarEffect to
 * ApplyEffect, which writes its values to the layout components and the title's alpha. Fetch looks
 * those components up, in Awake and again before each apply, so an effect can arrive before Awake
 * or after a late title assignment.
 */
using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>How much of the selected look a tab shows.</summary>
public class FATabBarEffect
{
    public float FlexibleWidth;
    public int PaddingTop;
    public float TitlePreferedHeight;
    public float TitleFlexibleHeight;
    public float TitleAlpha;

    public FATabBarEffect() { }

    public FATabBarEffect(float flexibleWidth, int paddingTop, float titlePreferedHeight, float titleFlexibleHeight, float titleAlpha)
    {
        FlexibleWidth = flexibleWidth;
        PaddingTop = paddingTop;
        TitlePreferedHeight = titlePreferedHeight;
        TitleFlexibleHeight = titleFlexibleHeight;
        TitleAlpha = titleAlpha;
    }
}

/// <summary>One tab: an icon over a title that widens, rises and shows its title when selected.</summary>
public class FATabBarItem : Component
{
    public Image? icon;
    public Text? title;
    public VerticalLayoutGroup? layoutGroup;
    public LayoutElement? layoutElement;
    public LayoutElement? textLayoutElement;

    protected override void Awake() => Fetch();

    void Fetch()
    {
        // Only looked up, unlike the layout elements below, which are added when missing; a tab
        // without a layout group skips the padding step.
        layoutGroup ??= GetComponent<VerticalLayoutGroup>();
        layoutElement ??= GetComponent<LayoutElement>() ?? AddComponent<LayoutElement>();
        if (title != null) textLayoutElement ??= title.GetComponent<LayoutElement>() ?? title.AddComponent<LayoutElement>();
        if (icon != null && icon.GetComponent<LayoutElement>() == null) icon.AddComponent<LayoutElement>();
    }

    public void ApplyEffect(FATabBarEffect effect)
    {
        Fetch();
        if (layoutElement != null) layoutElement.FlexibleWidth = effect.FlexibleWidth;
        // Only the top inset is taken from the effect; the other three sides are reset to 0 on
        // every apply.
        if (layoutGroup != null) layoutGroup.Padding = new RectOffset(0, 0, effect.PaddingTop, 0);
        if (textLayoutElement != null)
        {
            textLayoutElement.PreferredHeight = effect.TitlePreferedHeight;
            textLayoutElement.FlexibleHeight = effect.TitleFlexibleHeight;
        }
        if (title != null) title.Alpha = effect.TitleAlpha;
    }
}
