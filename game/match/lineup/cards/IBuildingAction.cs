using Engine.Core;
using Game.City;

namespace Game.Match;

/// <summary>Base of a timed action on a building, driven by a card; the finish callback listens for its end.</summary>
public abstract class IBuildingAction : Component
{
    public CardController? actionCard;
    public BuildingController? buildingConfiguration;
    public float timeDuration = 4f;
    public GameEvent OnActionFinished = new();
    public GameEvent OnActionStarted = new();

    protected abstract void ExecuteCardActionImplementation(CardController? card);

    protected abstract void AddListener();

    public void Setup(BuildingController? controller) => buildingConfiguration = controller;

    public void ExecuteCardAction(CardController? card, BuildingController? controller, Action? onFinished)
    {
        actionCard = card;
        buildingConfiguration = controller;
        ExecuteCardActionImplementation(card);
        if (onFinished != null) OnActionFinished.AddListener(onFinished);
    }
}
