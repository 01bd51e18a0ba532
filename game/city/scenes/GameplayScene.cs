using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Characters;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;
using Game.Progression;

namespace Game.City;

/// <summary>
/// The city scene: the grid with its buildings, the shop, the wallet's resource bar at the top, effects where the
/// ground is clicked, the city music, the savers and the reminder notifications.
/// </summary>
public static class GameplayScene
{
    /// <summary>Where the city's camera stands and looks when the city opens.</summary>
    public static readonly Vector3 CameraStart = new(0f, 17f, 21f);
    public static readonly Vector3 CameraAim = new(0f, 0f, 7f);

    public static void Build(GameplaySceneOptions options)
    {
        var root = new GameObject("Gameplay");
        var cameraObject = root.Child("Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.Sky;
        camera.FieldOfView = 45f;
        cameraObject.Transform.Position = CameraStart;
        cameraObject.Transform.LookAt(CameraAim);
        var sun = root.Child("Sun");
        sun.Transform.Rotation = Mathf.LookRotation(new Vector3(-0.4f, -1f, -0.5f));
        sun.AddComponent<Light>();

        FxClickShowcase.AddTo(root, new Vector3(0f, 0f, 7.5f), new Vector2(40f, 40f));
        var city = CitySceneKit.AddTo(root, camera, options.City);
        SoundWaveSceneKit.AddTo(root, SoundWaveSceneKit.CityContext);
        var resources = ResourceBarBuilder.AddToScene(root, developerKeys: true);
        EconomySceneKit.AddTo(root, resources, options.Economy);
        PushNotificationsTemplate.Create(root);
        var dragon = MainDragonCityKit.AddTo(root);
        CityLifeKit.AddTo(root, new CityLifeKit.Needs(camera, city.CameraManager, city.Battlefield, city.Buildings, city.BuildOnGrid,
            city.Workers, city.WorkersKit.Figures, city.Roads.Travellers, root.GetComponentInChildren<HideShowInterfaces>(true), dragon));

        var settings = LoadingSettingsSO.Current;
        var savers = root.Child("Savers");
        savers.AddComponent<CharacterPersistencyManager>().characterInstancesList = settings.PlayerCreatures();
        savers.AddComponent<CharacterContainerPersistencyManager>().characterContainerInstancesList = EconomyContent.PlayerEggList;
        savers.AddComponent<FunnelPersistencyManager>().funnelGlobal = settings.TutorialFunnel();
        foreach (var add in options.Savers) add(savers);
        savers.AddComponent<ComplementsPersistencyManager>().complementsInstanceList =
            Engine.Assets.Assets.TryGet<PlayerComplementInstancesListSO>(CitySceneKit.PlayerComplements, out var complements) ? complements : null;
        // The wallet changes here: its saver must be here too, not only in the start-up scene.
        ResourceBarBuilder.AddWalletSaver(savers);
        savers.AddComponent<PlayerProfilePersistencyManager>().playerProfileInstancesList = Engine.Assets.Assets.Get<PlayerProfilesListSO>("player_profiles");

        var canvas = UiFactory.Canvas("Gameplay Hints", 5);
        var hintText = "Shop to build  ·  tap a lock to unlock land" + (DeveloperTools.IsOn ? "  ·  keys 1–6 add resources  ·  F1 developer tools" : "");
        var hint = UiFactory.Label(canvas.GameObject, hintText,
            UiTheme.SmallFontSize, TextAnchor.MiddleCenter, Color.White, name: "Hint");
        hint.Wrap = true;
        hint.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(980f, 110f));
        CharactersCounterView.AddTo(settings.PlayerCreatures());
        CreatureStorageEntry.AddTo(root, settings);
        // The team's gift and the profile come before the additions, which hand them to the tutorial and the panel.
        if (root.GetComponentInChildren<HatchCharacterFromCharacterContainerAction>(true) is { } hatch)
            GiveInitialPlayers.AddTo(root, hatch, settings.PlayerCreatures());
        ProfileSceneKit.AddTo(root);
        foreach (var add in options.Additions) add(root);
        // The city's main menu slides its buttons aside while a building is placed or moved, and in road mode.
        CityShellKit.AddTo(root, options.SettingsAnalytics);
    }
}
