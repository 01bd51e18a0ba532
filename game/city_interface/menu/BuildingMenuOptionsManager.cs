/*
 * Runs the building menu from pick to close. Start subscribes to the option implementations, the
 * panel and the buildings manager; a pick enters SelectAndShowBuildingMenu, which closes the menu,
 * collects from the building, or waits a frame and goes on to SelectAndShowBuilding. A tapped
 * option returns through ExecuteBuildingOption to the first implementation that claims its model.
 * The steps share currentSelectedBuilding, and closing does nothing while it is null. The flag
 * isOptionsActivated turns picks and option taps off without removing any listener.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Characters;
using Game.City;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// The building menu: a pick selects the building and slides in its options, highest priority first; a tap on an
/// option hands it to the one behaviour that serves its asset. A second pick on the same building closes the menu.
/// </summary>
public class BuildingMenuOptionsManager : Singleton<BuildingMenuOptionsManager>
{
    public const float DelayedSelectionSeconds = 0.3f;
    public const int CollectCooldownFrames = 8;

    public BuildingOptionsGUI? buildingOptionsGUI;
    public BuildingsManager? buildingsManager;
    public CameraManager? cameraManager;
    public BuildingInstancesListSO? currentWorkingBuilding;
    public HideShowInterfaces? hideShowInterfaces;
    public PropertySO? levelProperty;
    public List<IBuildingMenuOptionImplementation> optionImplementations = new();
    public bool showingOptions;
    [NonSaved] public BuildingController? currentSelectedBuilding;
    [NonSaved] public List<MenuOptionInstance> currentOptions = new();
    public bool isOptionsActivated = true;
    /// <summary>
    /// Written before the option runs, so an implementation that raises OnShakeAndRedOverText while
    /// executing shakes the button just tapped.
    /// </summary>
    [NonSaved] public MenuOptionInstance? lastMenuOptionInstanceClicked;
    [NonSaved] public GameEvent OnHideOptionsEvent = new();
    [NonSaved] public BuildingControllerEvent OnBuildingSelected = new();
    [NonSaved] public BuildingControllerEvent DelayedOnBuildingSelectedEvent = new();

    /// <summary>The building whose menu is open (the same as <see cref="currentSelectedBuilding"/>).</summary>
    public BuildingController? currentBuilding => currentSelectedBuilding;

    protected override void Start()
    {
        // Implementations are subscribed in this one pass, so they have to be in the list before
        // Start runs.
        foreach (var option in optionImplementations)
        {
            option.OnHideOptions += UnselectAndHideBuilding;
            option.OnResetOptions += ResetBuildingOptions;
            option.OnShakeAndRedOverText += ShakeAndRedOverText;
        }
        buildingOptionsGUI?.onOptionSelected.AddListener(ExecuteBuildingOption);
        // Without a buildings manager the menu gets no picks, but the option wiring above still
        // stands for callers of SelectAndShowBuilding.
        if (buildingsManager == null) return;
        buildingsManager.OnBuildingSelected.AddListener(SelectAndShowBuildingMenu);
        buildingsManager.OnBuildingHudClicked.AddListener(_ => UnselectAndHideBuilding());
        buildingsManager.OnBuildingDeselected.AddListener(OnDeselected);
    }

    void OnDeselected(BuildingController? building)
    {
        var shown = currentSelectedBuilding;
        if (shown == null) return;
        // A shown building that is destroyed, about to be, or no longer registered closes the menu
        // whichever building was deselected. With no buildings manager the comparison is null ==
        // false, which is false, so a missing registry does not count as gone.
        bool gone = !IsAlive(shown) || shown.GameObject.IsDestroyRequested || buildingsManager?.Contains(shown) == false;
        // Otherwise the deselected building must be the shown one: if B's menu is open and a late
        // deselect for A arrives, B's menu stays.
        if (gone || (isOptionsActivated && building == shown)) UnselectAndHideBuilding();
    }

    public void ActivateMenu() => isOptionsActivated = true;

    public void DeactivateMenu()
    {
        isOptionsActivated = false;
        UnselectAndHideBuilding();
    }

    public void SelectAndShowBuildingMenu(BuildingController building)
    {
        if (!GameObject.ActiveInHierarchy || !isOptionsActivated || building == null) return;
        // While buildings are being moved a pick belongs to that mode, so it neither opens nor
        // closes the menu.
        if (MoveBuildingOnSelectAction.get is { isBuildingMode: true }) return;
        // A building without a model counts as not selectable. Picking such a building, or the one
        // already shown, closes the open menu.
        if (!(building.GetBuildingModel()?.isOptionSelectable ?? false) || building == currentSelectedBuilding)
        {
            UnselectAndHideBuilding();
            return;
        }
        if (building.GetBuildingInstance() is { } record) currentWorkingBuilding?.SetUnique(record);
        // Only the old building is released here. The panel is not hidden, so going from one
        // building's menu to another's raises no OnHideOptionsEvent and does not bring the general
        // interface back in between.
        UnselectBuilding();
        // A building with something to collect takes the pick as a collect, then the menu rests a moment.
        if (building.IsClickableActivated())
        {
            building.OnClick();
            StartCoroutine(CollectCooldown());
            return;
        }
        StartCoroutine(ShowNextFrame(building));
    }

    /// <summary>
    /// Picks and option taps are ignored for 8 frames after a collect, so a quick second tap does
    /// not open the menu.
    /// </summary>
    IEnumerator CollectCooldown()
    {
        isOptionsActivated = false;
        UnselectAndHideBuilding();
        yield return new WaitForFrames(CollectCooldownFrames);
        isOptionsActivated = true;
    }

    IEnumerator ShowNextFrame(BuildingController building)
    {
        yield return null;
        // The building may be destroyed during the frame waited, so it is checked again before
        // use.
        if (IsAlive(building)) SelectAndShowBuilding(building);
    }

    /// <summary>Shows the menu for the building at once, without the pick's checks.</summary>
    public void SelectAndShowBuilding(BuildingController building)
    {
        building.SetSelected();
        // Lets the building's type ask for a rebuild while its menu is open; UnselectBuilding
        // takes the callback back by setting null.
        building.GetBuildingType()?.SetUpdateCallback(ResetBuildingOptions);
        // The header and buttons are filled before ShowPanel, so the panel does not slide in with
        // the previous building's content.
        UpdateOptionsUI(building);
        currentSelectedBuilding = building;
        buildingOptionsGUI?.ShowPanel();
        showingOptions = true;
        hideShowInterfaces?.ActivateBuildingSelection();
        OnBuildingSelected.Invoke(building);
        // Listeners that need a moment after the selection use the delayed event; it carries the
        // building passed here, 0.3 seconds later.
        StartCoroutine(DelayedSelection(building));
    }

    IEnumerator DelayedSelection(BuildingController building)
    {
        yield return new WaitForSeconds(DelayedSelectionSeconds);
        DelayedOnBuildingSelectedEvent.Invoke(building);
    }

    void UpdateOptionsUI(BuildingController building)
    {
        // A building without a type gets an empty list, which leaves the panel with a header and
        // no buttons. Setup reorders this same list, so GetCurrentOptions returns the options in
        // display order.
        currentOptions = building.GetBuildingType()?.GetMenuOptions() ?? new List<MenuOptionInstance>();
        var kind = building.GetBuildingModel();
        var pack = new BuildOptionsGUIPack
        {
            optionName = kind?.GetBuildingName() ?? building.GetName(),
            optionLevel = kind?.GetProperty(levelProperty) ?? 0,
            buildingInstance = building.GetBuildingInstance(),
        };
        buildingOptionsGUI?.Setup(pack, currentOptions);
    }

    /// <summary>Rebuilds the shown options a frame later, for values that changed while the menu is open.</summary>
    public void ResetBuildingOptions()
    {
        if (!GameObject.ActiveInHierarchy) return;
        StartCoroutine(RebuildNextFrame());
    }

    IEnumerator RebuildNextFrame()
    {
        yield return null;
        // The selection is read after the wait: a rebuild asked for while A was open shows B if B
        // has been selected by then, and does nothing if the menu has closed.
        if (currentSelectedBuilding is { } building && IsAlive(building)) UpdateOptionsUI(building);
    }

    public void ShakeAndRedOverText()
    {
        if (lastMenuOptionInstanceClicked is { } option && FindButton(option) is { } button) button.ShakeAndRedOverText();
    }

    /// <summary>
    /// Matches by reference, so two options with equal contents are not confused. Buttons set aside
    /// as spares are not in optionButtons and are not found.
    /// </summary>
    BuildingOptionButton? FindButton(MenuOptionInstance option) =>
        buildingOptionsGUI?.optionButtons.FirstOrDefault(b => IsAlive(b) && ReferenceEquals(b.menuOptionInstance, option));

    public Transform? GetOptionTransform(MenuOptionInstance option) => FindButton(option)?.Transform;

    public List<MenuOptionInstance> GetCurrentOptions() => currentOptions;

    public void ExecuteBuildingOption(MenuOptionInstance option)
    {
        if (!isOptionsActivated || option == null) return;
        lastMenuOptionInstanceClicked = option;
        var building = currentSelectedBuilding;
        if (building == null || !IsAlive(building)) return;
        // The first match in list order wins, so two implementations claiming the same model would
        // depend on their order. An option that none claims does nothing.
        var implementation = optionImplementations.FirstOrDefault(o => o.HasMenuOption(option.menuOptionModel));
        implementation?.ExecuteOption(building, option);
    }

    void UnselectBuilding()
    {
        var building = currentSelectedBuilding;
        // Cleared before the building is told, so a close request raised from inside SetUnselected
        // finds nothing selected and returns.
        currentSelectedBuilding = null;
        if (building == null || !IsAlive(building)) return;
        building.SetUnselected();
        building.GetBuildingType()?.SetUpdateCallback(null);
    }

    public void UnselectAndHideBuilding()
    {
        // Makes repeated closing harmless: with no building selected, the general interface is not
        // brought back and OnHideOptionsEvent is not raised again.
        if (currentSelectedBuilding == null) return;
        UnselectBuilding();
        buildingOptionsGUI?.HidePanel();
        showingOptions = false;
        hideShowInterfaces?.DeactivateBuildingSelection();
        OnHideOptionsEvent.Invoke();
    }

    public void HideMenu() => UnselectAndHideBuilding();

    public const string CloseButtonName = "BuildingMenuClose";

    /// <summary>The menu's own canvas with its sliding panel.</summary>
    public static BuildingMenuOptionsManager Build(GameObject parent)
    {
        var canvas = UiFactory.Canvas("BuildingMenuCanvas", 45);
        canvas.Transform.SetParent(parent.Transform, false);
        var gui = BuildingOptionsGUI.Build(canvas.GameObject);
        // Build sets only the panel reference. The buildings manager, the option implementations
        // and the interface switch remain for the caller, and the first two must be in place
        // before Start.
        var manager = canvas.AddComponent<BuildingMenuOptionsManager>();
        manager.buildingOptionsGUI = gui;
        // A way to put the menu away that buys nothing: a lock's only option is its purchase.
        var close = UiFactory.Button(gui.GameObject, "✕", null, CloseButtonName, ButtonStyle.Secondary);
        // Anchored to the panel's top right corner and parented to the panel, so it slides in and
        // out with it.
        close.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-28f, 28f), new Vector2(92f, 92f));
        close.OnClick.AddListener(manager.HideMenu);
        return manager;
    }
}
