/*
 * Plays the level-up panel as one coroutine. SetupAndShow stops a show still running and starts
 * Show, which clears the previous unlockables, opens the panel, reveals the pre-show elements,
 * pops in one panel per unlockable and ends with the post-show elements. Continue only raises
 * OnContinueButtonClicked; closing the panel is left to the listener.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.Progression;

/// <summary>The level-up panel: the new level, then its unlockables one after another, then Continue.</summary>
public class LevelUpGUI : ISimplePanel
{
    public Transform? unlockablePanelsParent;
    public GameObject? slotPlaceholder;
    public LevelUpGUIUnlockablesPanel? unlockablePanelTemplate;
    public List<IAnimatedUIElement> preShowElements = new();
    public List<IAnimatedUIElement> postShowElements = new();
    public Text? levelText;
    public ISimpleButton? continueButton;
    [NonSaved] public GameEvent OnContinueButtonClicked = new();
    [NonSaved] public List<GameObject> slots = new();
    [NonSaved] public List<LevelUpGUIUnlockablesPanel> unlockablePanels = new();
    [NonSaved] public Routine? currentRoutine;

    bool _wired;

    protected override void Start() => Wire();

    /// <summary>
    /// Called from both Start and SetupAndShow, because a show may be asked for before Start has
    /// run. The flag keeps the listener from being added twice, which would raise the event twice
    /// per click.
    /// </summary>
    void Wire()
    {
        if (_wired) return;
        _wired = true;
        continueButton?.button?.OnClick.AddListener(() => OnContinueButtonClicked.Invoke());
    }

    public void SetupAndShow(int level, List<LevelUpUnlockableSO> unlockables)
    {
        Wire();
        // An earlier show would go on filling the same lists and parent as the new one.
        if (currentRoutine != null) StopCoroutine(currentRoutine);
        currentRoutine = StartCoroutine(Show(level, unlockables));
    }

    IEnumerator Show(int level, List<LevelUpUnlockableSO> unlockables)
    {
        ClearTransform(unlockablePanelsParent);
        slots.Clear();
        unlockablePanels.Clear();
        if (levelText != null) levelText.Content = level.ToString(CultureInfo.InvariantCulture);
        ShowPanel();
        yield return null;
        foreach (var e in postShowElements) e?.Hide();
        foreach (var e in preShowElements) e?.Hide();
        yield return new WaitForSeconds(0.3f);
        yield return ShowOneAfterAnother(preShowElements);
        if (unlockablePanelsParent != null && slotPlaceholder != null && unlockablePanelTemplate != null)
        {
            // Slots for all unlockables exist before the first panel appears, so the row has its
            // final layout and nothing shifts while panels pop in.
            foreach (var _ in unlockables)
            {
                var slot = EngineObject.Instantiate(slotPlaceholder, unlockablePanelsParent);
                slot.SetActive(true);
                slots.Add(slot);
            }
            for (int i = 0; i < unlockables.Count; i++)
            {
                var panel = EngineObject.Instantiate(unlockablePanelTemplate, slots[i].Transform);
                panel.GameObject.SetActive(true);
                panel.Setup(unlockables[i]);
                panel.GameObject.SetActive(false);
                unlockablePanels.Add(panel);
            }
        }
        foreach (var panel in unlockablePanels)
        {
            panel.GameObject.SetActive(true);
            // The scale is read before it is zeroed, as it is the tween's target. Panels overlap
            // in time: each grows for 0.35 s, but the next starts after 0.2 s.
            var scale = panel.Transform.LocalScale;
            panel.Transform.LocalScale = Vector3.Zero;
            panel.Transform.TweenScale(scale, 0.35f).SetEase(Ease.InOutSine);
            yield return new WaitForSeconds(0.2f);
        }
        yield return new WaitForSeconds(0.3f);
        yield return ShowOneAfterAnother(postShowElements);
        currentRoutine = null;
    }

    /// <summary>
    /// Waits for each element's callback before showing the next, so one that never calls back
    /// holds up the rest.
    /// </summary>
    static IEnumerator ShowOneAfterAnother(List<IAnimatedUIElement> elements)
    {
        foreach (var element in elements)
        {
            if (element == null) continue;
            bool done = false;
            element.Show(() => done = true);
            yield return new WaitUntil(() => done);
        }
    }
}
