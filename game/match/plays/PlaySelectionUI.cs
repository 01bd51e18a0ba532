/*
 * Makes the panel's buttons from templates and turns a click on one of them into OnPlaySelected
 * followed by hiding the panel. PlaySelectionManager calls the two Instantiate methods before
 * Show, and their call order sets the order of the buttons.
 */
using Engine.Core;
using Game.Foundation;

namespace Game.Match;

/// <summary>The play panel of the run turn: its buttons under the content view; a choice slides it out.</summary>
public class PlaySelectionUI : IShowHideSimplePanel
{
    [NonSaved] public GameEvent<SuperpassPlaySO?> OnPlaySelected = new();
    public GameObject? panelUI;
    public Transform? ContentView;

    public PlaySelectionController? InstantiatePlayRunButton(PlaySelectionController? template)
    {
        var button = Make(template, "RunPlay");
        button?.SetupRun();
        return button;
    }

    /// <summary>The unlocked plays in list order, then the locked ones in list order.</summary>
    public List<PlaySelectionController> InstantiatePlayButton(PlaySelectionInstancesListSO? list, PlaySelectionController? template)
    {
        var made = new List<PlaySelectionController>();
        if (list == null) return made;
        // Entries with no play asset are left out, as they would have no name or picture to show.
        var plays = list.GetPlaysInstanceList().Where(i => i.playModel != null).ToList();
        // For A locked, B unlocked, C locked and D unlocked the buttons come out as B, D, A, C.
        foreach (var instance in plays.Where(i => i.CheckIsUnlocked()).Concat(plays.Where(i => !i.CheckIsUnlocked())))
        {
            var button = Make(template, instance.GetName());
            if (button == null) continue;
            button.Setup(instance);
            made.Add(button);
        }
        return made;
    }

    /// <summary>
    /// Clones the template under the content view and hooks up its click; gives null when either is
    /// missing, and both callers allow for that.
    /// </summary>
    PlaySelectionController? Make(PlaySelectionController? template, string name)
    {
        if (template == null || ContentView == null) return null;
        var button = Instantiate(template.GameObject, ContentView).GetComponent<PlaySelectionController>()!;
        button.GameObject.Name = name;
        // A clone takes over its template's active state, so it is switched on in case the
        // template is kept off.
        button.GameObject.SetActive(true);
        // Listeners hear the choice before the panel starts to hide; the play is null for the run
        // button.
        button.OnClickPlay.AddListener(play =>
        {
            OnPlaySelected.Invoke(play);
            Hide();
        });
        return button;
    }

    public void Show()
    {
        panelUI?.SetActive(true);
        ShowPanel();
    }

    public void Hide()
    {
        // With no place to slide to, the panel goes off at once; otherwise it stays active until
        // the slide ends, so the movement can be seen.
        if (hidePlaceholder == null) panelUI?.SetActive(false);
        else HidePanel(() => panelUI?.SetActive(false));
    }
}
