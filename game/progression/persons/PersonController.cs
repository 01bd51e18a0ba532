/*
 * Tracks what one person in the city has for the player. A state machine with three named states
 * says whether the person is empty, offers a mission or holds one, and the bubble follows the
 * state through a listener. CheckSetupUI connects the two and must come before a mission is set,
 * so the setters call it themselves. The person also occupies a lane slot and gives it back when
 * disabled.
 */
using Engine.Core;
using Game.City;
using Game.Foundation;

namespace Game.Progression;

/// <summary>A person standing on a city cell: it offers a mission (bubble shown), holds one, or waits empty.</summary>
public class PersonController : Component
{
    public PersonSO? personModel;
    public PersonHUD? personHUD;
    [NonSaved] public LaneSlot? occupingLaneSlot;
    [NonSaved] public GameEvent OnNotifcationClicked = new();
    [NonSaved] public StateMachine stateMachine = new();
    public string isEmpty = "IsEmpty";
    public string isHasTheMissionOffer = "HasMissionOffer";
    public string hasMissionHold = "HasMissionHolder";
    [NonSaved] public MissionInstance? currentMissionInstance;
    /// <summary>
    /// Set by the first CheckSetupUI; later calls return at once, so the listeners are added once
    /// and a state already set is not reset to empty.
    /// </summary>
    public bool isUIConfigured;
    public bool isSelectable = true;

    protected override void Start() => CheckSetupUI();

    protected override void OnDisable()
    {
        // Only its own cell: a cell given to something else since is left alone.
        if (occupingLaneSlot != null && ReferenceEquals(occupingLaneSlot.GetContent(), GameObject)) occupingLaneSlot.EmptyFill();
    }

    public void CheckSetupUI()
    {
        if (isUIConfigured) return;
        isUIConfigured = true;
        // The listener is added before the first state is set, so entering the empty state already
        // hides the bubble.
        stateMachine.OnStateActivated.AddListener(state =>
        {
            // Holding a mission hides the bubble just as being empty does; the offer state alone
            // shows it.
            if (state.name == isHasTheMissionOffer) personHUD?.ShowNotification();
            else personHUD?.HideNotification();
        });
        stateMachine.SetStateActive(isEmpty);
        personHUD?.onSelected.AddListener(() => OnNotifcationClicked.Invoke());
    }

    public void SetNewMissionOffer(MissionInstance mission)
    {
        // A mission may be given before Start has run. Without this call the later setup in Start
        // would put the person back to empty.
        CheckSetupUI();
        stateMachine.SetStateActive(isHasTheMissionOffer);
        currentMissionInstance = mission;
    }

    public void SetMissionHolder(MissionInstance mission)
    {
        CheckSetupUI();
        currentMissionInstance = mission;
        stateMachine.SetStateActive(hasMissionHold);
    }

    public void RemoveMissionOoffer()
    {
        currentMissionInstance = null;
        stateMachine.SetStateActive(isEmpty);
    }

    /// <summary>
    /// Before the setup no state has been entered, and "not empty" would wrongly read as having a
    /// mission, so the flag is checked first.
    /// </summary>
    public bool HasMission() => isUIConfigured && !stateMachine.IsActiveState(isEmpty);

    public bool HasMissionOffer() => stateMachine.IsActiveState(isHasTheMissionOffer);

    public bool HasMissionHold() => stateMachine.IsActiveState(hasMissionHold);

    /// <summary>
    /// Filling the slot with this object is what lets OnDisable recognise the cell as its own. Null
    /// leaves the person without a cell.
    /// </summary>
    public void SetLaneSlot(LaneSlot? slot)
    {
        occupingLaneSlot = slot;
        slot?.FillSlot(GameObject);
    }

    public MissionInstance? GetCurrentMissionInstance() => currentMissionInstance;

    public void SetSelectable() => isSelectable = true;

    public bool IsSelectable() => isSelectable;

    public void DeactivateSelection() => isSelectable = false;
}
