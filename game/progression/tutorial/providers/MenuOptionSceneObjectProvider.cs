using Engine.Core;
using Game.CityInterface;

namespace Game.Progression;

/// <summary>The button of the open building menu's first option of one kind; none while the menu shows no options.</summary>
public class MenuOptionSceneObjectProvider : FunnelSceneObjectProvider
{
    public MenuOptionSO? menuOptionType;
    [NonSaved] public BuildingMenuOptionsManager? menuOptionsManager;

    public override GameObject? GetSceneObjectImplementation()
    {
        var options = menuOptionsManager?.GetCurrentOptions();
        if (options == null || menuOptionType == null) return null;
        var option = options.FirstOrDefault(o => o != null && ReferenceEquals(o.menuOptionModel, menuOptionType));
        return option == null ? null : menuOptionsManager!.GetOptionTransform(option)?.GameObject;
    }
}
