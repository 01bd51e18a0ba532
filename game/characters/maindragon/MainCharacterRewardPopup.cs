/*
 * Shows the first of a level's rewards as text and picture, and reports the player's press through
 * a callback. Show stores the callback and fills the widgets; the claim button then leads to
 * Answer, which hands control back.
 */
using System.Globalization;
using Engine.Core;
using Engine.UI;

namespace Game;

/// <summary>The level-up popup: what the dragon's new level brought, and a button that takes it.</summary>
public class MainCharacterRewardPopup : ISimplePanel
{
    public Text? rewardText;
    public Image? rewardImage;
    public Button? claimButton;
    [NonSaved] Action? _onAnswer;

    protected override void Awake()
    {
        base.Awake();
        claimButton?.OnClick.AddListener(Answer);
    }

    public void Show(List<Specification> specifications, Action onAnswer)
    {
        _onAnswer = onAnswer;
        var first = specifications.FirstOrDefault();
        // The cast to int drops any fraction, so 50.9 coins read "+50". An empty list blanks the
        // text.
        if (rewardText != null)
            rewardText.Content = first == null ? "" : string.Format(CultureInfo.InvariantCulture, "+{0} {1}", (int)first.specificationNumber, Caption(first));
        if (rewardImage != null) rewardImage.Sprite = (first?.specification as ResourceConfigurationSO)?.GetSprite() ?? first?.specificationSprite;
        ShowPanel();
    }

    static string Caption(Specification s) =>
        s.specificationText ?? (s.specification as ResourceConfigurationSO)?.resourceName ?? s.specification?.id ?? "";

    void Answer()
    {
        var answer = _onAnswer;
        // Cleared before the call, so a second press does nothing and a Show made inside the
        // callback keeps its own.
        _onAnswer = null;
        answer?.Invoke();
    }
}
