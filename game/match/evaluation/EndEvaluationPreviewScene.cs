/*
 * Registers a scene that builds a camera, a canvas and the real evaluation screen, then fills the
 * shared data with sample counts. The filling is a callback handed to the starter component, not
 * part of the build.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Economy;

namespace Game.Match;

/// <summary>A scene with the evaluation screen of a won play: one dodge of one, the pass, one power-up of two, no perfect touchdown.</summary>
public static class EndEvaluationPreviewScene
{
    public const string Name = "EndEvaluationPreview";

    public static void Register(SceneManager scenes) => scenes.Register(Name, _ => Build());

    static void Build()
    {
        var root = new GameObject(Name);
        var cameraObject = root.Child("Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        cameraObject.AddComponent<Camera>().BackgroundColor = Color.FromHtml("#2B3A67");
        var canvas = UiFactory.Canvas("EvaluationCanvas", 10).GameObject;
        var manager = EndEvaluationView.Screen(root, canvas);
        root.AddComponent<EconomyPreviewStarter>().moment = () =>
        {
            var data = manager._endEvaluationData;
            if (data == null) return;
            data.items.Clear();
            // The 0/0 kind has no target and drops out, leaving 3 reached of 5, a ratio of 60;
            // with a minimum of 70 that makes 70 + 60 * 0.3 = 88.
            foreach (var (id, count, max) in new[] { ("evaluation_dodges", 1, 1), ("evaluation_hits", 0, 0), ("evaluation_passes", 1, 1), ("evaluation_powerups", 1, 2), ("evaluation_touchdown", 0, 1) })
                data.items.Add(new EndEvaluationItemInstance { model = Assets.Get<EndEvaluationItemSO>(id), currentElements = count, maxElements = max });
            // The letter has to be graded first: ShowEvaluation only recalculates the percentage,
            // and the screen reveals a letter only if one is set.
            manager.CalculateLetter();
            manager.ShowEvaluation();
        };
    }
}
