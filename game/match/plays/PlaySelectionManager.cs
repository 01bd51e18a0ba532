/*
 * Fills the play panel once, in Start, and relays its choices: a button's play goes through
 * PlaySelectionUI.OnPlaySelected to OnPlaySelectedToDo, with null for a plain run. OnPlaysLoaded
 * follows when the buttons exist and the panel is shown.
 */
using Engine.Core;

namespace Game.Match;

/// <summary>Builds the play panel when the run-turn scene starts and passes the chosen play on.</summary>
public class PlaySelectionManager : Component
{
    public PlaySelectionInstancesListSO? playSelectionInstancesListSO;
    public PlaySelectionController? playSelectionRunTemplate;
    public PlaySelectionController? playSelectionTemplate;
    public PlaySelectionUI? playSelectionUI;
    [NonSaved] public GameEvent<SuperpassPlaySO?> OnPlaySelectedToDo = new();
    [NonSaved] public GameEvent OnPlaysLoaded = new();

    protected override void Start()
    {
        if (playSelectionUI == null)
        {
            Debug.LogError("The play selection has no panel");
            return;
        }
        playSelectionUI.OnPlaySelected.AddListener(play => OnPlaySelectedToDo.Invoke(play));
        // The run button must be made first: FunnelPlayObjectSelector takes the content view's
        // first child as the run button and points its arrow there.
        playSelectionUI.InstantiatePlayRunButton(playSelectionRunTemplate);
        playSelectionUI.InstantiatePlayButton(playSelectionInstancesListSO, playSelectionTemplate);
        playSelectionUI.Show();
        OnPlaysLoaded.Invoke();
    }
}
