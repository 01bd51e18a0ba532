using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Tarvik;

/// <summary>
/// The win panel: a photo of the hero taken by the photo camera into an off-screen picture, popped into its frame,
/// and the one-man bonus when the quarterback scored without a pass. Where no picture can be drawn (no window)
/// the panel shows without a photo.
/// </summary>
public class WinResults : Component
{
    /// <summary>Frames the photo waits for the window to draw and read back its picture.</summary>
    public const int PhotoFrames = 8;

    public GameObject? stars;
    public GameObject? nextButton;
    public Transform? starsPanel;
    public Camera? photoshootCam;
    public float mWidth = 200f;
    public float mHeight = 200f;
    public RawImage? photoTexture;
    public Transform? photoContainer;
    public GameObject? coinExplosion;
    public GameObject? claimButton;
    public Image? oneManTextImage;
    public float forwardPhotoOffset = 2.1f;
    public float upPhotoOffset = 0.2f;
    [NonSaved] public Texture2D? photo;

    protected override void Start() => StartCoroutine(Show());

    IEnumerator Show()
    {
        // Every desktop draws off-screen pictures: the panel is shown everywhere and the photo taken wherever it can be.
        if (GetComponent<CanvasGroup>() is { } group) group.Alpha = 1f;
        yield return RTImage();
        yield return SetupPhoto();
        OneManBonus();
    }

    /// <summary>Turns the hero to the camera, frames it, draws it once into a picture and keeps the pixels.</summary>
    public IEnumerator RTImage()
    {
        var game = GameManager.get;
        var hero = game?.shooter?.character;
        if (photoshootCam == null || hero == null || !IsAlive(hero)) yield break;
        // The photographers leave the picture; only the final scene's parts are hidden, since switching its own
        // object off would stop the paparazzi's sequence half-way and leave the fountain running. The coins may show.
        var hidden = new List<GameObject>();
        if (game!.finalScene is { } finalScene)
            foreach (var part in finalScene.Transform.Children.Select(c => c.GameObject)
                         .Where(g => g.ActiveSelf && g != finalScene.coinFountainParticles?.GameObject).ToList())
            {
                part.SetActive(false);
                hidden.Add(part);
            }
        hero.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var cam = photoshootCam.Transform;
        // The camera waits in front of the hero's new facing, a little above its head, and looks at its chest.
        var chest = hero.Transform.Position + Vector3.UnitY * 0.9f;
        cam.Position = chest + hero.Transform.Forward * 4.5f + Vector3.UnitY * 0.5f;
        cam.LookAt(chest);
        cam.Position += cam.Forward * forwardPhotoOffset + Vector3.UnitY * upPhotoOffset;
        int w = Math.Max(1, (int)mWidth), h = Math.Max(1, (int)mHeight);
        var target = new RenderTexture(w, h);
        photoshootCam.TargetTexture = target;
        target.RequestReadback();
        photoshootCam.GameObject.SetActive(true);
        for (int i = 0; i < PhotoFrames && target.ReadbackPending; i++) yield return null;
        if (target.Pixels is { } pixels && pixels.Length == w * h * 4)
        {
            photo = new Texture2D(w, h);
            Buffer.BlockCopy(pixels, 0, photo.Pixels, 0, pixels.Length);
            photo.Apply();
        }
        photoshootCam.TargetTexture = null;
        photoshootCam.GameObject.SetActive(false);
        foreach (var part in hidden)
            if (IsAlive(part)) part.SetActive(true);
    }

    IEnumerator SetupPhoto()
    {
        if (photo == null || photoContainer == null) yield break;
        if (photoTexture != null) photoTexture.Texture = photo;
        photoContainer.GameObject.SetActive(true);
        var angles = photoContainer.LocalEulerAngles;
        photoContainer.LocalScale = Vector3.Zero;
        photoContainer.LocalEulerAngles = angles + new Vector3(0f, 0f, 10f);
        photoContainer.TweenRotate(angles, 0.2f);
        if (CheckDevice.isNewDevice()) VibrationManager.Get.LightHaptic();
        yield return photoContainer.TweenScale(1f, 0.2f).SetEase(Ease.OutBounce).WaitForCompletion();
    }

    /// <summary>A touchdown the quarterback ran in himself: 100 more coins, and the badge flies to the counter.</summary>
    void OneManBonus()
    {
        var game = GameManager.get;
        var finalScene = game?.finalScene;
        if (game?.shooter == null || game.shooter.totalPasses != 0 || finalScene == null || oneManTextImage == null) return;
        oneManTextImage.GameObject.SetActive(true);
        finalScene.totalEarnedCoins += 100;
        if (oneManTextImage.Transform.ChildCount == 0) return;
        var badge = oneManTextImage.Transform.GetChild(0);
        var counter = finalScene.gainedCoins;
        if (badge.GameObject.GetComponent<Graphic>() is { } look) look.TweenFade(0f, 0.75f).SetDelay(0.45f);
        var to = counter != null ? Game.Foundation.UiPositions.GetWorld(counter.Transform) : Game.Foundation.UiPositions.GetWorld(badge);
        Game.Foundation.UiPositions.TweenTo(badge, to, 0.8f, local: false).SetEase(Ease.InOutSine).SetDelay(0.2f).OnComplete(() =>
        {
            if (counter != null) counter.Content = "+ " + finalScene.totalEarnedCoins.ToString(CultureInfo.InvariantCulture);
        });
    }
}
