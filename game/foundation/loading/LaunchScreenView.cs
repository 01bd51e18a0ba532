using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>
/// The first scene's screen: the title on the night sky, the status text where the loading scene will put its
/// bar, the version in the corner and the (hidden) restart panel.
/// </summary>
public static class LaunchScreenView
{
    public const float EmblemY = 560f;
    public const float TitleY = 830f;
    public const float BarY = 1460f;
    public const float StatusY = 1530f;

    public const string RestartTitle = "Download failed";
    public const string RestartMessage = "The game could not get its files.\nCheck your connection and start again.";

    public sealed record Parts(Text Status, Text Version, ISimplePanel RestartPanel);

    public static Parts Build()
    {
        var canvas = UiFactory.Canvas("LaunchCanvas");
        var root = canvas.GameObject;
        GameLook.Background(root);
        GameLook.Emblem(root, EmblemY);
        GameLook.TitleText(root, TitleY);
        // Authored with the text it ends on, so the few frames of this scene read the same.
        var status = StatusText(root, LoadAssetBundles.LoadingText, "LoadingStatus");
        var version = GameLook.VersionText(root);
        var restart = RestartPanelView.Build(root, RestartTitle, RestartMessage);
        return new Parts(status, version, restart);
    }

    /// <summary>The line of text under the bar.</summary>
    public static Text StatusText(GameObject parent, string text, string name)
    {
        var holder = UiFactory.Node(parent, name + "Holder");
        holder.Place(new Vector2(0.5f, 0f), new Vector2(0f, StatusY), new Vector2(940f, 70f));
        var label = UiFactory.Label(holder.GameObject, text, 42f, TextAnchor.MiddleCenter, GameLook.SoftWhite, false, name);
        label.Wrap = false;
        label.Overflow = TextOverflow.ShrinkToFit;
        return label;
    }
}
