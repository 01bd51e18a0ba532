using Engine.Core;

namespace Game.Foundation;

/// <summary>The popup that offers to start the game again when the start-up cannot go on; its one button is its close button.</summary>
public static class RestartPanelView
{
    public const string ButtonText = "Restart";

    public static ISimplePanel Build(GameObject parent, string title, string message)
    {
        var parts = SimplePanelView.Build<ISimplePanel>(parent, "RestartPanel", 880f, title,
            closeGlyph: false, tapOutsideCloses: false, closeText: ButtonText);
        var text = SimplePanelView.Message(parts.Content.GameObject, message);
        SimplePanelView.Prefer(text.RectTransform, 200f);
        return parts.Panel;
    }
}
