using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.WorldMap;

/// <summary>Covers the part of the map not reached yet: the overlay starts at the leftmost fogged location.</summary>
public class FogManager : Component
{
    public GameObject? fogTemplate;
    public RectTransform? fogCanvasImage;
    [NonSaved] public List<FogData> fogs = new();
    public bool isFogActive;

    public void ShowFog(IFogable location)
    {
        var fog = location.GetFogData();
        if (!fogs.Contains(fog)) fogs.Add(fog);
    }

    public void HideFog(IFogable location) => fogs.Remove(location.GetFogData());

    public void StartFog() => isFogActive = true;

    protected override void LateUpdate()
    {
        if (!isFogActive || fogCanvasImage == null || Camera.Main is not { } camera) return;
        float x = float.PositiveInfinity;
        foreach (var fog in fogs)
            if (fog.fogTransform != null && IsAlive(fog.fogTransform.GameObject)) x = MathF.Min(x, fog.fogTransform.Position.X);
        // Nothing fogged: the edge would sit at infinity, so the overlay goes instead.
        bool shown = float.IsFinite(x);
        if (fogCanvasImage.GameObject.ActiveSelf != shown) fogCanvasImage.GameObject.SetActive(shown);
        if (!shown) return;
        var screen = camera.WorldToScreenPoint(new Vector3(x, 0f, 0f));
        fogCanvasImage.AnchoredPosition = new Vector2(screen.X, fogCanvasImage.AnchoredPosition.Y);
    }
}
