using Engine.Core;
using Engine.UI;

namespace Game.Battle;

/// <summary>The city's small panel with the battle cool-down's time left.</summary>
public class BattleLimitationGUI : Component
{
    public Text? remainingTime;

    public void UpdateLimitation(string text)
    {
        if (remainingTime != null) remainingTime.Content = text;
    }

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);
}
