using Engine.Core;
using Game.Foundation;

namespace Game.Characters;

/// <summary>
/// Takes the snapshot of the city's layout whenever the city is about to change scene: on the scene-change
/// request, and as the city's scene starts to unload (a change made without a request still leaves one).
/// </summary>
public sealed class CityRepresentationDataLoadAction : Component
{
    public CityRepresentationDataSO? cityRepresentationData;
    public ICityBuildingsLayout? buildingsManager;
    public GameSceneEventSO? onAboutToChangeScene;
    Scene? _scene;

    protected override void OnEnable()
    {
        onAboutToChangeScene?.AddListener(OnAboutToChange);
        _scene = Transform.Root.GameObject.Scene;
        Runtime.Current.Scenes.SceneUnloading += OnSceneUnloading;
    }

    protected override void OnDisable()
    {
        onAboutToChangeScene?.RemoveListener(OnAboutToChange);
        if (Runtime.HasCurrent) Runtime.Current.Scenes.SceneUnloading -= OnSceneUnloading;
    }

    void OnAboutToChange(GameSceneSO? _) => SaveCityRepresentation();

    void OnSceneUnloading(Scene scene)
    {
        if (scene == _scene) SaveCityRepresentation();
    }

    public void SaveCityRepresentation()
    {
        if (cityRepresentationData == null) return;
        var placeables = cityRepresentationData.placeables;
        placeables.Clear();
        var buildings = buildingsManager?.GetBuildings().ToList() ?? new();
        if (buildings.Count == 0) return;
        var centre = buildings.Aggregate(System.Numerics.Vector3.Zero, (sum, b) => sum + b.localPosition) / buildings.Count;
        foreach (var (position, template) in buildings) placeables.Add(new PlaceableUnit(position - centre, template));
    }
}
