/*
 * Turns button clicks into events and keeps the pause controls in step with them. While the
 * component is enabled its handlers listen to the four buttons; Pause and Resume also swap the two
 * buttons and the panel, whereas closing and the auto toggle just raise their event. Setup must
 * run before portraits can be added, because it stores the stats manager that AddBattleUnit needs.
 * The parts may be null, and a missing one is passed over.
 */
using Engine.Core;
using Engine.UI;
using Game.Characters;

namespace Game.Battle;

/// <summary>
/// The battle's screen display: pause, resume and close with the pause panel, the auto/manual button, the manual
/// selection's counter and the row of unit portraits. It raises one event per button; the battle decides what they do.
/// </summary>
public class BattleHUD : Component
{
    public BattleUnitRepresentationUI? unitRepresentationUItemplate;
    public Transform? unitRepresentationsContainer;
    public Button? pauseButton;
    public Button? resumeButton;
    public Button? closeBattleButton;
    public Button? autoButton;
    public Text? autoButtonText;
    public GameObject? pausePanel;
    public Text? turnSelectionText;
    public GameEvent OnPauseButtonPressed = new();
    public GameEvent OnResumeButtonPressed = new();
    public GameEvent OnCloseButtonPressed = new();
    public GameEvent OnAutoButtonPressed = new();
    public CharacterStatsManagerSO? statsManager;

    protected override void OnEnable()
    {
        // A button that is still null here gets no listener, so the fields have to be filled
        // before the component is enabled.
        pauseButton?.OnClick.AddListener(Pause);
        resumeButton?.OnClick.AddListener(Resume);
        closeBattleButton?.OnClick.AddListener(CloseBattle);
        autoButton?.OnClick.AddListener(ToggleAuto);
        // Enabling starts from the running state: panel and resume button hidden, pause button
        // shown.
        pausePanel?.SetActive(false);
        resumeButton?.GameObject.SetActive(false);
        pauseButton?.GameObject.SetActive(true);
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable; without it, enabling again would add the handlers twice and one click
        // would raise its event twice.
        pauseButton?.OnClick.RemoveListener(Pause);
        resumeButton?.OnClick.RemoveListener(Resume);
        closeBattleButton?.OnClick.RemoveListener(CloseBattle);
        autoButton?.OnClick.RemoveListener(ToggleAuto);
    }

    public void Pause()
    {
        // Listeners run before the panel appears, so they still see the display in its running
        // state.
        OnPauseButtonPressed.Invoke();
        pausePanel?.SetActive(true);
        resumeButton?.GameObject.SetActive(true);
        pauseButton?.GameObject.SetActive(false);
    }

    public void Resume()
    {
        OnResumeButtonPressed.Invoke();
        pausePanel?.SetActive(false);
        resumeButton?.GameObject.SetActive(false);
        pauseButton?.GameObject.SetActive(true);
    }

    public void CloseBattle() => OnCloseButtonPressed.Invoke();

    public void ToggleAuto() => OnAutoButtonPressed.Invoke();

    public void ShowAutoButton() => autoButton?.GameObject.SetActive(true);

    public void HideAutoButton() => autoButton?.GameObject.SetActive(false);

    public void EnableAutoButton()
    {
        if (autoButton != null) autoButton.Interactable = true;
    }

    public void DisableAutoButton()
    {
        if (autoButton != null) autoButton.Interactable = false;
    }

    public void SetAutoToggleState(bool state)
    {
        // True writes "MANUAL" and false writes "AUTO"; the button's behaviour stays the same.
        if (autoButtonText != null) autoButtonText.Content = state ? "MANUAL" : "AUTO";
    }

    /// <summary>
    /// Acts on the pause button and leaves the panel as Pause and Resume set it.
    /// </summary>
    public void SetPausePanelVisibility(bool visible) => pauseButton?.GameObject.SetActive(visible);

    public void ShowTurnSelectionText(string text)
    {
        if (turnSelectionText == null) return;
        turnSelectionText.Content = text;
        turnSelectionText.GameObject.SetActive(true);
    }

    public void HideTurnSelectionText() => turnSelectionText?.GameObject.SetActive(false);

    public void Setup(CharacterStatsManagerSO statsManager, List<IBattleUnit> orderedBattleUnits)
    {
        // Stored before the loop, since AddBattleUnit returns early without it.
        this.statsManager = statsManager;
        // Portraits are added in list order after those already in the row; nothing here removes
        // old ones.
        foreach (var unit in orderedBattleUnits) AddBattleUnit(unit);
    }

    public void AddBattleUnit(IBattleUnit unit)
    {
        if (unitRepresentationUItemplate == null || unitRepresentationsContainer == null || statsManager == null) return;
        var copy = GameObject.Instantiate(unitRepresentationUItemplate.GameObject, unitRepresentationsContainer);
        // The template is kept inactive, so its copy has to be switched on.
        copy.SetActive(true);
        copy.GetComponent<BattleUnitRepresentationUI>()?.Setup(statsManager, unit);
    }

    public void SetCurrentUnit(IBattleUnit unit) { }
}
