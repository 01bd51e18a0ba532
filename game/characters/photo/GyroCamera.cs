using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Game.Characters;

/// <summary>
/// The photo camera. A desktop has no gyroscope, so the turning keys (arrows or WASD) turn it around the island;
/// "Take photo" flashes white and takes a square picture of what it sees, shown in the result panel, from which
/// "Save" keeps it as a PNG in the player's pictures folder.
/// </summary>
public sealed class GyroCamera : Component
{
    const int ReadbackFrames = 6;

    /// <summary>Whether the machine has a gyroscope; a desktop has none.</summary>
    public static bool GyroscopeSupported { get; set; }

    /// <summary>Where saved photos go; the player's pictures folder unless a test points elsewhere.</summary>
    public static string? PicturesFolder { get; set; }

    public Image? fader;
    public GameObject? resultPhotoPanel;
    public RawImage? resultTextureImage;
    public GameObject? photoTools;
    public Slider? slider;
    public Graphic? orvaneLogo;
    public Transform? arrows;
    public int resWidth = 1024;
    public int resHeight = 1024;
    public float rotationSpeed = 5f;
    public float maxZoom = 15f;
    public float minZoom = 60f;
    public float celebrateOffsetTime;
    public Button? celebrateButton;
    public Vector3 initialIslandPosition;
    public object? gyro;
    public bool takingPhoto;
    public Camera? camera;
    public GameEvent OnImageTaken = new();
    Texture2D? _photo;
    bool _capturing;

    /// <summary>The photo shown in the result panel.</summary>
    public Texture2D? imageToShare => _photo;

    /// <summary>How many pictures were captured (two shots in one frame make one).</summary>
    public int CaptureCount { get; private set; }

    /// <summary>The last photo file written by a share; null before.</summary>
    public string? LastSharedFile { get; private set; }

    protected override void Awake()
    {
        camera = GetComponent<Camera>();
        if (GyroscopeSupported) gyro = new object();
        if (slider != null)
        {
            slider.MinValue = maxZoom;
            slider.MaxValue = minZoom;
        }
    }

    protected override void OnEnable()
    {
        photoTools?.SetActive(true);
        if (slider != null) slider.Value = slider.MaxValue;
        ApplyGyroRotation();
    }

    protected override void OnDisable()
    {
        Debug.Log("Executing disable of gyro");
        photoTools?.SetActive(false);
        arrows?.SetParent(null, true);
    }

    protected override void Update()
    {
        ApplyGyroRotation();
        RotateAroundIsland();
    }

    protected override void LateUpdate()
    {
        if (takingPhoto && !_capturing) StartCoroutine(Capture());
    }

    public void ApplyGyroRotation() => PutIslandInFrontOfTheCamera();

    public void PutIslandInFrontOfTheCamera()
    {
        if (gyro == null) return;
        var rotation = Input.GyroAttitude * Mathf.Euler(new Vector3(0f, 0f, 180f));
        Transform.Rotation = Mathf.Euler(new Vector3(90f, 180f, 0f)) * rotation;
    }

    public void RotateAroundIsland()
    {
        float dt = Time.DeltaTime;
        float h = Input.GetAxis("Horizontal"), v = Input.GetAxis("Vertical");
        if (h != 0f) Transform.RotateAround(Vector3.Zero, Vector3.UnitY, -(h * rotationSpeed * dt));
        if (v != 0f) Transform.RotateAround(Vector3.Zero, Vector3.UnitX, v * rotationSpeed * dt);
    }

    public void Zoom(float value)
    {
        if (camera != null) camera.FieldOfView = value;
    }

    public void Shoot()
    {
        photoTools?.SetActive(false);
        orvaneLogo?.GameObject.SetActive(true);
        takingPhoto = true;
        if (fader == null)
        {
            OnImageTaken.Invoke();
            return;
        }
        fader.GameObject.SetActive(true);
        fader.Alpha = 0f;
        fader.TweenFade(1f, 0.2f).OnComplete(() => fader.TweenFade(0f, 0.2f).OnComplete(OnImageTaken.Invoke));
    }

    /// <summary>A capture without the flash or the logo.</summary>
    public void TakeHiResShot() => takingPhoto = true;

    IEnumerator Capture()
    {
        _capturing = true;
        int w = Math.Max(1, resWidth), h = Math.Max(1, resHeight);
        var target = new RenderTexture(w, h);
        if (camera != null) camera.TargetTexture = target;
        target.RequestReadback();
        CaptureCount++;
        takingPhoto = false;
        var photo = new Texture2D(w, h);
        for (int i = 3; i < photo.Pixels.Length; i += 4) photo.Pixels[i] = 255;
        _photo = photo;
        if (resultTextureImage != null) resultTextureImage.Texture = photo;
        StartCoroutine(OpenResultPanel());
        for (int i = 0; i < ReadbackFrames && target.ReadbackPending; i++) yield return null;
        if (camera != null && ReferenceEquals(camera.TargetTexture, target)) camera.TargetTexture = null;
        if (target.Pixels is { } pixels && pixels.Length == photo.Pixels.Length)
        {
            Buffer.BlockCopy(pixels, 0, photo.Pixels, 0, pixels.Length);
            // The photo is opaque RGB.
            for (int i = 3; i < photo.Pixels.Length; i += 4) photo.Pixels[i] = 255;
        }
        photo.Apply();
        _capturing = false;
    }

    IEnumerator OpenResultPanel()
    {
        yield return null;
        if (resultPhotoPanel == null) yield break;
        resultPhotoPanel.SetActive(true);
        orvaneLogo?.GameObject.SetActive(false);
        resultPhotoPanel.Transform.LocalScale = Vector3.Zero;
        resultPhotoPanel.Transform.TweenScale(1f, 1f).SetEase(Ease.OutBack);
    }

    public void CloseSharePanel() => resultPhotoPanel?.SetActive(false);

    public void CelebrationAnim() => StartCoroutine(Celebrate());

    static IEnumerator Celebrate()
    {
        yield return null;
    }

    /// <summary>A desktop has no share sheet: the photo is kept as a PNG in the pictures folder.</summary>
    public void Share(string via) => SaveToPictures();

    public void NativeShare() => SaveToPictures();

    void SaveToPictures()
    {
        if (_photo == null) return;
        var folder = PicturesFolder ?? DefaultPicturesFolder();
        var file = Path.Combine(folder, $"kickwing-photo-{Clock.Now:yyyyMMdd-HHmmss-fff}.png");
        try
        {
            PngFile.Write(file, _photo, alpha: false);
            LastSharedFile = file;
            Debug.Log($"Photo saved as {file}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"The photo could not be saved in {folder}: {e.Message}");
        }
    }

    static string DefaultPicturesFolder()
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        if (!string.IsNullOrEmpty(pictures)) return pictures;
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return string.IsNullOrEmpty(home) ? Application.PersistentDataPath : Path.Combine(home, "Pictures");
    }
}
