using Engine.Core;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The delete tab: confirm removes the marked roads, cancel drops the marks.</summary>
public class DeletingRoadPanel : Component
{
    public ConfirmCancelButtonPair? confirmCancelButtons;
    [NonSaved] public GameEvent OnConfirmDeleteRoad = new();
    [NonSaved] public GameEvent OnCancelDeleteRoad = new();

    protected override void Start()
    {
        confirmCancelButtons?.onConfirmEvent.AddListener(OnConfirmDeleteRoad.Invoke);
        confirmCancelButtons?.onCancelEvent.AddListener(OnCancelDeleteRoad.Invoke);
    }
}
