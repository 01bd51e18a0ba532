using Engine.Core;
using Engine.Storage;

namespace Game.Progression;

/// <summary>Shows the how-to-play panel by itself the first time its scene opens on this machine; its button replays it.</summary>
public class TutorialManager : Component
{
    public const string DefaultKey = "TutorialShown";

    [NonSaved] public TutorialGUI? tutorialGUI;
    public string tutorialPlayerKey = DefaultKey;

    protected override void Start()
    {
        SetupUIEvents();
        if (Prefs.GetInt(tutorialPlayerKey, 0) == 1) return;
        tutorialGUI?.ShowTutorial();
        Prefs.SetInt(tutorialPlayerKey, 1);
        Prefs.Save();
    }

    public void SetupUIEvents() => tutorialGUI?.OnTryShowTutorial.AddListener(() => tutorialGUI.ShowTutorial());

    public bool IsTutorialShown() => Prefs.GetInt(tutorialPlayerKey, 0) == 1;
}
