/*
 * Shows one icon with its amount in one of three layouts. Each setter first switches the layout
 * through SetFillMode, then writes the slider or the text, then the sprite. All widgets are
 * optional, and a missing one is passed over.
 */
using System.Globalization;
using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

public enum IVisiblePanelModes { FILL = 0, PERCENTAGE = 1, NORMAL = 2 }

public class PanelModeToSceneObject
{
    public IVisiblePanelModes mode;
    public GameObject? parentSceneObject;
}

/// <summary>An icon with an amount shown as a bar, a percentage or a number.</summary>
public class VisiblePanelController : Component
{
    public List<PanelModeToSceneObject> panelModes = new();
    public Image? specificationSetting;
    public Text? specificationText;
    public Slider? fillSlider;

    /// <summary>Only the first entry of the mode shows; with none, every entry is off.</summary>
    public void SetFillMode(IVisiblePanelModes mode)
    {
        var shown = panelModes.FirstOrDefault(p => p != null && p.mode == mode);
        // Entries are switched in list order, so each needs its own object: one shared with a
        // later, unmatched entry would be turned on and then off again.
        foreach (var entry in panelModes)
            entry?.parentSceneObject?.SetActive(ReferenceEquals(entry, shown));
    }

    public void SetFill(float current, float max, IVisible? visible)
    {
        SetFillMode(IVisiblePanelModes.FILL);
        if (fillSlider != null)
        {
            // The maximum goes in first, so that the value is set against its own range: going
            // from 5 of 10 to 30 of 50, 30 never meets the old limit of 10.
            fillSlider.MaxValue = max;
            fillSlider.Value = current;
        }
        SetVisibleSprite(visible);
    }

    public void SetPercentage(float percentage, IVisible? visible)
    {
        SetFillMode(IVisiblePanelModes.PERCENTAGE);
        // The number is printed as given, not multiplied: 50 gives "50%".
        ShowText(string.Format(CultureInfo.CurrentCulture, "{0}%", percentage));
        SetVisibleSprite(visible);
    }

    public void SetNormalNumber(float number, float max, IVisible? visible)
    {
        SetFillMode(IVisiblePanelModes.NORMAL);
        ShowText(string.Format(CultureInfo.CurrentCulture, "{0}/{1}", number, max));
        SetVisibleSprite(visible);
    }

    public void SetNormalNumber(float number, IVisible? visible)
    {
        SetFillMode(IVisiblePanelModes.NORMAL);
        ShowText(StringFormatter.StringifyAmount(number));
        SetVisibleSprite(visible);
    }

    public void SetVisibleSprite(IVisible? visible)
    {
        // A null visible clears the icon instead of keeping the last one.
        if (specificationSetting != null) specificationSetting.Sprite = visible?.GetSprite();
    }

    void ShowText(string text)
    {
        if (specificationText == null) return;
        specificationText.Content = text;
        specificationText.GameObject.SetActive(true);
    }
}
