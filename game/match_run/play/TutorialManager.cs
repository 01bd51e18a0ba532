/*
 * Switches the overlay's parts on and off around one tutorial step. ActivateTutorial remembers the
 * body it made kinematic in stoppedRb, and DesactivateTutorial uses that to release it;
 * DestactivateTutorialText hides the visuals alone and leaves the body and showingTutorial as they
 * are.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Tarvik;

/// <summary>An overlay that dims the field, opens a hole over a target, points a finger at it and holds a body still.</summary>
public class TutorialManager : Component
{
    public SpriteRenderer? fadePanel;
    public Transform? mask;
    public GameObject[] fingers = Array.Empty<GameObject>();
    public TextMesh? tutoText;
    public bool showingTutorial;
    public Rigidbody? stoppedRb;

    public void ActivateTutorial(Vector3 position, Rigidbody? rbToStop, string tutorialText, int tutorialIndex, float maskScale)
    {
        // Every finger goes off first, so a finger from an earlier step does not linger. An index
        // outside the array, such as -1, shows none.
        foreach (var finger in fingers) finger?.SetActive(false);
        if (tutorialIndex >= 0 && tutorialIndex < fingers.Length) fingers[tutorialIndex]?.SetActive(true);
        fadePanel?.GameObject.SetActive(true);
        mask?.GameObject.SetActive(true);
        if (tutoText != null)
        {
            tutoText.GameObject.SetActive(true);
            tutoText.Text = tutorialText;
        }
        if (mask != null)
        {
            // The position is local to the mask's parent, not a world position.
            mask.LocalPosition = position;
            mask.LocalScale = new Vector3(maskScale);
        }
        if (rbToStop != null) rbToStop.IsKinematic = true;
        stoppedRb = rbToStop;
        showingTutorial = true;
    }

    public void DesactivateTutorial()
    {
        if (stoppedRb != null) stoppedRb.IsKinematic = false;
        DestactivateTutorialText();
        showingTutorial = false;
    }

    public void DestactivateTutorialText()
    {
        fadePanel?.GameObject.SetActive(false);
        mask?.GameObject.SetActive(false);
        tutoText?.GameObject.SetActive(false);
    }
}
