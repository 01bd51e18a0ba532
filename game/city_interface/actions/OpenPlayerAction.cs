/*
 * Hatches one creature for rolePositionPlayerToOpen as a tutorial step: the container gives an
 * egg, the hatching action turns it into a creature, and the creature joins the list before the
 * opening is shown. OnCustomExit tells the tutorial the step is over; with an opening manager it
 * is raised only from the callback given to Show.
 */
using Engine.Core;
using Game.Characters;
using Game.City;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>A tutorial step: a new creature for one role hatched from an egg, added to the team and shown opening.</summary>
public class OpenPlayerAction : Component, ITutorialStepActor
{
    public CharacterContainerOpeningManager? _characterOpentingManager;
    public CharacterContainerSO? _characterContainer;
    public CharacterInstancesListSO? _characterInstancesList;
    public HatchCharacterFromCharacterContainerAction? _hatchCharacterFromContainer;
    public PropertySO? rolePositionPlayerToOpen;
    public EmptyEventSO? OnCustomExit;

    public void ExecuteFunnelActor()
    {
        if (_characterContainer == null || _hatchCharacterFromContainer == null)
        {
            Debug.LogError($"The tutorial's creature opening on {Name} has no egg kind or no hatching to make it");
            // The exit is raised on failure too, or the tutorial would wait on this step.
            OnCustomExit?.RaiseEmptyEvent();
            return;
        }
        var egg = _characterContainer.GetInstance();
        var creature = _hatchCharacterFromContainer.GetNewCharacterFromContainer(egg, rolePositionPlayerToOpen);
        // A null creature is not listed, yet the step still runs on to its exit.
        if (creature != null) _characterInstancesList?.Add(creature);
        if (_characterOpentingManager != null) _characterOpentingManager.Show(egg, creature, () => OnCustomExit?.RaiseEmptyEvent());
        else OnCustomExit?.RaiseEmptyEvent();
    }

    public void DeactivateFunnelActor() { }
}
