using System.Collections;
using Engine.Core;

namespace Game.City;

/// <summary>Ten times a second, starts the construction of every registered building that stands on the grid and has not begun.</summary>
public class BuildingsCycleManager : Component
{
    public const float CycleSeconds = 0.1f;

    public BuildOnGridAction? buildOnGridAction;
    public Component? roadsManager;
    public BattlefieldManager? battlefieldManager;
    public BuildingsManager? buildingsManager;
    public HeadquarterManager? headquarterManager;
    [NonSaved] public Dictionary<BuildingController, bool> connectionSatus = new();

    static readonly WaitForSeconds Wait = new(CycleSeconds);

    protected override void Start() => buildOnGridAction?.onBuildingBuiltOnGrid.AddListener(_ => { });

    protected override void OnEnable() => StartCoroutine(Cycle());

    IEnumerator Cycle()
    {
        while (true)
        {
            yield return Wait;
            yield return Check();
        }
    }

    IEnumerator Check()
    {
        CheckOnce();
        yield return null;
    }

    /// <summary>One pass over the registered buildings, by index so buildings added during the pass are included.</summary>
    public void CheckOnce()
    {
        if (buildingsManager == null || battlefieldManager == null) return;
        var list = buildingsManager.buildingControllers;
        for (int i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (b == null || b.isBeeingConstrued || b.isBuildingConstructed) continue;
            if (battlefieldManager.GetBuildingLaneSlots(b).Count == 0) continue;
            b.SetBuildingConnected();
            b.StartConstruction();
        }
    }
}
