using System.Collections;
using Engine.Core;
using Engine.Storage;

namespace Game.Progression;

/// <summary>Shows the how-to-play panel by itself the first time its scene opens on this machine; its button replays it.</summary>
public class TutorialManager : Component
{
    public const string DefaultKey = "TutorialShown";

    [NonSaved] public TutorialGUI? tutorialGUI;
    public string tutorialPlayerKey = DefaultKey;
    /// <summary>While true the first show waits: the first-run tutorial points at buttons this panel would cover.</summary>
    [NonSaved] public Func<bool>? holdBack;

    protected override void Start()
    {
        SetupUIEvents();
        if (Prefs.GetInt(tutorialPlayerKey, 0) == 1) return;
        if (holdBack == null) ShowFirstTime();
        else StartCoroutine(ShowWhenFree(holdBack));
    }

    IEnumerator ShowWhenFree(Func<bool> busy)
    {
        // The tutorial's last tap often leaves the scene or covers it: the city must stay free for a second first,
        // and a city gone before that keeps the first show owed.
        do
        {
            while (busy()) yield return null;
            yield return new WaitForSeconds(1f);
        } while (busy());
        ShowFirstTime();
    }

    void ShowFirstTime()
    {
        tutorialGUI?.ShowTutorial();
        Prefs.SetInt(tutorialPlayerKey, 1);
        Prefs.Save();
    }

    public void SetupUIEvents() => tutorialGUI?.OnTryShowTutorial.AddListener(() => tutorialGUI.ShowTutorial());

    public bool IsTutorialShown() => Prefs.GetInt(tutorialPlayerKey, 0) == 1;
}
