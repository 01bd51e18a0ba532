/*
 * Switches on the win or the lose panel on request and passes button clicks to its own events, so
 * listeners need not know the buttons. It only activates panels and does not hide the opposite
 * one.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Foundation;

/// <summary>A win or lose view with its next and retry buttons.</summary>
public class ResultsController : Component
{
    const float OutOfMovesScaleTime = 0.4f;

    public GameObject? winPanel;
    public GameObject? winHeader;
    public Button? nextButton;
    public GameObject? loosePanel;
    public GameObject? loseHeader;
    public Button? retryButton;
    public Text? loseHeaderText;
    public GameObject? outOfMovesPanel;
    public GameEvent OnRetryButtonPressEvent = new();
    public GameEvent OnNextButtonPressEvent = new();

    protected override void Awake()
    {
        // The listener is bound to the event object held at this moment; assigning a new event to
        // the field later would disconnect the button.
        nextButton?.OnClick.AddListener(OnNextButtonPressEvent.Invoke);
        retryButton?.OnClick.AddListener(OnRetryButtonPressEvent.Invoke);
    }

    public void ActivateWinPanel() => winPanel?.SetActive(true);

    public void ActivateLosePanel()
    {
        loosePanel?.SetActive(true);
        if (outOfMovesPanel == null) return;
        outOfMovesPanel.SetActive(true);
        var panel = outOfMovesPanel.Transform;
        // The size is read before the scale is zeroed, because it is the tween's end value.
        var size = panel.LocalScale;
        panel.LocalScale = Vector3.Zero;
        panel.TweenScale(size, OutOfMovesScaleTime).SetEase(Ease.OutBounce);
    }
}
