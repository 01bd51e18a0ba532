/*
 * Assembles the info option on the menu's object: it creates the option, builds its panel and
 * passes both the settings they need, then adds a child object holding the manager and one tagged
 * descriptor for each of three building kinds. The references are set directly in AddTo, so
 * callers get a connected option back.
 */
using Engine.Core;
using Game.City;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The info option of the city's menu: its panel, and the descriptors of the city's building kinds.</summary>
public static class InfoOptionKit
{
    public static InfoBuildingOption AddTo(BuildingMenuOptionsManager menu, GameObject canvas, CitySettingsSO settings,
        BuildingsManager registry, CameraManager cameraManager)
    {
        var info = menu.AddComponent<InfoBuildingOption>();
        info.currentMenuOption = settings.infoOption;
        info.buildingsManager = registry;
        info.cameraManager = cameraManager;
        var gui = BuildingInfoGUI.Build(canvas);
        gui.levelProperty = settings.levelProperty;
        gui.storeLabel = settings.storeLabel;
        gui.sellLabel = settings.sellLabel;
        info.buildingInfoGUI = gui;
        var manager = menu.GameObject.Child("BuildingsInfo").AddComponent<BuildingsInfoManager>();
        var headquarters = manager.AddComponent<HeadquarterBuildingInfoDescriptor>();
        // The headquarters descriptor is the only one here that is handed the buildings registry.
        headquarters.buildingsManager = registry;
        Tag(headquarters, settings.headquartersInfoLabel);
        Tag(manager.AddComponent<HouseBuildingInfoDescriptor>(), settings.houseInfoLabel);
        Tag(manager.AddComponent<DecorationBuildingInfoDescriptor>(), settings.decorationInfoLabel);
        // Collects the descriptors by their base type, so this must follow the AddComponent calls
        // above; one added later would be missing from the list.
        manager.infoDescriptors.AddRange(manager.GetComponents<IBuildingInfoDescriptor>());
        info.buildingsInfoManager = manager;
        return info;
    }

    static void Tag(IBuildingInfoDescriptor descriptor, LabelSO? label) => descriptor.labelData.AddLabel(label);
}
