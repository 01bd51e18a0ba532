using Engine.Core;

namespace Game.City;

/// <summary>The decorations' manager: computes a building's bonus on request and highlights the buildings a decoration reaches.</summary>
public class DecoratorManager : IBuildingManager<DecorationBuilding>
{
    public static readonly Color InReachColor = new(0.35f, 0.85f, 1f, 1f);

    public BuildingsManager? buildingsManager;
    public BuildingAttachmentsManager? attachmentManager;

    public static DecoratorManager? Current => get as DecoratorManager;

    BuildingsManager? Registry => buildingsManager != null && IsAlive(buildingsManager) ? buildingsManager : BuildingsManager.get;

    // Half the influence radius is the reach everywhere.
    static float Reach(DecorationBuilding decoration) => decoration.GetInfluenceAreaRadius() * 0.5f;

    /// <summary>The bonus := the sum of bonus / 100 over the decorations whose reach holds the building.</summary>
    public void ConfigureBonusable(IBonusable bonusable)
    {
        var data = bonusable.GetBonusableData();
        data.SetBonus(0f);
        var registry = Registry;
        var behaviour = data.transform?.GameObject.GetComponent<IBuildingType>();
        var building = registry?.BuildingTypeToBuildingController(behaviour);
        if (registry == null || building == null) return;
        foreach (var decoration in targetBuildings)
            if (registry.IsBuildingNear(decoration.Transform.Position, building, Reach(decoration))) data.AddBonus(decoration.GetBonus());
    }

    public List<IBonusable> FetchBonusableBuildings(DecorationBuilding decoration) =>
        FetchBonusableBuildingsControllers(decoration).Select(c => (IBonusable)c.buildingType!).ToList();

    public List<BuildingController> FetchBonusableBuildingsControllers(DecorationBuilding decoration) =>
        Registry?.GetNearestBuildings(decoration.Transform.Position, Reach(decoration)).Where(c => c.GetBuildingType() is IBonusable).ToList()
        ?? new List<BuildingController>();

    public List<BuildingController> GetInfluencesControllerFor(BonusableData data)
    {
        var registry = Registry;
        var building = registry?.BuildingTypeToBuildingController(data.transform?.GameObject.GetComponent<IBuildingType>());
        if (registry == null || building == null) return new List<BuildingController>();
        return targetBuildings.Where(d => registry.IsBuildingNear(d.Transform.Position, building, Reach(d)))
            .Select(d => registry.BuildingTypeToBuildingController(d)).OfType<BuildingController>().ToList();
    }

    public List<IInfluencer> GetInfluencersFor(BonusableData data) =>
        GetInfluencesControllerFor(data).Select(c => c.buildingType).OfType<IInfluencer>().ToList();

    public override void OnBuildingAdded(DecorationBuilding decoration)
    {
        decoration.OnBuildingSelected.AddListener(() =>
        {
            var controller = decoration.GetComponent<BuildingController>();
            if (controller != null) attachmentManager?.AttachInfluenceArea(controller);
            HighlightInReach(decoration);
        });
        decoration.OnBuildingUnselected.AddListener(() =>
        {
            attachmentManager?.DetachInfluenceArea();
            UnhighlightAll();
        });
        decoration.OnBuildingMoved.AddListener(() =>
        {
            UnhighlightAll();
            HighlightInReach(decoration);
        });
        decoration.OnBuildingPositioned.AddListener(UnhighlightAll);
    }

    public override void OnBuildingRemoved(DecorationBuilding decoration) { }

    void HighlightInReach(DecorationBuilding decoration)
    {
        foreach (var c in FetchBonusableBuildingsControllers(decoration)) c.SetHiglighted(InReachColor);
    }

    void UnhighlightAll()
    {
        foreach (var c in Registry?.GetAllBuildings() ?? new List<BuildingController>()) c.SetUnhiglighted();
    }
}
