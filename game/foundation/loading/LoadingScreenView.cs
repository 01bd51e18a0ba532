using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>
/// The "Loading" scene's screen, laid out like the first scene so the swap is seamless: a rounded bar that fills,
/// the current step's text under it, the version in the corner and the (hidden) restart panel.
/// </summary>
public static class LoadingScreenView
{
    public const float BarWidth = 760f;
    public const float BarHeight = 40f;

    public const string RestartTitle = "Something went wrong";

    public sealed record Parts(Text LoadingText, LoadingBar Bar, Text Version, ISimplePanel RestartPanel);

    public static Parts Build(LoadingManager manager)
    {
        var canvas = UiFactory.Canvas("LoadingCanvas");
        var root = canvas.GameObject;
        GameLook.Background(root);
        GameLook.Emblem(root, LaunchScreenView.EmblemY);
        GameLook.TitleText(root, LaunchScreenView.TitleY);

        var bar = Bar(root);
        var text = LaunchScreenView.StatusText(root, "", "LoadingText");
        var version = GameLook.VersionText(root);
        LoadingMinigameView.AddTo(root);
        var restart = RestartPanelView.Build(root, RestartTitle, SpawnPersistentManagersOperation.FailureText);

        manager.loadingBar = bar;
        manager.loadingText = text;
        return new Parts(text, bar, version, restart);
    }

    static LoadingBar Bar(GameObject parent)
    {
        var track = UiFactory.Image(parent, "LoadingBar", GameLook.TrackColor, UiTheme.RoundedSprite(Color.White, GameLook.CardOutline, 2f));
        track.CornerRadius = BarHeight / 2f;
        track.RaycastTarget = false;
        track.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, LaunchScreenView.BarY), new Vector2(BarWidth, BarHeight));

        // The fill sits inside a padded area so the track shows as a thin frame around it.
        var area = UiFactory.Node(track.GameObject, "FillArea");
        area.Stretch(6f, 6f, 6f, 6f);
        var fill = UiFactory.Image(area.GameObject, "Fill", GameLook.Gold, UiTheme.RoundedSprite(Color.White));
        fill.CornerRadius = (BarHeight - 12f) / 2f;
        fill.RaycastTarget = false;
        fill.RectTransform.SetAnchors(Vector2.Zero, new Vector2(0f, 1f));
        fill.RectTransform.OffsetMin = Vector2.Zero;
        fill.RectTransform.OffsetMax = Vector2.Zero;

        // The slider has no graphic of its own and nothing under it takes taps: it only shows.
        var slider = area.AddComponent<Slider>();
        slider.FillRect = fill.RectTransform;
        slider.MinValue = 0f;
        slider.MaxValue = 1f;
        slider.Interactable = false;
        slider.SetValueWithoutNotify(0f);

        var bar = track.AddComponent<LoadingBar>();
        bar.filingImage = fill;
        bar.slider = slider;
        return bar;
    }
}
