using Engine.Core;
using Game.Characters;
using Game.Foundation;

namespace Tarvik;

/// <summary>
/// The stadium: made once and kept for the whole run, painted in a team's materials and emblems, with objects
/// shown only while a match scene is loaded and goal posts the kick game hides and shows.
/// </summary>
public class StadiumManager : PersistentSingleton<StadiumManager>
{
    public List<GameObject> _toogleSceneObjects = new();
    public List<MaterialsCluster> _orderedRendererClustersToColor = new();
    public List<GameObject> _goalPosts = new();
    public StadiumEmblemAvatar? stadiumEmblems;

    protected override void Start()
    {
        if (!IsDuplicate) DeactivateSceneObjects();
    }

    public void ActivateSceneObjects() => SetAll(_toogleSceneObjects, true);

    public void DeactivateSceneObjects() => SetAll(_toogleSceneObjects, false);

    public void ActivateGoalPosts() => SetAll(_goalPosts, true);

    public void DeactivateGoalPosts() => SetAll(_goalPosts, false);

    static void SetAll(List<GameObject> objects, bool on)
    {
        foreach (var go in objects)
            if (go != null && IsAlive(go)) go.SetActive(on);
    }

    /// <summary>Cluster i takes the team's stadium material i, as far as both go; then the emblems take the team's.</summary>
    public void SetStadiumColors(ElementSO? team)
    {
        if (team == null) return;
        int n = Math.Min(_orderedRendererClustersToColor.Count, team.StadiumMaterials.Count);
        for (int i = 0; i < n; i++)
        {
            var material = team.StadiumMaterials[i];
            foreach (var renderer in _orderedRendererClustersToColor[i].renderers ?? new())
                if (renderer != null) renderer.SharedMaterial = material;
        }
        stadiumEmblems?.SetEmblems(team);
    }
}
