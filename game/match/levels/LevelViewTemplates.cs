using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Game;

/// <summary>
/// The level views as templates: where the user's formation stands, the far end zone's trigger and the level's
/// star list. The field they lie on belongs to the run-turn scene.
/// </summary>
public static class LevelViewTemplates
{
    public const float MarkerX = -22f;

    public static Tarvik.LevelView Standard()
    {
        var root = GameObject.CreateTemplate("LevelView_Standard");
        var view = root.AddComponent<Tarvik.LevelView>();
        var marker = root.Child("FormationMarker");
        marker.Transform.LocalPosition = new Vector3(MarkerX, Tarvik.FieldBuilder.Ground, 0f);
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

        root.Child("Stars").AddComponent<Tarvik.StarSpawnerController>();
        return view;
    }
}
