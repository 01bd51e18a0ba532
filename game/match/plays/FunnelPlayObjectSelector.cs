using System.Collections;
using Engine.Core;
using Game.Foundation;
using Game.Progression;

namespace Game.Match;

/// <summary>
/// In a new player's first matches, points the tutorial's arrow at the run button of the play panel once the turn
/// has started, and takes it away at the first choice of a play.
/// </summary>
public class FunnelPlayObjectSelector : Component
{
    public const int LastTutorialLevel = 1;

    [NonSaved] public PlaySelectionManager? selectionManager;
    [NonSaved] public PlayerPhaseGameplay? playerPhaseGameplay;
    [NonSaved] public TutorialArrowFunnelActor? tutorialArrowFunnelActor;
    [NonSaved] public SimpleFunnelSceneObjectProvider? simpleFunnelSceneObjectProvider;
    [NonSaved] public GameEvent OnPlaysLoaded = new();
    public EmptyEventSO? onExitCondition;
    public PlayerProfilesListSO? playerProfile;
    bool started;
    bool pointing;

    protected override void Start()
    {
        if ((playerProfile?.GetUnique()?.GetLevel() ?? 0) > LastTutorialLevel) return;
        playerPhaseGameplay?.OnGameStarted.AddListener(OnGameStarted);
    }

    void OnGameStarted()
    {
        if (started) return;
        started = true;
        StartCoroutine(Point());
    }

    // The panel fills its buttons as the turn starts; the run button is its first.
    IEnumerator Point()
    {
        PlaySelectionUI? panel = null;
        for (int i = 0; i < 120 && (panel == null || panel.ContentView == null || panel.ContentView.ChildCount == 0); i++)
        {
            selectionManager ??= Runtime.Current.Scenes.FindComponents<PlaySelectionManager>(false).FirstOrDefault();
            panel = selectionManager?.playSelectionUI;
            yield return null;
        }
        if (selectionManager == null || panel?.ContentView == null || panel.ContentView.ChildCount == 0) yield break;
        selectionManager.OnPlaySelectedToDo.AddListener(OnPlaySelected);
        if (simpleFunnelSceneObjectProvider != null) simpleFunnelSceneObjectProvider.targetSceneObject = panel.ContentView.GetChild(0).GameObject;
        tutorialArrowFunnelActor?.ExecuteFunnelActor();
        pointing = true;
        onExitCondition?.RaiseEmptyEvent();
    }

    void OnPlaySelected(SuperpassPlaySO? _)
    {
        if (!pointing) return;
        pointing = false;
        tutorialArrowFunnelActor?.DeactivateFunnelActor();
        onExitCondition?.RaiseEmptyEvent();
    }
}
