/*
 * Keeps a level label, an animator flag and currentLevel in step with a scroll pager. The pager's
 * page event leads to FocusLevel and its scroll-start event to UnfocusLevel, and each passes the
 * change on through its own event. Listeners are attached from Start, dropped on disable and
 * attached again on later enables.
 */
using System.Globalization;
using Engine.Animation;
using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>A pager of entries titled by number: the entry reached is focused, a new scroll unfocuses it.</summary>
public class LevelSelectController : Component
{
    public FAScrollSnapBehaviour? scrollSnapBehaviour;
    public Text? lvlName;
    public GameObject? enterBtn;
    public Animator? animator;
    public string animatorBoolParameter = "Focused";
    public int currentLevel;
    public GameEvent OnFocusedOnLevel = new();
    public GameEvent OnUnfocusedOnLevel = new();
    /// <summary>
    /// Guards against double registration, which would run each handler twice per pager event.
    /// </summary>
    [NonSaved] bool _listening;
    [NonSaved] bool _started;

    protected override void Start()
    {
        _started = true;
        Listen();
    }

    void Listen()
    {
        if (_listening || scrollSnapBehaviour == null) return;
        scrollSnapBehaviour.onScrollToPage.AddListener(FocusLevel);
        scrollSnapBehaviour.onScrollStarted.AddListener(UnfocusLevel);
        _listening = true;
    }

    protected override void OnDisable()
    {
        if (!_listening || scrollSnapBehaviour == null) return;
        scrollSnapBehaviour.onScrollToPage.RemoveListener(FocusLevel);
        scrollSnapBehaviour.onScrollStarted.RemoveListener(UnfocusLevel);
        _listening = false;
    }

    protected override void OnEnable()
    {
        // An enable that comes before Start does nothing; Start makes the first subscription.
        if (_started) Listen();
    }

    public void FocusLevel(int index)
    {
        // Pages count from 0 and labels from 1: index 0 reads "Level 1".
        if (lvlName != null) lvlName.Content = "Level " + (index + 1).ToString(CultureInfo.InvariantCulture);
        animator?.SetBool(animatorBoolParameter, true);
        // Set before the event fires, so its listeners read the new index; UnfocusLevel leaves it
        // at the last focused page.
        currentLevel = index;
        OnFocusedOnLevel.Invoke();
    }

    public void UnfocusLevel()
    {
        animator?.SetBool(animatorBoolParameter, false);
        OnUnfocusedOnLevel.Invoke();
    }

    public int GetCurrentLevel() => currentLevel;
}
