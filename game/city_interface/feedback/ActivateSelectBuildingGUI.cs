using Engine.Core;
using Engine.UI;

namespace Game.CityInterface;

/// <summary>The city's button that opens the building shop.</summary>
public class ActivateSelectBuildingGUI : Component
{
    public Button? button;
    [NonSaved] public GameEvent OnButtonClickedEvent = new();

    protected override void Awake() => button?.OnClick.AddListener(OnButtonClickedEvent.Invoke);
}
