using Engine.Core;
using Engine.UI;

namespace Game.Battle;

/// <summary>A panel that tells how long battle rewards stay held back.</summary>
public class BattleLimitationPopupGUI : Component
{
    public Text? remainingText;
    public Button? closeButton;
    /// <summary>Words put before the time.</summary>
    public string prefix = "";

    public void UpdateText(string text)
    {
        if (remainingText != null) remainingText.Content = prefix + text;
    }

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);

    public bool IsShowing => GameObject.ActiveSelf;
}
