using Engine.Core;
using Engine.UI;

namespace Game.Battle;

/// <summary>The win and loss panels, each with its one button; the rewards' line says what the button grants.</summary>
public class BattleResultsUI : Component
{
    public GameObject? winResultsPanel;
    public GameObject? looseResultsPanel;
    public Button? winResultsButton;
    public Button? looseResultsButton;
    public Text? winRewardsText;
    public Text? looseRewardsText;

    protected override void OnEnable() => Hide();

    public void SetButtonsCallback(Action callback)
    {
        winResultsButton?.OnClick.AddListener(callback);
        looseResultsButton?.OnClick.AddListener(callback);
    }

    public void Hide()
    {
        winResultsPanel?.SetActive(false);
        looseResultsPanel?.SetActive(false);
    }

    public void ShowWinResults() => winResultsPanel?.SetActive(true);

    public void ShowLooseResults() => looseResultsPanel?.SetActive(true);

    /// <summary>The line under the outcome: the reward the button grants, or why it is held back.</summary>
    public void SetRewardsLine(bool won, string line)
    {
        var text = won ? winRewardsText : looseRewardsText;
        if (text != null) text.Content = line;
    }
}
