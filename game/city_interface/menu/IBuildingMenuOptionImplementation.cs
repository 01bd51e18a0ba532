using Engine.Core;
using Game.City;

namespace Game.CityInterface;

/// <summary>The behaviour of one building menu option; the menu adds its hide, refresh and shake handlers to the actions.</summary>
public abstract class IBuildingMenuOptionImplementation : Component
{
    public MenuOptionSO? currentMenuOption;
    [NonSaved] public Action? OnHideOptions;
    [NonSaved] public Action? OnResetOptions;
    [NonSaved] public Action? OnShakeAndRedOverText;

    /// <summary>Options are matched by the very asset, not by name.</summary>
    public virtual bool HasMenuOption(MenuOptionSO? option) => option != null && ReferenceEquals(option, currentMenuOption);

    public abstract void ExecuteOption(BuildingController building, MenuOptionInstance option);

    protected void HideOptions() => OnHideOptions?.Invoke();

    protected void ResetOptions() => OnResetOptions?.Invoke();

    protected void ShakeAndRedOverText() => OnShakeAndRedOverText?.Invoke();
}
