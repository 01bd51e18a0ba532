using Engine.UI;

namespace Game;

/// <summary>The kick's clock.</summary>
public class KickBallTimerGUI : IShowHideSimplePanel
{
    public Text? _timerText;

    public void UpdateText(string text)
    {
        if (_timerText != null) _timerText.Content = text;
    }
}
