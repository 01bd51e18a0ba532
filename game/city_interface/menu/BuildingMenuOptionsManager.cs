using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game;

/// <summary>
/// The building menu as far as the city needs it now: a pick selects the building (outline and pop) and lists its
/// options as buttons; the option's behaviour runs on a tap. A pick elsewhere unselects it.
/// </summary>
public class BuildingMenuOptionsManager : Singleton<BuildingMenuOptionsManager>
{
    public BuildingsManager? buildingsManager;
    public List<IBuildingMenuOptionImplementation> optionImplementations = new();
    public GameObject? menuPanel;
    public Text? titleText;
    public Transform? optionsParent;
    public bool isActive = true;
    public bool optionsOn = true;
    public BuildingInstancesListSO? workingBuildingList;
    public BuildingController? currentBuilding;
    [NonSaved] public List<MenuOptionInstance> currentOptions = new();

    // Option buttons are kept and reused: a pick then only changes texts.
    readonly List<Button> _buttons = new();

    protected override void Start()
    {
        foreach (var option in optionImplementations)
        {
            option.OnHideOptions = HideMenu;
            option.OnResetOptions = Refresh;
        }
        menuPanel?.SetActive(false);
        if (buildingsManager == null) return;
        buildingsManager.OnBuildingSelected.AddListener(SelectAndShowBuildingMenu);
        buildingsManager.OnBuildingDeselected.AddListener(b =>
        {
            // With no building the notice means one left the city: only a menu of a building that is gone closes.
            if (b != null ? b == currentBuilding : currentBuilding != null && (!IsAlive(currentBuilding) || currentBuilding.GameObject.IsDestroyRequested))
                UnselectAndHide();
        });
    }

    public void ActivateMenu() => optionsOn = true;

    public void DeactivateMenu()
    {
        optionsOn = false;
        UnselectAndHide();
    }

    public void SelectAndShowBuildingMenu(BuildingController building)
    {
        if (MoveBuildingOnSelectAction.get is { isMoving: true }) return;
        // A building ready for taps (a refill to claim) runs its own click instead of opening the menu.
        if (building.IsClickableActivated())
        {
            building.OnClick();
            return;
        }
        if (!isActive || !optionsOn || !(building.GetBuildingModel()?.isOptionSelectable ?? false))
        {
            UnselectAndHide();
            return;
        }
        if (building.GetBuildingInstance() is { } record) workingBuildingList?.SetUnique(record);
        if (currentBuilding != building)
        {
            if (currentBuilding != null && IsAlive(currentBuilding)) currentBuilding.SetUnselected();
            currentBuilding = building;
            building.SetSelected();
        }
        Refresh();
    }

    void Refresh()
    {
        var building = currentBuilding;
        if (building == null || !IsAlive(building)) return;
        building.GetBuildingType()?.SetUpdateCallback(Refresh);
        currentOptions = building.GetBuildingType()?.GetMenuOptions() ?? new List<MenuOptionInstance>();
        currentOptions.Sort((a, b) => b.menuPriority.CompareTo(a.menuPriority));
        if (titleText != null) titleText.Content = building.GetName();
        if (optionsParent != null)
        {
            for (int i = 0; i < currentOptions.Count; i++)
            {
                var option = currentOptions[i];
                if (i == _buttons.Count)
                {
                    int index = i;
                    _buttons.Add(UiFactory.Button(optionsParent.GameObject, "", () => Execute(index)));
                }
                var button = _buttons[i];
                button.GameObject.Name = "Option " + (option.menuOptionModel?.id ?? option.optionName);
                button.GetComponentInChildren<Text>(true)!.Content =
                    option.usesOverText && !string.IsNullOrEmpty(option.overText) ? option.optionName + "  " + option.overText : option.optionName;
                button.Interactable = !option.isBlocked;
                button.GameObject.SetActive(true);
            }
            for (int i = currentOptions.Count; i < _buttons.Count; i++) _buttons[i].GameObject.SetActive(false);
        }
        menuPanel?.SetActive(true);
    }

    void Execute(int index)
    {
        if (index >= currentOptions.Count) return;
        var option = currentOptions[index];
        var building = currentBuilding;
        if (building == null || !IsAlive(building)) return;
        var implementation = optionImplementations.FirstOrDefault(o => o.HasMenuOption(option.menuOptionModel));
        if (implementation == null)
        {
            Debug.LogWarning($"No behaviour for the menu option {option.menuOptionModel?.id ?? option.optionName}");
            return;
        }
        implementation.ExecuteOption(building, option);
    }

    public void HideMenu() => UnselectAndHide();

    void UnselectAndHide()
    {
        if (currentBuilding != null && IsAlive(currentBuilding)) currentBuilding.SetUnselected();
        currentBuilding = null;
        menuPanel?.SetActive(false);
    }

    /// <summary>A bar along the bottom of the screen with the building's name and a row of option buttons.</summary>
    public static BuildingMenuOptionsManager Build(GameObject parent)
    {
        var canvas = UiFactory.Canvas("BuildingMenuCanvas", 45);
        canvas.Transform.SetParent(parent.Transform, false);
        var panel = UiFactory.Panel(canvas.GameObject, "BuildingMenu", UiTheme.Panel);
        panel.CornerRadius = 40f;
        panel.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -330f), new Vector2(1000f, 340f));
        var title = UiFactory.Label(panel.GameObject, "", UiTheme.TitleFontSize, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "BuildingName");
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(900f, 90f));
        var row = UiFactory.Row(panel.GameObject, "Options", 24f);
        row.RectTransform.Stretch(40f, 150f, 40f, 30f);
        row.ChildAlignment = TextAnchor.MiddleCenter;
        var manager = canvas.AddComponent<BuildingMenuOptionsManager>();
        manager.menuPanel = panel.GameObject;
        manager.titleText = title;
        manager.optionsParent = row.Transform;
        return manager;
    }
}
