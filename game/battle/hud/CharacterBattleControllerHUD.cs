/*
 * Draws the state of one battle unit that callers push in; widgets left unassigned are skipped.
 * Setup comes first, because the team it stores decides whether the ally or the enemy turn badge
 * is used. AddSkill and SetupMajorSkill subscribe to the skills' cool-down events, after which the
 * slots and the major button redraw without further calls. ShowSkills runs a timed roulette over
 * the slots made by AddSkill and calls back at its end. SetMajorSkillCD compares each update with
 * previousSkillReady, so that its animations start only on a change.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Characters;

namespace Game.Battle;

/// <summary>
/// The display floating over a unit: level in its element's colour, the health bar, the markers, the turn badge,
/// the skill row and, for major dragons, the major-skill button with its ready animation.
/// </summary>
public class CharacterBattleControllerHUD : Component
{
    /// <summary>
    /// Number of random highlights before the final one; they share half a second, so 4 jumps last
    /// 0.125 s each.
    /// </summary>
    public int randomJumpsBeforeSelectSkill = 4;
    public Canvas? worldSpaceCanvas;
    public NumberDisplayController? numberDisplayControllerTemplate;
    public PropertyBarUI? propertyBarTemplate;
    public Transform? skillsContainer;
    public SkillRepresentationUI? skillRepresentationTemplate;
    public GameObject? targetMarker;
    public GameObject? targetableMarker;
    public GameObject? executorMarker;
    public GameObject? turnMarker;
    public BattleDataSO? _battleData;
    public BattleMarkerHUD? marker;
    public RectTransform? skillSlotsContainer;
    public DoublePropertyBarUI? healthBar;
    public Text? levelText;
    public Image? levelFrameImage;
    public BattleTeamSO? playerTeam;
    public TurnIndexRepresentationHUD? allyIndexRepresentation;
    public TurnIndexRepresentationHUD? enemyIndexRepresentation;
    public BattleTeamSO? battleTeam;
    public RectTransform? readyTextTransform;
    public RectTransform? readyTextOrigin;
    public RectTransform? readyTextTarget;
    public BattleTeamSO? assignedTeamOnlyForMajorDragon;
    public Text? nameText;
    public Image? spriteCharacter;
    public MajorSkillRepresentationUI? majorSkillRepresentation;
    public Button? majorSkillButton;
    public Transform? majorSkillButtonTransform;
    public Image? readySkillImage;
    public Image? readySkillArrowImage;
    public GameObject? debugPanel;
    public Text? debugText;
    [NonSaved] public List<SkillRepresentationUI> skillRepresentations = new();
    public GameEvent OnMainSkillActivatedGUI = new();
    public GameEvent OnMainSkillDeactivatedGUI = new();
    /// <summary>
    /// Readiness drawn by the last SetMajorSkillCD call. It starts false, so a first update that is
    /// ready counts as a change and starts the animation.
    /// </summary>
    public bool previousSkillReady;
    [NonSaved] public Camera? canvasCamera;

    // ---- set-up and static content ----

    public void Setup(BattleTeamSO? team, float healthValue, int level, float colorChangePercent, Color normalColor, Color alternativeColor,
        Color fillUpCollor, Color fillDownColor)
    {
        // Kept for TurnRepresentation: the ally badge needs this to be the same object as
        // playerTeam, and a null team falls to the enemy badge.
        battleTeam = team;
        // The same value is passed as start and maximum, so the bar opens full: 500 shows as 500 /
        // 500.
        healthBar?.Setup(normalColor, alternativeColor, fillUpCollor, fillDownColor, colorChangePercent, healthValue, healthValue);
        SetLevel(level);
    }

    public void SetLevel(int value)
    {
        if (levelText != null) levelText.Content = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A null element leaves the frame in its earlier colour.
    /// </summary>
    public void SetElement(ElementSO? element)
    {
        if (levelFrameImage != null && element != null) levelFrameImage.Color = element.color;
    }

    /// <summary>Keeps the interface camera and turns the display's canvases to face it.</summary>
    public void SetCanvasCamera(Camera? camera)
    {
        // Stored even when null, since DisplayNumber reads it later to turn each new number.
        canvasCamera = camera;
        if (camera == null) return;
        // Uses the camera's direction, not its position, so the canvases lie parallel to the view.
        // The rotation is set once per call; a camera that turns later needs another call.
        var facing = Mathf.LookRotation(camera.Transform.Forward, camera.Transform.Up);
        foreach (var canvas in GetComponentsInChildren<Canvas>(true)) canvas.Transform.Rotation = facing;
        if (worldSpaceCanvas != null) worldSpaceCanvas.Transform.Rotation = facing;
    }

    /// <summary>
    /// The maximum stays the one given to Setup. A positive time drives two moves with a pause
    /// between: at 0.4 s the first layer moves for 0.4, the bar waits 0.2, and the second moves for
    /// 0.4, about 1 s in all. Zero sets both layers at once.
    /// </summary>
    public void SetHealthValue(float amount, float animationTime) => healthBar?.SetValue(amount, animationTime);

    public void SetupMajorDragonData(string name, Sprite? image)
    {
        if (spriteCharacter != null) spriteCharacter.Sprite = image;
        if (nameText != null) nameText.Content = name;
    }

    /// <summary>
    /// Writes the text once, so it has to be called again after each health change; the maximum
    /// comes from statsManager, not from the health bar.
    /// </summary>
    public void ShowDebugData(float currentHp, CharacterInstance characterInstance, CharacterStatsManagerSO statsManager)
    {
        if (debugPanel == null) return;
        debugPanel.SetActive(true);
        if (debugText != null) debugText.Content = string.Format(CultureInfo.InvariantCulture, "HP: {0} / {1}", currentHp, statsManager.GetHP(characterInstance));
    }

    public void HideDebugData() => debugPanel?.SetActive(false);

    // ---- markers ----

    public void ShowTargetMarker() => targetMarker?.SetActive(true);

    public void ShowTargetableMarker() => targetableMarker?.SetActive(true);

    public void HideTargetableMarker() => targetableMarker?.SetActive(false);

    public void ShowExecutorMarker() => executorMarker?.SetActive(true);

    public void HideExecutorMarker() => executorMarker?.SetActive(false);

    public void ShowAttackerMarker() => turnMarker?.SetActive(true);

    /// <summary>
    /// Clears the target and turn markers; the targetable, executor and selectable markers are
    /// switched off by their own hide methods.
    /// </summary>
    public void HideAllMarkers()
    {
        targetMarker?.SetActive(false);
        turnMarker?.SetActive(false);
    }

    public void ShowSelectableMarker(BattleDamageCategorySO? category) => marker?.Show(category);

    public void HideSelectableMarker() => marker?.Hide();

    // ---- turn index ----

    TurnIndexRepresentationHUD? TurnRepresentation =>
        battleTeam != null && ReferenceEquals(battleTeam, playerTeam) ? allyIndexRepresentation : enemyIndexRepresentation;

    /// <summary>
    /// Touches only the badge of the unit's current side. If Setup is to change the team, call
    /// HideTurn before it, or the other side's badge stays visible.
    /// </summary>
    public void ShowTurn(string turnIndex, Color color)
    {
        var r = TurnRepresentation;
        if (r == null) return;
        if (r.canvas != null) r.canvas.GameObject.SetActive(true);
        if (r.turnIndexText != null) r.turnIndexText.Content = turnIndex;
    }

    public void HideTurn()
    {
        var r = TurnRepresentation;
        if (r?.canvas != null) r.canvas.GameObject.SetActive(false);
    }

    /// <summary>
    /// Swaps the sprite only; whether the badge is visible is up to ShowTurn and HideTurn.
    /// </summary>
    public void EnableTurn()
    {
        var r = TurnRepresentation;
        if (r?.image != null) r.image.Sprite = r.enabledTurnSprite;
    }

    public void DisableTurn()
    {
        var r = TurnRepresentation;
        if (r?.image != null) r.image.Sprite = r.disabledTurnSprite;
    }

    public void ScaleUpTurnIndicator() => ScaleTurn(1.5f, 0.15f);

    public void ScaleDownIndicator() => ScaleTurn(1f, 0.25f);

    /// <summary>
    /// The target scale is absolute, so repeated calls do not add up: 1.5 enlarges the badge and 1
    /// restores it.
    /// </summary>
    void ScaleTurn(float scale, float time)
    {
        var canvas = TurnRepresentation?.canvas;
        if (canvas == null) return;
        // Stops a scaling still under way, so that growing and shrinking do not pull against each
        // other. Kill finds the tween through the target set on the next line.
        Tweens.Kill(canvas.Transform);
        canvas.Transform.TweenScale(scale, time).SetTarget(canvas.Transform);
    }

    // ---- skill slots ----

    public void AddSkill(SkillInstance skill)
    {
        if (skillRepresentationTemplate == null) return;
        var slot = Instantiate(skillRepresentationTemplate, skillSlotsContainer != null ? skillSlotsContainer.Transform : null);
        slot.Setup(skill);
        // From here on the skill's own event keeps the slot's cool-down current through
        // SetSkillCD.
        skill.OnSkillChangedCD.AddListener(SetSkillCD);
        skillRepresentations.Add(slot);
    }

    /// <summary>
    /// Matches by shared skill model rather than by instance, so two slots with one model both take
    /// this instance's cool-down.
    /// </summary>
    public void SetSkillCD(SkillInstance skillInstance)
    {
        foreach (var slot in skillRepresentations)
            if (ReferenceEquals(slot.skillModel, skillInstance.skillModel)) slot.SetCD(skillInstance.GetCD());
    }

    public void ShowSkills() => skillsContainer?.GameObject.SetActive(true);

    public void HideSkills()
    {
        skillsContainer?.GameObject.SetActive(false);
        // Returns slots to normal size, so that a pop from the last use does not show when the row
        // opens again.
        foreach (var slot in skillRepresentations) slot.Transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Marks the matching slots and unmarks the rest; a model that no slot shows clears the whole
    /// row.
    /// </summary>
    public void SelectSkill(SkillSO? skillBeingUsed)
    {
        foreach (var slot in skillRepresentations)
            if (ReferenceEquals(slot.skillModel, skillBeingUsed)) slot.MarkSelected();
            else slot.Unmark();
    }

    /// <summary>
    /// Gives the first slot with the same model, or null when the skill has none.
    /// </summary>
    public SkillRepresentationUI? GetSkillUIforSkill(SkillInstance skill) =>
        skillRepresentations.FirstOrDefault(s => ReferenceEquals(s.skillModel, skill.skillModel));

    public void AvoidHealingSkills(List<SkillInstance> skills) { }

    /// <summary>The skill roulette: a few random highlights, then the skill being used, which pops before the callback.</summary>
    public void ShowSkills(SkillInstance skillBeingUsed, List<SkillInstance> availableSkills, Action callback)
    {
        StartCoroutine(SkillRoulette(skillBeingUsed, availableSkills, callback));
        ShowSkills();
    }

    IEnumerator SkillRoulette(SkillInstance skillBeingUsed, List<SkillInstance> availableSkills, Action callback)
    {
        // Starting from the skill being used keeps the first highlight off it when there is a
        // choice.
        var last = skillBeingUsed;
        int jumps = Math.Max(1, randomJumpsBeforeSelectSkill);
        for (int i = 0; i < randomJumpsBeforeSelectSkill; i++)
        {
            // Excluding the last pick makes the highlight move on every jump: with A, B and C,
            // after B only A or C can follow. A single skill is not excluded, or nothing would be
            // left to pick.
            var exclusion = availableSkills.Count > 1 ? new List<SkillInstance> { last } : new List<SkillInstance>();
            var picked = GetRandomSkill(availableSkills, exclusion) ?? skillBeingUsed;
            last = picked;
            SelectSkill(GetSkillUIforSkill(picked)?.skillModel ?? picked.skillModel);
            yield return new WaitForSeconds(0.5f / jumps);
        }
        // The random jumps may stop anywhere, so the highlight is put on the real skill before the
        // pause. With zero jumps the roulette is just this step.
        SelectSkill(skillBeingUsed.skillModel);
        yield return new WaitForSeconds(0.25f);
        GetSkillUIforSkill(skillBeingUsed)?.MarkBeingUsed();
        callback();
    }

    public static SkillInstance? GetRandomSkill(List<SkillInstance> skillPool, List<SkillInstance> excluded)
    {
        // Works on a copy, so the caller's pool keeps its skills; null means that the exclusions
        // left nothing.
        var rest = new List<SkillInstance>(skillPool);
        foreach (var skill in excluded) rest.Remove(skill);
        return rest.Count == 0 ? null : rest[GameRandom.Range(0, rest.Count)];
    }

    // ---- major skill ----

    public void SetupMajorSkill(SkillInstance skill)
    {
        if (majorSkillRepresentation == null) return;
        majorSkillRepresentation.Setup(skill);
        skill.OnSkillChangedCD.AddListener(SetMajorSkillCD);
        majorSkillRepresentation.GameObject.SetActive(true);
    }

    public void SetupMajorEvents(Action callback)
    {
        // The button is cleared before the callback, so a cool-down update raised by the callback
        // is drawn last. Each call adds another listener, so calling this twice would run the
        // callback twice per click.
        majorSkillButton?.OnClick.AddListener(() =>
        {
            ShowEmptySkillRepresentation();
            callback();
        });
    }

    /// <summary>
    /// Redraws the major button on every cool-down event. For updates that are not ready, not
    /// ready, ready, ready, the pulse and the sliding text start on the third only, while the fill,
    /// the icons and the events follow on all four.
    /// </summary>
    public void SetMajorSkillCD(SkillInstance skillInstance)
    {
        bool ready = !skillInstance.CheckIsOnCD();
        // Without battle data the selector counts as automatic: the button cannot be pressed and
        // the arrow stays hidden.
        bool manual = _battleData?.isManualTurnSelectorOn ?? false;
        if (ready == previousSkillReady)
        {
            // Readiness is unchanged but the manual setting may not be, so only the button's
            // interactability is refreshed here; starting the pulse again would stack a second
            // endless tween.
            if (majorSkillButton != null) majorSkillButton.Interactable = ready && manual;
        }
        else if (!ready)
        {
            if (majorSkillButtonTransform != null)
            {
                // The pulse loops forever, so it must be killed before the scale is reset, or it
                // would overwrite the reset.
                Tweens.Kill(majorSkillButtonTransform);
                majorSkillButtonTransform.LocalScale = Vector3.One;
            }
            if (majorSkillButton != null) majorSkillButton.Interactable = false;
        }
        else
        {
            majorSkillButtonTransform?.TweenScale(1.1f, 1f).SetLoops(-1, LoopType.Yoyo).SetTarget(majorSkillButtonTransform);
            if (readyTextTransform != null && readyTextOrigin != null && readyTextTarget != null)
            {
                // Back to the origin first, so the text slides the full way each time the skill
                // becomes ready.
                readyTextTransform.Transform.LocalPosition = readyTextOrigin.Transform.LocalPosition;
                readyTextTransform.Transform.TweenLocalMove(readyTextTarget.Transform.LocalPosition, 0.7f).SetEase(Ease.OutSine).SetTarget(readyTextTransform);
            }
            if (majorSkillButton != null) majorSkillButton.Interactable = manual;
        }
        readyTextTransform?.GameObject.SetActive(ready);
        readySkillImage?.GameObject.SetActive(ready);
        readySkillArrowImage?.GameObject.SetActive(ready && manual);
        majorSkillRepresentation?.SetCD(skillInstance.GetCD());
        // Stored after the comparison above, which needs the earlier state.
        previousSkillReady = ready;
        if (ready) OnMainSkillActivatedGUI.Invoke();
        else OnMainSkillDeactivatedGUI.Invoke();
    }

    /// <summary>
    /// Removes the ready cues at the click. previousSkillReady is left alone, so the next update
    /// still sees a change when the skill goes on cool-down.
    /// </summary>
    public void ShowEmptySkillRepresentation()
    {
        if (majorSkillButtonTransform != null)
        {
            Tweens.Kill(majorSkillButtonTransform);
            majorSkillButtonTransform.LocalScale = Vector3.One;
        }
        readyTextTransform?.GameObject.SetActive(false);
        readySkillImage?.GameObject.SetActive(false);
        readySkillArrowImage?.GameObject.SetActive(false);
        majorSkillRepresentation?.SetCD(0);
    }

    // ---- floating numbers ----

    public void DisplayNumber(Vector3 position, Color color, float size, string value, ElementMultiplierUIData? elementalDamageData)
    {
        if (numberDisplayControllerTemplate == null) return;
        // Created without a parent, so hiding or moving this display does not affect a number
        // already floating; the number destroys itself after its fade.
        var number = Instantiate(numberDisplayControllerTemplate);
        number.Transform.LocalPosition = Vector3.Zero;
        // Scale and rotation are set before SetupDisplay, whose animation takes the current scale
        // as the size to settle at.
        number.Transform.LocalScale = new Vector3(size);
        if (canvasCamera != null) number.Transform.Rotation = Mathf.LookRotation(canvasCamera.Transform.Forward, canvasCamera.Transform.Up);
        number.SetupDisplay(value, position, color);
        if (elementalDamageData != null) number.SetElementalData(color, elementalDamageData);
    }
}
