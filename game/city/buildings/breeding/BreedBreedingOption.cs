using System.Collections;
using Engine.Core;
using Game.Characters;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>An idle breeding building's option: opens the breeding room over the city, and refreshes the menu when the city is back.</summary>
public class BreedBreedingOption : IBuildingMenuOptionImplementation
{
    public StorageManager? storageManager;
    public BuildingsManager? buildingsManager;
    public LabelSO? isOccupiedLabel;
    public GameSceneEventSO? loadScene;
    public GameSceneSO? breedingScene;
    /// <summary>The city's way out to the breeding room, run by its tag; without it the room is asked for directly.</summary>
    public ActionCallbackSO? wayOut;
    public bool optionSelected;

    public override void ExecuteOption(BuildingController building, MenuOptionInstance option)
    {
        if (building.GetBuildingType() is not BreedingBuilding) return;
        if (loadScene == null || breedingScene == null)
        {
            Debug.LogError($"The breed option on {Name} has no breeding room to open");
            return;
        }
        optionSelected = true;
        if (ActionExecutionsManager.get?.TryExecuteAction(wayOut) == true) return;
        loadScene.RaiseEvent(breedingScene);
    }

    protected override void OnEnable()
    {
        if (!optionSelected) return;
        optionSelected = false;
        StartCoroutine(ResetLater());
    }

    IEnumerator ResetLater()
    {
        yield return new WaitForFrames(2);
        ResetOptions();
    }
}
