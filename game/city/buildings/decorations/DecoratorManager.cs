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
        foreach (var decoration in DecorationsAround(registry, building))
            if (registry.IsBuildingNear(decoration.Transform.Position, building, Reach(decoration))) data.AddBonus(decoration.GetBonus());
    }

    readonly CellIndex<DecorationBuilding> _decorations = new();
    readonly List<DecorationBuilding> _candidates = new();
    readonly List<DecorationBuilding> _around = new();
    // Decorations off their slots when indexed (one being moved): only these are looked at again on each question.
    readonly List<(DecorationBuilding decoration, int version)> _loose = new();
    int _listVersion, _indexedList = -1, _indexedCount = -1, _indexedOccupation = -1;
    float _widestReach;

    /// <summary>
    /// The decorations that may reach one of the building's slots, in list order: every market asks for its bonus
    /// each second, and a big city has many decorations. Indexed by where they stand, made again when one is added or
    /// leaves, when a building is put on the grid or lifted off it, or when one that stood off its slots has moved.
    /// </summary>
    List<DecorationBuilding> DecorationsAround(BuildingsManager registry, BuildingController building)
    {
        var grid = registry.battlefieldManager;
        int occupation = grid?.OccupationVersion ?? 0;
        bool fresh = _indexedList == _listVersion && _indexedCount == targetBuildings.Count && _indexedOccupation == occupation;
        for (int i = 0; fresh && i < _loose.Count; i++) fresh = _loose[i].decoration.Transform.Version == _loose[i].version;
        if (!fresh)
        {
            _decorations.Clear();
            _loose.Clear();
            _widestReach = 0f;
            foreach (var d in targetBuildings)
            {
                var at = d.Transform.Position;
                _decorations.Add(d, new[] { at });
                _widestReach = MathF.Max(_widestReach, Reach(d));
                var origin = grid != null && d.GetComponent<BuildingController>() is { } c ? grid.GetBuildingOriginSlot(c) : null;
                if (origin == null || origin.Transform.Position != at) _loose.Add((d, d.Transform.Version));
            }
            _indexedList = _listVersion;
            _indexedCount = targetBuildings.Count;
            _indexedOccupation = occupation;
        }
        _around.Clear();
        var slots = registry.battlefieldManager?.GetBuildingLaneSlots(building);
        if (slots == null || slots.Count == 0) return _around;
        var seen = new HashSet<DecorationBuilding>(ReferenceEqualityComparer.Instance);
        foreach (var slot in slots)
        {
            if (slot == null) continue;
            foreach (var d in _decorations.Near(slot.Transform.Position, _widestReach, _candidates))
                if (seen.Add(d)) _around.Add(d);
        }
        // In list order, as the bonus adds them up.
        if (slots.Count > 1) _around.Sort((a, b) => targetBuildings.IndexOf(a).CompareTo(targetBuildings.IndexOf(b)));
        return _around;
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
        _listVersion++;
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

    public override void OnBuildingRemoved(DecorationBuilding decoration) => _listVersion++;

    void HighlightInReach(DecorationBuilding decoration)
    {
        foreach (var c in FetchBonusableBuildingsControllers(decoration)) c.SetHiglighted(InReachColor);
    }

    void UnhighlightAll()
    {
        Registry?.UnhighlightAll();
    }
}
