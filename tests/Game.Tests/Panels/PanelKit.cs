using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Tests.Panels;

/// <summary>Panels built the way the game's screens build them, and a pinned culture for amount texts.</summary>
internal static class PanelKit
{
    public sealed record Popup(ISimplePanel Panel, GameObject Card, CanvasGroup Background, CanvasGroup Global);

    /// <summary>A bare panel: the card scales, a dim behind it and the card itself fade.</summary>
    public static Popup Bare(bool scaleOut = true, bool fades = true)
    {
        var root = new GameObject("Popup");
        var panel = root.AddComponent<ISimplePanel>();
        var card = root.Child("Card");
        var background = root.Child("Dim").AddComponent<CanvasGroup>();
        var global = card.AddComponent<CanvasGroup>();
        var config = panel.panelConfigurartion;
        config.panelTransform = card.Transform;
        config.scaleOut = scaleOut;
        if (fades)
        {
            config.backgroundFade = background;
            config.globalFade = global;
        }
        card.SetActive(false);
        return new Popup(panel, card, background, global);
    }

    /// <summary>Seconds to frames at the host's fixed 60 frames a second.</summary>
    public static int Frames(float seconds) => (int)MathF.Round(seconds * 60f);

    public static Vector2 Centre(Component widget)
    {
        var r = RectTransform.Of(widget.GameObject).Rect;
        return r.Position + r.Size / 2f;
    }

    public static IDisposable InvariantCulture()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        return new Restore(() => CultureInfo.CurrentCulture = before);
    }

    sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
