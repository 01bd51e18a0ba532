/*
 * Drives the intro from two sides: the next button and the end of each dialogue both call
 * NextStep. That method turns the page while there is one left and otherwise loads the next scene,
 * once. Start plays the first script, and DelayedNextStep plays the second after the page has
 * begun to turn.
 */
using System.Collections;
using Engine.Core;
using Engine.Dialogue;
using Engine.Input;
using Engine.UI;
using Game.Foundation;
using Game.Progression;

namespace Game.Characters;

/// <summary>The opening story as a short book of pages, each with its dialogue; then the next scene.</summary>
public class IntroCinematicManager : Component
{
    public Button? nextButton;
    public GameSceneSO? nextScene;
    public AnalyticsAnchorSO? analyticsAnchor;
    public GameObject? mainCamera;
    public GameSceneEventSO? loadSceneEvent;
    public LevelSelectController? levelSelectController;
    public FAScrollSnapBehaviour? fatScrollSnapBehaviour;
    public bool isFocused;
    public int lastLevel = 2;
    public bool loadSceneAlreadyCalled;
    public List<string> targetScreenScripts = new();
    public DialoguesManager? dialoguesManager;

    /// <summary>
    /// A manager that was assigned but has since been destroyed is passed over for the current one.
    /// </summary>
    DialoguesManager? Dialogues => dialoguesManager != null && IsAlive(dialoguesManager) ? dialoguesManager : DialoguesManager.get;

    protected override void Start()
    {
        if (levelSelectController != null)
        {
            levelSelectController.OnFocusedOnLevel.AddListener(() => isFocused = true);
            levelSelectController.OnUnfocusedOnLevel.AddListener(() => isFocused = false);
        }
        nextButton?.OnClick.AddListener(NextStep);
        Dialogues?.ShowDialogue(GetScript(0), () =>
        {
            NextStep();
            StartCoroutine(DelayedNextStep());
        });
    }

    public IEnumerator DelayedNextStep()
    {
        // Waits a frame, so the second dialogue is not opened from inside the first one's end
        // callback.
        yield return null;
        Dialogues?.ShowDialogue(GetScript(1), NextStep);
    }

    /// <summary>
    /// With lastLevel 2, page 0 is below 1 and turns to page 1; from page 1 the call goes on to
    /// load the scene. Without a pager it loads at once.
    /// </summary>
    public void NextStep()
    {
        if (fatScrollSnapBehaviour != null && fatScrollSnapBehaviour.GetCurrentPage() < lastLevel - 1)
        {
            fatScrollSnapBehaviour.LerpToPage((levelSelectController?.currentLevel ?? fatScrollSnapBehaviour.GetCurrentPage()) + 1);
            return;
        }
        // The button and the end of the dialogue can both arrive on the last page; the event and
        // the load go out only for the first.
        if (loadSceneAlreadyCalled) return;
        loadSceneAlreadyCalled = true;
        analyticsAnchor?.SendFunnelEvent(AnalyticsFunnelType.CITY, 2, AnalyticsFunnelInstant.INTRO, "");
        loadSceneEvent?.RaiseEvent(nextScene);
    }

    public string? GetScript(int index) => index >= 0 && index < targetScreenScripts.Count ? targetScreenScripts[index] : null;

    /// <summary>Plays a page's script again without waiting for its end.</summary>
    public void PlayScript(string? script)
    {
        if (Runtime.Current.FindService<DialogueEngine>() is not { IsInitialized: true } engine || script == null) return;
        engine.Player.Play(DialogueLibrary.Load(script), 0);
    }

    protected override void Update()
    {
        // A developer's replay of the page's script.
        if (DeveloperTools.IsOn && Input.GetKeyDown(Key.F)) PlayScript(GetScript(0));
    }
}
