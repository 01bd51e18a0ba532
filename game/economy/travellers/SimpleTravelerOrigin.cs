using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Economy;

/// <summary>
/// A start point of flying icons: a widget's centre on the screen, or a world object seen through the main camera.
/// </summary>
public class SimpleTravelerOrigin : Component, IGUITravelersOrigin
{
    public int currencyToGive = 100;
    public float scale = 1f;
    public RectTransform? rectTransform;
    public Camera? mainCamera;

    protected override void Start() => FillMissing();

    void FillMissing()
    {
        if (mainCamera == null || !IsAlive(mainCamera)) mainCamera = Camera.Main;
        rectTransform ??= GetComponent<RectTransform>();
    }

    public void SetCurrency(int amount) => currencyToGive = amount;

    public int GetCurrency() => currencyToGive;

    public Vector3 GetScreenPosition()
    {
        FillMissing();
        if (rectTransform != null && rectTransform.Canvas is { RenderMode: CanvasRenderMode.ScreenSpace })
            return new Vector3(ScreenPoint.Of(rectTransform), 0f);
        Camera? camera = mainCamera;
        return LandingPoint.Of(GameObject, true, ref camera);
    }

    public Vector3 GetScreenScale() => Vector3.One * scale;
}
