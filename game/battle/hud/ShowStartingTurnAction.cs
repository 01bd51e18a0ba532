/*
 * Counts battle turns and announces them with a banner that then hands its number to a small
 * counter panel. Start remembers the banner's resting place, hides it and subscribes to the battle
 * manager. After that each turn start runs ShowNextTurn, whose chained tweens end in
 * ShowCurrentTurn and UpdateCurrentTurn. The panel stays visible between turns and is switched off
 * when the battle ends.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Battle;

/// <summary>At every battle turn a "Turn n!" banner pops up in the middle, then flies into the turn counter.</summary>
public class ShowStartingTurnAction : Component
{
    public BattleManager? battleManager;
    public Text? nextTurnImage;
    public RectTransform? currentTurnPanel;
    public Text? currentTurnText;
    public int currentTurn = 1;
    public Vector3 originalPosition;

    protected override void Start()
    {
        if (nextTurnImage != null)
        {
            var rect = RectTransform.Of(nextTurnImage.GameObject);
            originalPosition = new Vector3(rect.AnchoredPosition, 0f);
            nextTurnImage.GameObject.SetActive(false);
            // Starts from zero so that the first pop-up has something to grow from; later rounds
            // find it at zero because the flight also shrinks it.
            nextTurnImage.Transform.LocalScale = Vector3.Zero;
        }
        battleManager?.OnBattleTurnStart.AddListener(ShowNextTurn);
        battleManager?.OnBattleEnded.AddListener(_ => HideCurrentTurn());
    }

    public void ShowNextTurn()
    {
        // Post-increment: the first turn shows 1 and leaves 2 in the field. The callbacks below
        // capture this local, so they still report their own turn if the field has moved on.
        int number = currentTurn++;
        if (nextTurnImage == null)
        {
            ShowCurrentTurn(number);
            return;
        }
        var banner = nextTurnImage;
        var rect = RectTransform.Of(banner.GameObject);
        banner.Content = string.Format(CultureInfo.InvariantCulture, "Turn {0}!", number);
        // The previous flight left the banner at the counter, so it is put back before it shows.
        rect.AnchoredPosition = new Vector2(originalPosition.X, originalPosition.Y);
        banner.GameObject.SetActive(true);
        banner.Transform.TweenScale(1f, 0.2f).SetTarget(banner).OnComplete(() =>
        {
            banner.Transform.TweenScale(0f, 0.2f).SetDelay(1f).SetTarget(banner);
            var to = currentTurnText != null ? RectTransform.Of(currentTurnText.GameObject).AnchoredPosition : rect.AnchoredPosition;
            Tweens.To(() => new Vector3(rect.AnchoredPosition, 0f), v => rect.AnchoredPosition = new Vector2(v.X, v.Y), new Vector3(to, 0f), 0.25f)
                .SetDelay(1f).SetTarget(banner).OnComplete(() => ShowCurrentTurn(number));
        });
    }

    public void ShowCurrentTurn(int turnIndex)
    {
        if (currentTurnPanel != null && !currentTurnPanel.GameObject.ActiveSelf) currentTurnPanel.GameObject.SetActive(true);
        UpdateCurrentTurn(turnIndex);
    }

    public void UpdateCurrentTurn(int turnIndex)
    {
        if (currentTurnText == null) return;
        currentTurnText.Content = string.Format(CultureInfo.InvariantCulture, "Turn {0}", turnIndex);
        // The relative scale with two yoyo loops is a bump: from 1 up to 1.15 and back to 1, half
        // a second in all.
        currentTurnText.Transform.TweenScale(new Vector3(0.15f), 0.25f).SetRelative().SetLoops(2, LoopType.Yoyo).SetTarget(currentTurnText);
    }

    public void HideCurrentTurn() => currentTurnPanel?.GameObject.SetActive(false);
}
