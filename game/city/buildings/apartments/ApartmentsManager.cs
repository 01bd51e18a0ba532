/*
 * Connects each apartment added to it with the rest of the city: a finished contract is passed on
 * through OnApartmentContractCompleted, and selecting or unselecting the apartment shows or hides
 * its feedback. ApartmentEvent wraps a generic event so that listeners receive the apartment
 * itself.
 */
using Engine.Core;

namespace Game.City;

/// <summary>The apartments' manager: reports finished contracts and shows a selected apartment's reach and bonus.</summary>
public class ApartmentsManager : IBuildingManager<ApartmentBuilding>
{
    [NonSaved] public ApartmentEvent OnApartmentContractCompleted = new();
    public BuildingAttachmentsManager? attachmentManager;
    public BuildingsManager? buildingsManager;

    public static ApartmentsManager? Current => get as ApartmentsManager;

    public override void OnBuildingAdded(ApartmentBuilding apartment)
    {
        apartment.OnContractFinished.AddListener(() => OnApartmentContractCompleted.Invoke(apartment));
        // Registry is called inside the listener, so the buildings manager is looked up at each
        // selection and not fixed when the apartment is added.
        apartment.OnBuildingSelected.AddListener(() => ProductionFeedback.Show(Registry(buildingsManager), attachmentManager, apartment));
        apartment.OnBuildingUnselected.AddListener(() => ProductionFeedback.Hide(Registry(buildingsManager), attachmentManager, apartment));
    }

    public override void OnBuildingRemoved(ApartmentBuilding apartment) { }

    /// <summary>
    /// Prefers the manager given in the field, and falls back to the global one when the field is
    /// null or its object is no longer alive.
    /// </summary>
    internal static BuildingsManager? Registry(BuildingsManager? own) => own != null && IsAlive(own) ? own : BuildingsManager.get;
}

/// <summary>An event whose payload is one apartment.</summary>
public class ApartmentEvent
{
    readonly GameEvent<ApartmentBuilding> _event = new();

    public void AddListener(Action<ApartmentBuilding> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<ApartmentBuilding> listener) => _event.RemoveListener(listener);

    public void Invoke(ApartmentBuilding apartment) => _event.Invoke(apartment);
}
