using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Foundation;

/// <summary>The loading text and a bar that fills linearly in time; the bar does not follow the steps.</summary>
public class LoadingManager : Component
{
    public LoadingBar? loadingBar;
    public Text? loadingText;
    public float _progressDuration = 10;

    protected override void Start()
    {
        VibrationManager.Enable();
        var tween = Tweens.Value(0f, 1f, _progressDuration, SetBar)
            .SetEase(Ease.Linear)
            .SetTarget(this)
            .OnComplete(() => SetBar(1f));
        if (loadingBar != null) loadingBar.t = tween;
    }

    void SetBar(float fraction)
    {
        if (loadingBar?.slider != null) loadingBar.slider.Value = fraction;
    }

    public void SetText(string text)
    {
        if (loadingText != null) StartupText.Show(loadingText, text);
    }

    public void SetProgress(float progress, string text) => SetText(text);
}
