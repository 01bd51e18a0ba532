using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>Writes a loading tip on the fader, picked uniformly from the tip list.</summary>
public class FaderTipSystem : Component
{
    public const string TipPrefix = "Tip: ";

    public FaderTipListSO? tips;
    public Text? tipText;
    /// <summary>The card behind the tip; hidden when there is no tip to show.</summary>
    public GameObject? tipCard;

    public string CurrentTip => tipText?.Content ?? "";

    public void ShowTipRandom()
    {
        var list = tips?.Tips;
        var candidates = list?.Where(t => t != null).ToList();
        if (candidates == null || candidates.Count == 0)
        {
            // An empty list shows no tip rather than an empty card.
            if (tipText != null) tipText.Content = "";
            tipCard?.SetActive(false);
            return;
        }
        ShowTip(candidates[GameRandom.Range(0, candidates.Count)]);
    }

    public void ShowTip(FaderTipSO tip)
    {
        if (tipText != null) tipText.Content = TipPrefix + tip.Message;
        tipCard?.SetActive(true);
    }
}
