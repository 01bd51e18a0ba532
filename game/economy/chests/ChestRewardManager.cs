global using ChestRewardEvent = Engine.Core.GameEvent<int>;
using Engine.Core;
using Game.Foundation;

namespace Game.Economy;

/// <summary>The city's chest button and the chest popup it opens.</summary>
public class ChestRewardManager : Component
{
    public ChestsController? chestsController;
    public ISimpleButton? chestButton;

    protected override void Start()
    {
        chestButton?.OnButtonClickedEvent.AddListener(ShowPanel);
        chestsController?.panelConfigurartion.onCloseButtonPressed.AddListener(() => chestsController.HidePanel());
    }

    public void ShowPanel()
    {
        if (chestsController == null) return;
        chestsController.ShowChestPanel();
        chestsController.ShowPanel();
    }
}

/// <summary>A place to see the chest's keys while testing; it does nothing by itself.</summary>
public class ChestRewardDebugger : Component
{
    public ChestsController? chestsController;
    public int currentKeys;
}
