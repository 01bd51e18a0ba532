/*
 * Base of the inspectors that show a character: SetPropertiesAndShow runs the subclass's SetNames
 * and UpdateCharacter and then shows the panel. Subclasses can call ElementIcons to rebuild the
 * icon list.
 */
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Characters;

/// <summary>What the inspectors share: they slide in, list element icons and pulse their numbers on a level-up.</summary>
public abstract class SanctuaryInspectorPanel : IShowHideSimplePanel
{
    public Transform? elementsParent;
    public Image? elementPrefafb;
    /// <summary>
    /// The numbers UpgradeEffect pulses; whoever builds the panel has to add them here.
    /// </summary>
    public List<ISimpleText> simpleTexts = new();

    protected SanctuaryInspectorPanel()
    {
        useLocalMove = true;
        globalDelay = 0.1f;
    }

    public void SetPropertiesAndShow(ISanctuaryCharacter character)
    {
        SetNames(character);
        UpdateCharacter(character);
        ShowPanel();
    }

    /// <summary>
    /// Runs on showing only; a refresh through UpdateCharacter alone leaves the names as they are.
    /// </summary>
    protected abstract void SetNames(ISanctuaryCharacter character);

    public abstract void UpdateCharacter(ISanctuaryCharacter character);

    public void UpgradeEffect()
    {
        foreach (var number in simpleTexts) number?.PositiveFeedback();
    }

    /// <summary>One new icon per element, the icons of the last showing removed.</summary>
    protected List<Image> ElementIcons(ISanctuaryCharacter character)
    {
        var icons = new List<Image>();
        // Without a parent or a template the result is empty and icons already there stay.
        if (elementsParent == null || elementPrefafb == null) return icons;
        // Walks a copy of the list, since destroying a child may change the list being walked.
        foreach (var child in elementsParent.Children.ToList()) Destroy(child.GameObject);
        foreach (var element in character.GetElements())
        {
            var icon = Instantiate(elementPrefafb, elementsParent);
            icon.GameObject.SetActive(true);
            // A null element still gets its icon, without a sprite, so the icons keep the order
            // and number of the elements.
            icon.Sprite = element?.GetSprite();
            icons.Add(icon);
        }
        return icons;
    }
}
