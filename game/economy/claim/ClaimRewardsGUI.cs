using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.Economy;

/// <summary>
/// The popup listing what the player is about to receive. It grants nothing: it answers its one pending callback
/// with whether the player chose to multiply, and its callers hide it.
/// </summary>
public class ClaimRewardsGUI : ISimplePanel
{
    public Transform? claimPanel;
    public RewardRepresnetationGUI? rewardRepresentationTemplate;
    public Transform? rewardsContainer;
    public Button? closeButton;
    public Button? multiplyButton;
    public Text? multiplyButtonText;
    public List<Specification> currentRewards = new();
    [NonSaved] public Action<RewardsGUIData>? CurrentCallback;

    protected override void Start()
    {
        closeButton?.OnClick.AddListener(() => Answer(false));
        multiplyButton?.OnClick.AddListener(() => Answer(true));
    }

    public void ShowPanel(List<Specification> rewards)
    {
        ClearAndFillPanelWithRewards(rewards);
        DeactivateMultiplierButton();
        ShowPanel();
    }

    public void ClearAndFillPanelWithRewards(List<Specification> rewards)
    {
        ClearTransform(rewardsContainer);
        currentRewards = new List<Specification>(rewards ?? new List<Specification>());
        if (rewardRepresentationTemplate == null || rewardsContainer == null) return;
        foreach (var reward in currentRewards)
        {
            if (reward == null || reward.specificationNumber <= 0) continue;
            var row = Instantiate(rewardRepresentationTemplate, rewardsContainer);
            row.GameObject.SetActive(true);
            row.Setup(reward);
        }
    }

    public void DeactivateMultiplierButton() => multiplyButton?.GameObject.SetActive(false);

    public void SetupMultiplierButton(int multiplier)
    {
        if (multiplyButtonText != null) multiplyButtonText.Content = string.Format(CultureInfo.CurrentCulture, "x{0}", multiplier);
        if (multiplyButton == null) return;
        multiplyButton.GameObject.SetActive(true);
        multiplyButton.Transform.LocalScale = Vector3.Zero;
        multiplyButton.Transform.TweenScale(1f, 0.3f);
    }

    public void SetupCallback(Action<RewardsGUIData>? callback) => CurrentCallback = callback;

    /// <summary>Calls the pending callback once; a second tap waits for a caller to set a new one.</summary>
    public void Answer(bool shouldMultiply)
    {
        var callback = CurrentCallback;
        if (callback == null) return;
        CurrentCallback = null;
        callback(new RewardsGUIData { shouldMultiply = shouldMultiply });
    }
}
