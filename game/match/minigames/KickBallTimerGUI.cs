/*
 * Puts the text KickBallTimer formats into the clock label, doing nothing without a label.
 */
using Engine.UI;
using Game.Foundation;

namespace Game.Match;

/// <summary>The kick's clock.</summary>
public class KickBallTimerGUI : IShowHideSimplePanel
{
    public Text? _timerText;

    public void UpdateText(string text)
    {
        if (_timerText != null) _timerText.Content = text;
    }
}
