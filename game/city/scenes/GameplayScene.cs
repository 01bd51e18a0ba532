using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// The city scene as far as the game has been built: a lit ground, the wallet's resource bar at the top, effects
/// where the ground is clicked, the city music, the savers and the reminder notifications.
/// </summary>
public static class GameplayScene
{
    public static void Build()
    {
        var root = new GameObject("Gameplay");
        var cameraObject = root.Child("Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.Sky;
        camera.FieldOfView = 45f;
        cameraObject.Transform.Position = new Vector3(0f, 12f, 12f);
        cameraObject.Transform.LookAt(Vector3.Zero);
        var sun = root.Child("Sun");
        sun.Transform.Rotation = Mathf.LookRotation(new Vector3(-0.4f, -1f, -0.5f));
        sun.AddComponent<Light>();

        FxClickShowcase.AddTo(root, Vector3.Zero, new Vector2(16f, 16f));
        SoundWaveSceneKit.AddTo(root, SoundWaveSceneKit.CityContext);
        var resources = ResourceBarBuilder.AddToScene(root, developerKeys: true);
        EconomySceneKit.AddTo(root, resources);
        PushNotificationsTemplate.Create(root);

        var settings = LoadingSettingsSO.Current;
        var savers = root.Child("Savers");
        savers.AddComponent<CharacterPersistencyManager>().characterInstancesList = settings.characterInstancesList;
        savers.AddComponent<FunnelPersistencyManager>().funnelGlobal = settings.funnelGlobal;
        // The wallet changes here: its saver must be here too, not only in the start-up scene.
        ResourceBarBuilder.AddWalletSaver(savers);
        savers.AddComponent<PlayerProfilePersistencyManager>().playerProfileInstancesList = Engine.Assets.Assets.Get<PlayerProfilesListSO>("player_profiles");

        var canvas = UiFactory.Canvas("Gameplay Hints", 5);
        var hint = UiFactory.Label(canvas.GameObject, "Tap the ground for effects  ·  keys 1–6 add resources, Shift+1–6 spend  ·  F1 developer tools",
            UiTheme.SmallFontSize, TextAnchor.MiddleCenter, Color.White, name: "Hint");
        hint.Wrap = true;
        hint.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(980f, 110f));
        PlayMatchButton.AddTo(root, canvas.GameObject, settings);
    }
}
