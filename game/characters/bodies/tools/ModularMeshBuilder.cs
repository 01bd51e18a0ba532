using System.Collections;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Characters;

/// <summary>
/// Developer tool: builds a body model and takes its picture with a camera. Pictures arrive once the window
/// has drawn the camera's target (never in a run without a window).
/// </summary>
public class ModularMeshBuilder : Component
{
    public ModularMeshCombinerDataSO? configData;
    public ModularCharacterModelSO? characterModel;
    public bool render;
    public Camera? screenshotCamera;
    public PictureSize screenshotResolution = new(512, 512);
    public VirtualCamera? recordingVirtualCamera;
    public Image? preview;

    const int ReadbackFrames = 30;

    public ModularCharacterInstance? BuildAndSpawn(ModularCharacterModelSO? model)
    {
        characterModel = model;
        return ModularCharacterGenerator.BuildAndSpawn(model);
    }

    public ModularCharacterInstance? BuildAndSpawn(ModularCharacterModelSO? model, out Texture2D? picture)
    {
        var body = BuildAndSpawn(model);
        picture = RenderPNG();
        StartCoroutine(RenderRoutine());
        return body;
    }

    /// <summary>A picture of what the screenshot camera sees, filled in when the target has been read back.</summary>
    public Texture2D? RenderPNG()
    {
        if (screenshotCamera == null)
        {
            Debug.LogWarning("Body pictures need a screenshot camera");
            return null;
        }
        int w = Math.Max(1, screenshotResolution.width), h = Math.Max(1, screenshotResolution.height);
        var target = new RenderTexture(w, h);
        var picture = new Texture2D(w, h);
        screenshotCamera.TargetTexture = target;
        target.RequestReadback();
        StartCoroutine(ReadBack(screenshotCamera, target, picture));
        return picture;
    }

    IEnumerator ReadBack(Camera camera, RenderTexture target, Texture2D picture)
    {
        for (int i = 0; i < ReadbackFrames && target.ReadbackPending; i++) yield return null;
        if (target.Pixels is { } pixels && pixels.Length == picture.Pixels.Length)
        {
            Buffer.BlockCopy(pixels, 0, picture.Pixels, 0, pixels.Length);
            picture.Apply();
        }
        if (ReferenceEquals(camera.TargetTexture, target)) camera.TargetTexture = null;
    }

    IEnumerator RenderRoutine()
    {
        yield return new WaitForSeconds(0.1f);
        var picture = RenderPNG();
        if (picture == null || preview == null) yield break;
        yield return new WaitForFrames(ReadbackFrames + 1);
        preview.Sprite = new Sprite { Name = "Body preview", Shape = SpriteShape.Rectangle, Texture = LowerLeft(picture, 256), Width = 256, Height = 256 };
    }

    // Pixels are kept top row first, so the lower-left corner is at the end of the rows.
    static Texture2D LowerLeft(Texture2D source, int size)
    {
        int w = Math.Min(size, source.Width), h = Math.Min(size, source.Height);
        var crop = new Texture2D(w, h);
        for (int y = 0; y < h; y++)
            Buffer.BlockCopy(source.Pixels, ((source.Height - h + y) * source.Width) * 4, crop.Pixels, y * w * 4, w * 4);
        crop.Apply();
        return crop;
    }

    public bool ShouldRender() => render;

    public void Render(string exportName) { }
}
