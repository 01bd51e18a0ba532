using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Game.Match;

/// <summary>
/// The level views as templates, named so levels can list them: where the user's formation stands (the run's
/// length), the far end zone's trigger and the level's star list. The field they lie on belongs to the run-turn scene.
/// </summary>
public static class LevelViewTemplates
{
    public const string StandardName = "Standard";
    public const float MarkerX = -22f;

    /// <summary>Each view's formation marker: the farther back, the longer the run.</summary>
    static readonly Dictionary<string, float> Markers = new()
    {
        [StandardName] = MarkerX,
        ["Short"] = -12f,
        ["Midfield"] = -17f,
        ["Long"] = -26f,
    };

    public static IReadOnlyCollection<string> Names => Markers.Keys;

    public static Tarvik.LevelView Standard() => Get(StandardName)!;

    /// <summary>The named view, made once per runtime; an unknown name logs and gives the standard view.</summary>
    public static Tarvik.LevelView? Get(string? name)
    {
        if (name == null || !Markers.ContainsKey(name))
        {
            Debug.LogError($"No level view is named \"{name}\"; the standard view plays");
            name = StandardName;
        }
        var cache = Runtime.Current.GetService<Cache>();
        if (!cache.Views.TryGetValue(name, out var view) || !EngineObject.IsAlive(view))
            cache.Views[name] = view = Build(name, Markers[name]);
        return view;
    }

    static Tarvik.LevelView Build(string name, float markerX)
    {
        var root = GameObject.CreateTemplate($"LevelView_{name}");
        var view = root.AddComponent<Tarvik.LevelView>();
        var marker = root.Child("FormationMarker");
        marker.Transform.LocalPosition = new Vector3(markerX, Tarvik.FieldBuilder.Ground, 0f);
        marker.AddComponent<MainCharacterPositionInLevel>();
        view.spawnZone = marker.Transform;

        var endZone = root.Child("EndZone");
        float depth = Tarvik.FieldBuilder.EndZoneDepth;
        endZone.Transform.LocalPosition = new Vector3(Tarvik.FieldBuilder.HalfLength + depth / 2f, 0f, 0f);
        var trigger = endZone.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(depth, 3f, 2f * Tarvik.FieldBuilder.HalfWidth);
        endZone.AddComponent<Tarvik.CharacterWayPoint>();
        Tarvik.FieldItems.AddCones(root);

        var stars = root.Child("Stars").AddComponent<Tarvik.StarSpawnerController>();
        // On the carrier's way, a little past the scrimmage line.
        Tarvik.StarTemplates.RunStar(stars, new Vector3(markerX + 9f, Tarvik.FieldBuilder.Ground + 1.1f, 0f));
        return view;
    }

    sealed class Cache
    {
        public readonly Dictionary<string, Tarvik.LevelView> Views = new();
    }
}
