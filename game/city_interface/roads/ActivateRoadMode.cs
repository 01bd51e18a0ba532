using Engine.Core;
using Game.City;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// The road mode's switch. On: the road panel opens on its build tab, the buildings turn see-through and cannot be
/// picked, the main menu, the resources and the other panels step aside and the persons cannot be selected. Off:
/// both road tools end and everything comes back.
/// </summary>
public class ActivateRoadMode : Component
{
    public RoadsGUI? roadsGUI;
    public TraceRoadAction? traceRoadAction;
    public DeleteRoadAction? deleteRoadAction;
    public CameraManager? cameraManager;
    public BuildingsManager? buildingsManager;
    public RoadsManager? roadsManager;
    public IMainMenu? mainMenuManager;
    public ResourcesManager? resourcesManager;
    public IPersonsSelection? personsManager;
    [NonSaved] public List<ISimplePanel> hideRoadModePanels = new();
    public float roadModeZoom = 5f;
    public bool isRoadModeOn;
    public EmptyEventSO? onRoadModeActivated;
    public EmptyEventSO? onRoadModeDeactivated;

    protected override void Start() => roadsGUI?.OnToogleRoadMode.AddListener(() => SetRoadMode(!isRoadModeOn));

    public void ActivateRoadModeAction() => SetRoadMode(true);

    public void DeactivateRoadModeAction() => SetRoadMode(false);

    public void SetRoadMode(bool on)
    {
        isRoadModeOn = on;
        var registry = buildingsManager != null && IsAlive(buildingsManager) ? buildingsManager : BuildingsManager.get;
        var resources = resourcesManager != null && IsAlive(resourcesManager) ? resourcesManager : ResourcesManager.get;
        var persons = Persons();
        if (on)
        {
            roadsGUI?.ShowRoadMode();
            registry?.DeactivateBuildingSelection();
            // A building's menu left open would act on buildings the road mode keeps out of reach.
            BuildingMenuOptionsManager.get?.DeactivateMenu();
            registry?.DeactivateBuildingColliders();
            registry?.SetBuildingsInvisible();
            resources?.HideResourcesPanel();
            persons?.DeactivateSelection();
            mainMenuManager?.Hide();
            onRoadModeActivated?.RaiseEmptyEvent();
            foreach (var panel in hideRoadModePanels)
                if (panel != null && IsAlive(panel)) panel.HidePanel();
            return;
        }
        roadsGUI?.HideRoadMode();
        cameraManager?.SetClickInputToDefault();
        cameraManager?.UnsetMaxCameraZoom();
        traceRoadAction?.DeactivateRoadMode();
        deleteRoadAction?.DeactivateDeleteMode();
        registry?.ActivateBuildingSelection();
        BuildingMenuOptionsManager.get?.ActivateMenu();
        registry?.ActivateBuildingColliders();
        registry?.SetBuildingsVisible();
        mainMenuManager?.Show();
        resources?.ShowResourcesPanel();
        onRoadModeDeactivated?.RaiseEmptyEvent();
        persons?.ActivateSelection();
        foreach (var panel in hideRoadModePanels)
            if (panel != null && IsAlive(panel)) panel.ShowPanel();
    }

    // The persons join the city with the progression; until then there is nobody to keep from being picked.
    IPersonsSelection? Persons()
    {
        if (personsManager is Component c && !IsAlive(c)) personsManager = null;
        return personsManager ??= Runtime.Current.Scenes.FindComponents<IPersonsSelection>(false).FirstOrDefault();
    }
}
