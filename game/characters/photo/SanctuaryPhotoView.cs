/*
 * Builds the whole photo mode in code and wires it together: the entry button, the controls, the
 * result panel, the flash, the photo camera and the managers. The parts the mode shows later start
 * hidden or transparent. Entering goes from the button through PhotoCallGUI to PhotoCallManager,
 * which activates the camera object; GyroCamera then shows the tools, takes the picture and opens
 * the result panel. References are assigned during the build because the components read them when
 * they wake or start.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Characters;

/// <summary>The sanctuary's photo mode: its entry button, the photo camera and its controls, the flash and the result panel.</summary>
public static class SanctuaryPhotoView
{
    public const string EnterButton = "SanctuaryPhoto";
    public const string ShootButton = "PhotoShoot";
    public const string ExitButton = "PhotoExit";
    public const string CloseButton = "PhotoClose";
    public const string SaveButton = "PhotoSave";
    public const string ResultPanel = "PhotoResultPanel";

    /// <summary>Adds the photo mode to the sanctuary; <paramref name="hidden"/> are hidden while it is on.</summary>
    public static PhotoCallManager AddTo(GameObject root, GameObject interfaceCanvas, Camera sceneCamera, IEnumerable<GameObject> hidden)
    {
        var entry = UiFactory.Button(interfaceCanvas, "Photo", null, EnterButton, ButtonStyle.Primary);
        entry.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-30f, 930f), new Vector2(200f, 96f));
        var photoCall = interfaceCanvas.AddComponent<PhotoCallGUI>();
        photoCall.takePhotoButton = entry;

        var modeCanvas = UiFactory.Canvas("PhotoCallMode", 30);
        modeCanvas.Transform.SetParent(root.Transform, false);
        var tools = modeCanvas.GameObject.Child("PhotoTools");
        tools.AddComponent<RectTransform>().Stretch();
        var exit = UiFactory.Button(tools, "◀ Back", null, ExitButton, ButtonStyle.Secondary);
        exit.RectTransform.Place(Vector2.Zero, new Vector2(30f, 128f), new Vector2(250f, 96f));
        var hint = UiFactory.Label(tools, "Arrow keys or WASD turn the camera", 30f, TextAnchor.MiddleCenter, Color.White, name: "PhotoHint");
        hint.OutlineColor = new Color(0f, 0f, 0f, 0.5f);
        hint.OutlineWidth = 2f;
        hint.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -420f), new Vector2(900f, 60f));
        var zoomLabel = UiFactory.Label(tools, "Zoom", 30f, TextAnchor.MiddleLeft, Color.White, name: "PhotoZoomLabel");
        zoomLabel.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(-330f, -320f), new Vector2(140f, 64f));
        // The value is used directly as the camera's field of view, so 60 is the widest view and
        // 15 the closest. GyroCamera sets the range again from its maxZoom (15) and minZoom (60)
        // when it wakes, so a change here alone does not last.
        var zoom = UiFactory.Slider(tools, 15f, 60f, 60f, "PhotoZoom");
        zoom.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(70f, -320f), new Vector2(640f, 64f));
        var shoot = UiFactory.Button(tools, "Take photo", null, ShootButton, ButtonStyle.Accent);
        shoot.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -170f), new Vector2(420f, 130f));
        var mode = modeCanvas.AddComponent<PhotoCallModeGUI>();
        mode.takePhotoButton = shoot;
        mode.exitPhotoCallModeButton = exit;
        mode.zoomSlider = zoom;
        // A child of the canvas and not of the tools: Shoot hides the tools at the moment it shows
        // the logo, and a logo inside them would vanish too.
        var logo = UiFactory.Label(modeCanvas.GameObject, "KICKWING", 64f, TextAnchor.MiddleCenter, Color.White, true, "PhotoLogo");
        logo.OutlineColor = new Color(0f, 0f, 0f, 0.45f);
        logo.OutlineWidth = 4f;
        logo.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -160f), new Vector2(800f, 120f));
        logo.GameObject.SetActive(false);
        // GyroCamera shows the tools when it is enabled and hides them when it is disabled.
        tools.SetActive(false);

        var resultCanvas = UiFactory.Canvas("PhotoResult", 50);
        // Kept under the root, apart from the tools and the camera object, so the result stays
        // visible after the shot has ended the photo mode.
        resultCanvas.Transform.SetParent(root.Transform, false);
        var result = UiFactory.Node(resultCanvas.GameObject, ResultPanel);
        result.Stretch();
        UiFactory.Scrim(result.GameObject);
        var panel = UiFactory.Panel(result.GameObject, "PhotoCard", UiTheme.Panel.WithAlpha(1f));
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 1120f));
        var title = UiFactory.Label(panel.GameObject, "Your photo", 44f, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "PhotoTitle");
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(700f, 70f));
        var picture = UiFactory.Node(panel.GameObject, "Photo").GameObject.AddComponent<RawImage>();
        // The square frame matches GyroCamera's default picture of 1024 by 1024; another
        // proportion there needs another frame here.
        picture.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(800f, 800f));
        var save = UiFactory.Button(panel.GameObject, "Save", null, SaveButton, ButtonStyle.Success);
        save.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(-200f, -40f), new Vector2(340f, 110f));
        var close = UiFactory.Button(panel.GameObject, "Close", null, CloseButton, ButtonStyle.Secondary);
        close.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(200f, -40f), new Vector2(340f, 110f));
        result.GameObject.SetActive(false);

        var flashCanvas = UiFactory.Canvas("PhotoFlash", 60);
        flashCanvas.Transform.SetParent(root.Transform, false);
        var flash = UiFactory.Image(flashCanvas.GameObject, "Flash", Color.White);
        // After a flash the image stays active at zero alpha, so it must let clicks through to the
        // controls beneath it.
        flash.RaycastTarget = false;
        flash.RectTransform.Stretch();
        flash.Alpha = 0f;

        var cameraObject = root.Child("PhotoCamera");
        // Switched off before the components are added, so GyroCamera wakes only when the photo
        // mode first activates it. Its Awake and OnEnable need the slider and tools assigned
        // below.
        cameraObject.SetActive(false);
        var photoCamera = cameraObject.AddComponent<Camera>();
        // Copied once, at build time; later changes to the scene camera's background do not reach
        // the photo camera. Position and rotation are instead taken at each entry.
        photoCamera.ClearFlags = sceneCamera.ClearFlags;
        photoCamera.BackgroundColor = sceneCamera.BackgroundColor;
        // Equals the slider's starting value, so the view and the slider agree from the start.
        photoCamera.FieldOfView = 60f;
        var gyro = cameraObject.AddComponent<GyroCamera>();
        gyro.fader = flash;
        gyro.resultPhotoPanel = result.GameObject;
        gyro.resultTextureImage = picture;
        gyro.photoTools = tools;
        gyro.slider = zoom;
        gyro.orvaneLogo = logo;
        zoom.OnValueChanged.AddListener(gyro.Zoom);
        save.OnClick.AddListener(gyro.NativeShare);
        // Closing only hides the panel. The photo is kept until the next capture replaces it.
        close.OnClick.AddListener(gyro.CloseSharePanel);

        var managers = root.Child("PhotoCall");
        var manager = managers.AddComponent<PhotoCallManager>();
        manager.photoCallGUI = photoCall;
        manager.photoCallModeGUI = mode;
        manager.photoCamera = gyro;
        var configure = managers.AddComponent<ConfigurePhotoCallMode>();
        configure.photoCallManager = manager;
        // The sequence is read here once, so objects added to the caller's collection later are
        // not hidden.
        configure.sceneObjectsToDeactivate.AddRange(hidden);
        return manager;
    }
}
