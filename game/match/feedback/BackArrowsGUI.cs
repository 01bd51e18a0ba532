using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Foundation;

namespace Game.Match;

/// <summary>
/// The back-arrows panel: a small arrow at the foot of the screen under every marked defender that is still
/// behind the view, so the player sees who is coming from behind.
/// </summary>
public class BackArrowsGUI : ISimplePanel
{
    public Image? arrowTemplate;
    /// <summary>How far below the screen's foot a defender may be and still get an arrow, in screen pixels.</summary>
    public float reach = 900f;
    [NonSaved] readonly List<Image> _arrows = new();

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);

    protected override void LateUpdate()
    {
        var camera = Camera.Main;
        int used = 0;
        if (camera != null && arrowTemplate != null)
            foreach (var marker in BackArrowTarget.Live)
            {
                var screen = camera.WorldToScreenPoint(marker.Transform.Position);
                // Screen points run down from the top: past the screen's height is under the view, behind the carrier.
                float below = screen.Y - Screen.Height;
                if (screen.Z <= 0f || below <= 0f || below > reach) continue;
                var arrow = Arrow(used++);
                float x = Math.Clamp(screen.X, 60f, Screen.Width - 60f);
                arrow.RectTransform.Place(new Vector2(0f, 1f), new Vector2(x, -70f), new Vector2(90f, 90f));
                arrow.Alpha = 1f - MathF.Min(1f, below / reach) * 0.6f;
            }
        for (int i = 0; i < _arrows.Count; i++) _arrows[i].GameObject.SetActive(i < used);
    }

    Image Arrow(int i)
    {
        while (_arrows.Count <= i) _arrows.Add(Instantiate(arrowTemplate!, Transform));
        return _arrows[i];
    }
}
