/*
 * Adapts the live BuildingsManager to ICityBuildingsLayout, and AddTo hands that adapter to a
 * snapshot action under the city root. Positions and templates are read during enumeration, not at
 * set-up.
 */
using System.Numerics;
using Engine.Core;
using Game.Characters;
using Game.City;

namespace Game;

/// <summary>The city's buildings registry as the city miniature reads it.</summary>
public sealed class CityBuildingsLayout(BuildingsManager buildings) : ICityBuildingsLayout
{
    public IEnumerable<(Vector3 localPosition, GameObject? simpleTemplate)> GetBuildings()
    {
        // The loop runs over a copy because the iterator pauses at each yield, and the registry
        // may change before the caller resumes it.
        foreach (var b in buildings.buildingControllers.ToList())
            if (EngineObject.IsAlive(b))
                yield return (b.Transform.LocalPosition, b.currentBuildingSO?.GetSimpleRepresentationTemplate());
    }

    /// <summary>The snapshot action of the city scene, on the scene's buildings registry.</summary>
    public static void AddTo(GameObject root)
    {
        // The registry may sit under another root of the scene; without a scene, only the given
        // root is searched.
        var buildings = (root.Scene?.RootObjects ?? new[] { root }).Select(r => r.GetComponentInChildren<BuildingsManager>(true)).FirstOrDefault(b => b != null);
        if (buildings == null) return;
        var action = root.Child("CityRepresentationDataLoad").AddComponent<CityRepresentationDataLoadAction>();
        action.buildingsManager = new CityBuildingsLayout(buildings);
        action.cityRepresentationData = Engine.Assets.Assets.TryGet<CityRepresentationDataSO>(CityRepresentationDataSO.Id, out var data) ? data : null;
        action.onAboutToChangeScene = Foundation.LoadingSettingsSO.Current.loadScene;
    }
}
