/*
 * Opens the text box, fits it to the anchor if there is one, and then fills in the text. Show also
 * hides the tutorialCharacter image, and Hide closes only the box.
 */
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Progression;

/// <summary>The tutorial's text box laid over the anchor its message names.</summary>
public class TutorialCharacterGUI : Component
{
    [NonSaved] public Image? tutorialCharacter;
    [NonSaved] public TutorialTextBox? tutorialTextBox;

    public void Show(TutorialCharacterFunnelUnit unit)
    {
        tutorialCharacter?.GameObject.SetActive(false);
        SetupTutorialTextBox(unit);
    }

    public void SetupTutorialTextBox(TutorialCharacterFunnelUnit unit)
    {
        if (tutorialTextBox == null) return;
        tutorialTextBox.GameObject.SetActive(true);
        // Without an anchor now, the box keeps its previous place.
        var anchor = unit.targetObject?.GetSceneObject();
        if (anchor != null && tutorialTextBox.GetComponent<RectTransform>() is { } box)
        {
            // Done before the copy, which lines up pivot with pivot; with differing pivots the box
            // would sit offset from the anchor.
            if (anchor.GetComponent<RectTransform>() is { } anchored) box.Pivot = anchored.Pivot;
            ISimpleButton.CopyRectTransformInto(box, anchor.Transform, false);
        }
        // The message is built on each show, so its placeholders carry the values their providers
        // give now.
        tutorialTextBox.Show(unit.GetMessage());
    }

    public void Hide() => tutorialTextBox?.GameObject.SetActive(false);
}
