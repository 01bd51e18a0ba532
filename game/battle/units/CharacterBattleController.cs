/*
 * Holds one creature's state for a battle and turns calls from the turn, targeting and skill code
 * into changes on its display, figure and particles. Setup must run first: it stores the character
 * and team on which the choice of display, the skills and the maximum health depend. From then on
 * damage and healing enter through ModifyHealth, which leads to Die at zero, and Die tells its
 * listeners before it switches the object off. Display work goes through GetHUD, which remembers
 * its first non-null choice, and most calls do nothing when there is no display.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Game.Characters;
using Game.Foundation;

namespace Game.Battle;

/// <summary>
/// A creature's unit on the battlefield: its health for this battle, its skills, its markers and turn badge (on the
/// display it chose), its death and its click test. Everything else in the battle reaches it as an <see cref="IBattleUnit"/>.
/// </summary>
public class CharacterBattleController : Component, IBattleUnit, IDarkScreenHighlightable
{
    static readonly Color DisabledTurnColor = new(0.5f, 0.5f, 0.5f, 1f);

    public Transform? uiFollowTransform;
    public float uiOffsetY;
    public GameObject? deathParticles;
    public ParticleSystem? targetedParticles;
    public string spellSkillSourceName = "SkillSource";
    public string spellSkillTargetName = "SkillTarget";
    /// <summary>
    /// Filled by FindPoint on first use, unless set beforehand.
    /// </summary>
    public Transform? spellSkillsSourcePoint;
    public Transform? spellSkillsTargetPoint;
    public float battleFeedbackNumbersOffset;
    public float deathDuration = 2f;
    public CharacterBattleControllerHUD? minorDragonBattleHud;
    public CharacterBattleControllerHUD? majorDragonAllyBattleHud;
    public CharacterBattleControllerHUD? majorDragonEnemyBattleHud;
    public GameEvent OnBattleEnd = new();
    public BattleUnitEvent OnClicked = new();
    public AttributeEvent OnAttributeAddedEvent = new();
    [NonSaved] public IBattleUnit? target;
    /// <summary>
    /// The player's choice together with target; ExecuteTurnAction reads both once and clears them.
    /// </summary>
    [NonSaved] public SkillInstance? selectedSkill;
    /// <summary>
    /// Place in the current battle turn, counted from 1; zero or less means the unit has none, and
    /// ShowTurn then prints a dash.
    /// </summary>
    public int turnIndex;
    public bool isSelectable;
    public bool isInmortal;
    [NonSaved] public CharacterBattleControllerHUD? selectedBattleControllerHud;
    [NonSaved] public IUnitCityRepresentation? cityRepresentation;
    public PropertySO? resistanceAttribute;
    /// <summary>
    /// Stays between 0 and GetMaxHealth when changed through ModifyHealth.
    /// </summary>
    public float battleHealth;
    /// <summary>
    /// Holds one entry per property when filled through AddAttributeMultiplier, which ignores
    /// repeats.
    /// </summary>
    public List<PropertyAmount> propertyModifiers = new();
    [NonSaved] public IAvatar? battleAvatar;
    public BattleSlotSO? battleFormation;
    public BattleUnitEvent OnCharacterDie = new();
    public BattleTurnEvent OnTurnStartedEvent = new();
    public BattleTurnEvent OnTurnEndedEvent = new();
    [NonSaved] public CharacterInstance? characterInstance;
    [NonSaved] public List<SkillInstance> skills = new();
    [NonSaved] public List<SkillInstance> majorSkills = new();
    public CharacterProfileSO? playerProfile;
    public BattleTeamSO? playerGroup;
    public CharacterStatsManagerSO? statsManager;
    [NonSaved] public ParticleSystem? currentSelectionParticles;
    public bool setupDone;
    public Vector3 targetHUDPlaceholderPosition = Vector3.Zero;
    public bool isDebuggingData;
    public bool isDead;

    /// <summary>
    /// Kept with the listener so that OnDestroy can take exactly that delegate off an event owned
    /// by someone else.
    /// </summary>
    [NonSaved] GameEvent<PickInfo>? _clickSource;
    [NonSaved] Action<PickInfo>? _clickListener;

    protected override void OnEnable()
    {
        // All three start hidden and Setup shows the chosen one, so the unit has to be enabled
        // before Setup, not after it.
        minorDragonBattleHud?.GameObject.SetActive(false);
        majorDragonAllyBattleHud?.GameObject.SetActive(false);
        majorDragonEnemyBattleHud?.GameObject.SetActive(false);
    }

    /// <summary>
    /// This also drops HideMajorDisplays, which Setup adds, so listeners have to subscribe again
    /// after the unit was disabled.
    /// </summary>
    protected override void OnDisable() => OnBattleEnd.RemoveAllListeners();

    protected override void OnDestroy()
    {
        if (_clickSource != null && _clickListener != null) _clickSource.RemoveListener(_clickListener);
    }

    protected override void Update()
    {
        if (!Application.IsEditor || !Input.GetKeyDown(Key.D)) return;
        isDebuggingData = !isDebuggingData;
        if (isDebuggingData) GetHUD()?.HideDebugData();
        else if (characterInstance != null && statsManager != null) GetHUD()?.ShowDebugData(battleHealth, characterInstance, statsManager);
    }

    // ---- set-up ----

    public void Setup(CharacterStatsManagerSO statsManager, CharacterInstance charInstance, CharacterProfileSO? playerOwner, BattleTeamSO? battleTeam,
        List<SkillSO> skillModels, Action? majorSkillExecutionCallback, GameEvent<PickInfo>? onClicked)
    {
        // Meant to run once per unit: skills and listeners are added to what is already there, and
        // nothing is cleared first.
        this.statsManager = statsManager;
        // A resistance property assigned beforehand wins over the one from the stats manager.
        resistanceAttribute ??= statsManager.resistanceAttribute;
        battleAvatar = GetAvatar();
        characterInstance = charInstance;
        playerProfile = playerOwner;
        playerGroup = battleTeam;

        // Asked for only after character and team are stored. GetHUD remembers its answer, so an
        // earlier call would take a major dragon for a minor one and keep the wrong display.
        var hud = GetHUD();
        hud?.GameObject.SetActive(true);
        foreach (var model in skillModels)
        {
            if (model == null || model.IsMajorSkill()) continue;
            var skill = new SkillInstance(this, model);
            skills.Add(skill);
            hud?.AddSkill(skill);
        }
        foreach (var model in skillModels)
        {
            if (model == null || !model.IsMajorSkill()) continue;
            var skill = new SkillInstance(this, model);
            // Minor skills are left as constructed; SetCD is called for major ones alone, so they
            // enter the battle with their cooldown set.
            skill.SetCD();
            majorSkills.Add(skill);
            hud?.SetupMajorSkill(skill);
        }
        if (IsMajorDragon())
        {
            if (majorSkillExecutionCallback != null) hud?.SetupMajorEvents(majorSkillExecutionCallback);
            hud?.SetupMajorDragonData(charInstance.GetName(), charInstance.GetSprite());
        }
        OnBattleEnd.AddListener(HideMajorDisplays);
        // The battle controller goes in before the trigger, so that the trigger reaches the
        // controller that will play it.
        BattleAnimators.Dress(battleAvatar);
        battleAvatar?.TriggerAnimation("Idle");
        // A new attribute can change the maximum, and the answer is a full refill, not a
        // proportional one: a unit at 40 of 100 whose maximum becomes 150 ends at 150.
        OnAttributeAddedEvent.AddListener(_ => RefillHealth());
        hud?.SetElement(charInstance.GetElements().FirstOrDefault());
        RefillHealth();
        ListenToClicks(onClicked);
        StartCoroutine(DelayedSetupHUDPlaceholderPosition(1.5f));
        setupDone = true;
    }

    void HideMajorDisplays()
    {
        // Minor units keep their display when the battle ends.
        if (!IsMajorDragon()) return;
        majorDragonAllyBattleHud?.GameObject.SetActive(false);
        majorDragonEnemyBattleHud?.GameObject.SetActive(false);
    }

    void ListenToClicks(GameEvent<PickInfo>? onClicked)
    {
        // Without an event the unit simply cannot be clicked.
        if (onClicked == null) return;
        _clickSource = onClicked;
        _clickListener = hit =>
        {
            var hitObject = hit.Collider?.GameObject;
            if (hitObject == null) return;
            // The event reports hits on any object, so each unit works out which unit was hit and
            // reacts only to itself. The search goes down from the hit object first and then up,
            // inactive objects included. Whether the unit is selectable is not tested here; that
            // is left to the listeners of OnClicked.
            var unit = hitObject.GetComponentInChildren<CharacterBattleController>(true) ?? hitObject.GetComponentInParent<CharacterBattleController>(true);
            if (ReferenceEquals(unit, this)) OnClicked.Invoke(this);
        };
        onClicked.AddListener(_clickListener);
    }

    IEnumerator DelayedSetupHUDPlaceholderPosition(float delay)
    {
        // The position is read at 0.1 seconds and again 1.5 seconds later, and only then is the
        // anchor moved. The early reading serves as a fallback if the placeholder is gone by the
        // second one.
        yield return new WaitForSeconds(0.1f);
        StoreHUDPlaceholderPosition();
        yield return new WaitForSeconds(delay);
        StoreHUDPlaceholderPosition();
        UpdateHUDPlaceholderPosition();
    }

    void StoreHUDPlaceholderPosition()
    {
        var placeholder = GetAvatar()?.GetHUDPlaceholder();
        if (placeholder != null) targetHUDPlaceholderPosition = placeholder.Position;
    }

    void UpdateHUDPlaceholderPosition()
    {
        if (uiFollowTransform == null) return;
        var p = uiFollowTransform.Position;
        // Only X and Z follow the placeholder, and the anchor keeps its height: a placeholder at
        // (2, 1, 3) and an anchor at height 2.35 give (2, 2.35, 3).
        uiFollowTransform.Position = new Vector3(targetHUDPlaceholderPosition.X, p.Y, targetHUDPlaceholderPosition.Z);
    }

    /// <summary>Nothing calls it: the set-up fills the health itself.</summary>
    public void SetupHP() => battleHealth = GetMaxHealth();

    // The display's bar is laid out again for the new maximum, ticks and all, so it shows the health it holds.
    void RefillHealth()
    {
        // Health is filled before the check for a display, so a unit without one still fights at
        // full health.
        battleHealth = GetMaxHealth();
        var hud = GetHUD();
        if (hud == null || statsManager == null || characterInstance == null) return;
        var data = hud._battleData;
        hud.Setup(playerGroup, battleHealth, statsManager.GetLevel(characterInstance), data?.healthBarColorChangePercent ?? 0.3f,
            data?.normalHealthBarColor ?? Color.White, data?.lowHealthBarColor ?? Color.White,
            data?.fillUpHealthBarColor ?? Color.White, data?.fillDownHealthBarColor ?? Color.White);
    }

    // ---- reads ----

    public BattleTurnEvent OnTurnStarted() => OnTurnStartedEvent;

    public BattleTurnEvent OnTurnEnded() => OnTurnEndedEvent;

    /// <summary>
    /// Implemented explicitly because the public field already takes the name OnBattleEnd.
    /// </summary>
    GameEvent IBattleUnit.OnBattleEnd() => OnBattleEnd;

    public BattleUnitEvent OnUnitClicked() => OnClicked;

    public AttributeEvent OnAttributeAdded() => OnAttributeAddedEvent;

    public BattleUnitEvent OnBattleUnitDie() => OnCharacterDie;

    public BattleSlotSO? GetBattleFormation() => battleFormation;

    public void SetBattleFormation(BattleSlotSO? slot) => battleFormation = slot;

    public IAvatar? GetAvatar()
    {
        // The remembered figure is used only while it is alive; after it is destroyed or replaced,
        // the children are searched again, inactive ones included. The result is null when there
        // is none.
        if (battleAvatar is Component c && IsAlive(c)) return battleAvatar;
        battleAvatar = GetComponentInChildren<IAvatar>(true);
        return battleAvatar;
    }

    /// <summary>
    /// False until Setup has stored a character, which is why nothing should ask for the display
    /// before that.
    /// </summary>
    public bool IsMajorDragon() => characterInstance?.IsMajorDragon() ?? false;

    public void SetSelectedSkill(SkillInstance? skill) => selectedSkill = skill;

    public SkillInstance? GetSelectedSkill() => selectedSkill;

    public void SetTarget(IBattleUnit? unit) => target = unit;

    public IBattleUnit? GetTarget() => target;

    public CharacterInstance? GetCharacterInstance() => characterInstance;

    public Transform GetTransform() => Transform;

    public CharacterProfileSO? GetCharacterProfile() => playerProfile;

    public BattleTeamSO? GetBattleTeam() => playerGroup;

    public bool IsSelectable() => isSelectable;

    public void SetInmortal(bool inmortal) => isInmortal = inmortal;

    public float GetHealth() => battleHealth;

    public void SetupTurn(int index) => turnIndex = index;

    public bool IsDead() => isDead;

    /// <summary>The minor display, or the major dragon's display of its side; chosen once.</summary>
    public CharacterBattleControllerHUD? GetHUD()
    {
        // The choice rests on character kind and team at the first call that finds a display, and
        // later changes to either do not alter it.
        if (selectedBattleControllerHud != null) return selectedBattleControllerHud;
        if (!IsMajorDragon()) return selectedBattleControllerHud = minorDragonBattleHud;
        // A major unit gets the ally display when its team is the one assigned to that display,
        // and the enemy display otherwise; the unused one is hidden.
        if (majorDragonAllyBattleHud != null && ReferenceEquals(playerGroup, majorDragonAllyBattleHud.assignedTeamOnlyForMajorDragon))
        {
            majorDragonEnemyBattleHud?.GameObject.SetActive(false);
            return selectedBattleControllerHud = majorDragonAllyBattleHud;
        }
        majorDragonAllyBattleHud?.GameObject.SetActive(false);
        return selectedBattleControllerHud = majorDragonEnemyBattleHud;
    }

    /// <summary>Major skills first (major dragons only hold them), then the minor ones, each in set-up order.</summary>
    public List<SkillInstance> GetSkills()
    {
        // A new list on each call, so callers may filter or change it without touching the unit's
        // own skills.
        var all = new List<SkillInstance>(majorSkills.Count + skills.Count);
        if (IsMajorDragon()) all.AddRange(majorSkills);
        all.AddRange(skills);
        return all;
    }

    // ---- health ----

    public float GetMaxHealth()
    {
        // Before Setup the maximum is 0, which would also cap any healing at 0.
        if (statsManager == null || characterInstance == null) return 0f;
        // Rounded up to a whole number: 101 health with a multiplier of 1.5 gives 151.5, so 152.
        return MathF.Ceiling(statsManager.GetHP(characterInstance) * GetAttributeMultiplier(resistanceAttribute));
    }

    /// <summary>Damage is passed negative, healing positive. A dead unit takes nothing more (it dies once).</summary>
    public void ModifyHealth(float healthDifference)
    {
        if (isDead) return;
        float next = battleHealth + healthDifference;
        // Clamped at both ends: with 30 of 100 left, -50 gives 0 and +90 gives 100.
        battleHealth = next < 0f ? 0f : MathF.Min(next, GetMaxHealth());
        var hud = GetHUD();
        hud?.SetHealthValue(battleHealth, hud._battleData?.healthBarAnimationTime ?? 0.5f);
        // A unit marked isInmortal stays alive at 0 health. Once the mark is removed, the next
        // call that leaves it at 0 kills it.
        if (battleHealth <= 0f && !isInmortal) Die();
    }

    public void AddAttributeMultiplier(PropertyAmount property)
    {
        if (property?.propertyModel == null) return;
        // The first multiplier for a property stays; a second one for the same property is
        // ignored, neither added nor multiplied. OnAttributeAddedEvent is not raised here, so the
        // refill of health depends on the caller raising it.
        foreach (var m in propertyModifiers)
            if (ReferenceEquals(m.propertyModel, property.propertyModel)) return;
        propertyModifiers.Add(property);
    }

    public float GetAttributeMultiplier(PropertySO? property)
    {
        if (property == null) return 1f;
        // The stored value is the factor itself, so 1.5 means half as much again, and a property
        // without an entry counts as 1.
        foreach (var m in propertyModifiers)
            if (ReferenceEquals(m.propertyModel, property)) return m.propertyValue;
        return 1f;
    }

    public void Die()
    {
        if (isDead) return;
        // Set before anything else happens, so listeners already see the unit as dead and a second
        // call from one of them returns at once. Immortality is checked in ModifyHealth, not here,
        // so a direct call kills regardless.
        isDead = true;
        GetHUD()?.HideTargetableMarker();
        if (deathParticles != null)
        {
            // Created without a parent, so the burst does not vanish with the unit when it is
            // switched off.
            var burst = Instantiate(deathParticles, Transform.Position, Quaternion.Identity);
            burst.SetActive(true);
            foreach (var p in burst.GetComponentsInChildren<ParticleSystem>(true)) p.Play();
        }
        // Listeners run while the unit is still active; switching it off comes last.
        OnCharacterDie.Invoke(this);
        GameObject.SetActive(false);
    }

    public void ShowHealthFeedback(float value, Color color, ElementMultiplierUIData? elementalDamageData)
    {
        // A negative zero (a hit truncated to nothing) reads as no change.
        if (value == 0f) value = 0f;
        // A negative number brings its own sign and anything else gets a plus: -12 reads "-12", 7
        // reads "+7" and 0 reads "+0". The invariant culture keeps the decimal point the same in
        // every language.
        var text = value < 0f
            ? value.ToString(CultureInfo.InvariantCulture)
            : string.Format(CultureInfo.InvariantCulture, "+{0}", value);
        var position = GetSpellSkillTargetPoint().Position + new Vector3(-battleFeedbackNumbersOffset, 0f, 0f);
        GetHUD()?.DisplayNumber(position, color, 0.25f, text, elementalDamageData);
    }

    // ---- markers ----

    public void MarkTargeted() => GetHUD()?.ShowTargetMarker();

    public void MarkTargetable() => GetHUD()?.ShowTargetableMarker();

    public void UnmarkTargetable() => GetHUD()?.HideTargetableMarker();

    public void MarkSelectable(BattleDamageCategorySO? damageCategory)
    {
        isSelectable = true;
        GetHUD()?.ShowSelectableMarker(damageCategory);
        var particles = damageCategory?.GetSelectionParticles();
        if (particles == null) return;
        // Parented to the unit so that the effect moves with it, and remembered below so that
        // UnmarkSelectable can remove it.
        var copy = Instantiate(particles, Transform.Position, Quaternion.Identity, Transform);
        copy.SetActive(true);
        currentSelectionParticles = copy.GetComponentInChildren<ParticleSystem>(true);
        currentSelectionParticles?.Play();
    }

    public void UnmarkSelectable()
    {
        // May be called on a unit that was not marked: the flag and marker are cleared and there
        // are no particles to destroy.
        isSelectable = false;
        GetHUD()?.HideSelectableMarker();
        if (currentSelectionParticles != null) Destroy(currentSelectionParticles.GameObject);
        currentSelectionParticles = null;
    }

    /// <summary>Outlines the figure in the side's colour when it can be outlined, and shows the executor marker either way.</summary>
    public void MarkExecutor()
    {
        // The outline takes its colour from the team, so a unit without a team gets the marker
        // alone.
        if (GetAvatar() is IOutlineable outlineable && playerGroup != null) outlineable.GetOutlineableData().SetupOutline(playerGroup.color);
        GetHUD()?.ShowExecutorMarker();
    }

    public void UnmarkExecutor() => GetHUD()?.HideExecutorMarker();

    public void MarkAttacker(SkillInstance skillBeigUsed, List<SkillInstance> availableSkills, Action callback)
    {
        // The callback lets the caller go on, so it is called at once when there is nothing to
        // show: for a major executor, or when the unit has no display. Otherwise it is handed to
        // ShowSkills.
        if (skillBeigUsed.executor?.IsMajorDragon() == true)
        {
            callback();
            return;
        }
        var hud = GetHUD();
        if (hud == null) callback();
        else hud.ShowSkills(skillBeigUsed, availableSkills, callback);
    }

    public void Unmark()
    {
        var hud = GetHUD();
        if (hud == null) return;
        hud.HideSkills();
        hud.HideAllMarkers();
    }

    public void ShowTargetedEffect()
    {
        if (targetedParticles == null) return;
        // The effect may be inactive, as BattleUnitKit leaves it, so it is switched on before it
        // is played.
        targetedParticles.GameObject.SetActive(true);
        targetedParticles.Play();
    }

    // ---- turn badge ----

    public void ShowTurn()
    {
        var hud = GetHUD();
        if (hud == null) return;
        // SetupTurn has to be called first, since the badge shows whatever index is stored: 3
        // gives "3" in the team's colour, 0 gives a grey dash.
        if (turnIndex <= 0)
        {
            hud.DisableTurn();
            hud.ShowTurn("-", DisabledTurnColor);
            return;
        }
        hud.EnableTurn();
        hud.ShowTurn(turnIndex.ToString(CultureInfo.InvariantCulture), playerGroup?.color ?? Color.White);
    }

    public void HideTurn() => GetHUD()?.HideTurn();

    public void EnableTurnIndicator() => GetHUD()?.EnableTurn();

    public void DisableTurnIndicator() => GetHUD()?.DisableTurn();

    public void ScaleUpTurnIndicator() => GetHUD()?.ScaleUpTurnIndicator();

    public void ScaleDownTurnIndicator() => GetHUD()?.ScaleDownIndicator();

    // ---- points, highlight, city look ----

    public Transform GetSpellSkillTargetPoint() => FindPoint(ref spellSkillsTargetPoint, spellSkillTargetName);

    public Transform GetSpellSkillsSourcePoint() => FindPoint(ref spellSkillsSourcePoint, spellSkillSourceName);

    Transform FindPoint(ref Transform? point, string pointName)
    {
        if (point != null && IsAlive(point.GameObject)) return point;
        var found = FirstNamed(Transform, pointName);
        // The unit's own transform stands in for a missing point but is not remembered, so a point
        // added later is still found.
        if (found == null) return Transform;
        point = found;
        return found;
    }

    static Transform? FirstNamed(Transform t, string pointName)
    {
        // Searches depth first, starting with the transform itself, so with duplicate names the
        // first one in child order wins.
        if (t.Name == pointName) return t;
        foreach (var child in t.Children)
            if (FirstNamed(child, pointName) is { } found) return found;
        return null;
    }

    public void EnableHighlight() => SetLayers(DarkScreenLayers.Highlight);

    /// <summary>
    /// Puts everything on the default layer; earlier layers are not remembered.
    /// </summary>
    public void DisableHighlight() => SetLayers(DarkScreenLayers.Default);

    void SetLayers(int layer)
    {
        // Meshes that are off are passed over, while particle systems are included even when
        // inactive, so an effect switched on during the highlight appears on the right layer.
        foreach (var r in GetComponentsInChildren<MeshRenderer>())
            if (r.IsActiveAndEnabled) r.GameObject.Layer = layer;
        foreach (var p in GetComponentsInChildren<ParticleSystem>(true)) p.GameObject.Layer = layer;
    }

    public void TrySetupCityRepresentation(DataAsset? cityRepresentationData)
    {
        cityRepresentation ??= GetComponentInChildren<IUnitCityRepresentation>(true);
        // Needs the character from Setup; without it, or without a representation among the
        // children, the call does nothing.
        if (cityRepresentation == null || characterInstance == null) return;
        cityRepresentation.Setup(characterInstance, cityRepresentationData);
    }
}
