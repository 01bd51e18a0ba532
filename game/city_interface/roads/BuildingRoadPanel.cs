using Engine.Core;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The build tab: first the line asking for a slot, then the confirm and cancel buttons once a road is being drawn.</summary>
public class BuildingRoadPanel : Component
{
    public GameObject? intialMessagePanel;
    public GameObject? confirmationCancelPanel;
    public ConfirmCancelButtonPair? confirmCancelButtons;
    [NonSaved] public GameEvent OnConfirmBuildRoad = new();
    [NonSaved] public GameEvent OnCancelBuildRoad = new();

    protected override void Start()
    {
        confirmCancelButtons?.onConfirmEvent.AddListener(OnConfirmBuildRoad.Invoke);
        confirmCancelButtons?.onCancelEvent.AddListener(OnCancelBuildRoad.Invoke);
    }

    public void ShowInitialMessage()
    {
        confirmationCancelPanel?.SetActive(false);
        intialMessagePanel?.SetActive(true);
    }

    public void ShowConfirmationButtons()
    {
        confirmationCancelPanel?.SetActive(true);
        intialMessagePanel?.SetActive(false);
    }
}
