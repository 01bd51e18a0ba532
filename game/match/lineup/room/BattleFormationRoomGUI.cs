/*
 * Turns button clicks into events for the room's logic and shows the state that logic hands back:
 * rating, cost, enemies and whether the fight is open. It decides nothing itself. The player
 * check, the energy check and BlockUI all write the fight button's Interactable, so the latest
 * call wins.
 */
using Engine.Core;
using Engine.UI;
using Game.Economy;

namespace Game.Match;

/// <summary>The room's buttons, its rating label in the team colour, the cover over a blocked fight button and the enemy panel.</summary>
public class BattleFormationRoomGUI : Component
{
    public Button? closeButton;
    public Button? battleButton;
    public Button? optimizeButton;
    public GameObject? _blockedButton;
    /// <summary>What the blocked fight lacks, on its cover.</summary>
    public Text? _blockedText;
    public ResourceAmountPanel? resourceCost;
    public Image? OVRpanel;
    public Text? OVR;
    public GameEvent OnCloseButtonPressed = new();
    public GameEvent OnOptimizeButtonPressed = new();
    public GameEvent<string> OnBattleButtonPressed = new();
    public BattleFormationRoomEnemiesPanel? enemiesPanel;

    protected override void Start()
    {
        closeButton?.OnClick.AddListener(OnCloseButtonPressed.Invoke);
        // The label is read at the click, not here, so the event carries the rating shown at that
        // moment.
        battleButton?.OnClick.AddListener(() => OnBattleButtonPressed.Invoke(OVR?.Content ?? ""));
        optimizeButton?.OnClick.AddListener(OnOptimizeButtonPressed.Invoke);
    }

    /// <summary>
    /// Reads the cover, not the button: lack of energy disables the button without raising the
    /// cover, and this stays false.
    /// </summary>
    public bool IsFightBlocked => _blockedButton != null && _blockedButton.ActiveSelf;

    public void SetNotEnoughPlayers() => SetNotEnoughPlayers(null);

    /// <summary>Blocks the fight, saying what the line-up lacks (the room's own text when none is given).</summary>
    public void SetNotEnoughPlayers(string? lacking)
    {
        _blockedButton?.SetActive(true);
        // A null reason leaves the text already on the cover.
        if (_blockedText != null && lacking != null) _blockedText.Content = lacking;
        if (battleButton != null) battleButton.Interactable = false;
    }

    public void SetEnoughPlayers()
    {
        _blockedButton?.SetActive(false);
        if (battleButton != null) battleButton.Interactable = true;
    }

    public void SetCurrentCost(Specification cost, bool affordable)
    {
        resourceCost?.Setup(cost.GetIntNumber());
        if (affordable) SetEnoughEnergy();
        else SetNotEnoughEnergy();
    }

    public void SetNotEnoughEnergy()
    {
        if (battleButton != null) battleButton.Interactable = false;
    }

    public void SetEnoughEnergy()
    {
        if (battleButton != null) battleButton.Interactable = true;
    }

    /// <summary>
    /// The text written here is also what the fight button sends out, so its format reaches the
    /// listener of OnBattleButtonPressed.
    /// </summary>
    public void SetOVR(float rating, Color colour)
    {
        if (OVRpanel != null) OVRpanel.Color = colour;
        if (OVR != null)
        {
            OVR.Content = LineupRating.Text(rating);
            OVR.Color = colour;
        }
    }

    public void ShowEnemies(List<CardController> cards) => enemiesPanel?.Setup(cards);

    /// <summary>
    /// No method here turns the close button on again, so this is for a room about to go.
    /// </summary>
    public void BlockUI()
    {
        if (closeButton != null) closeButton.Interactable = false;
        if (battleButton != null) battleButton.Interactable = false;
    }
}
