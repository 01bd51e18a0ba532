using System.Collections;
using Engine;

namespace Game;

/// <summary>The loading text and a bar that fills linearly in time; the bar does not follow the steps.</summary>
public class LoadingManager : Component
{
    public LoadingBar? loadingBar;
    public TextPlaceholder? loadingText;
    public float _progressDuration = 10;

    protected override void Start()
    {
        VibrationManager.Enable();
        var routine = StartCoroutine(FillBar());
        if (loadingBar != null) loadingBar.t = routine;
    }

    IEnumerator FillBar()
    {
        float elapsed = 0;
        while (elapsed < _progressDuration)
        {
            yield return null;
            elapsed += Time.DeltaTime;
            SetBar(Math.Min(1f, elapsed / _progressDuration));
        }
        SetBar(1);
    }

    void SetBar(float fraction)
    {
        if (loadingBar?.slider != null) loadingBar.slider.value = fraction;
    }

    public void SetText(string text) => loadingText?.SetText(text);

    public void SetProgress(float progress, string text) => SetText(text);
}
