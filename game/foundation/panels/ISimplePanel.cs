using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Foundation;

/// <summary>
/// The popup base: shown and hidden with a scale tween and two optional fades, with one completion callback
/// once the last tween it started is done. <see cref="isShowing"/> turns at the start of a show or hide, not at its end.
/// </summary>
public class ISimplePanel : Component
{
    public class PanelConfiguration
    {
        public Transform? panelTransform;
        public float animationTime = 0.3f;
        public Button? closeButton;
        public Text? titleText;
        public CanvasGroup? backgroundFade;
        public CanvasGroup? globalFade;
        public bool scaleIn = true;
        public bool scaleOut = true;
        public GameEvent onCloseButtonPressed = new();
        public CanvasGroup? inputBlocker;
    }

    public bool isShowing;
    public float globalDelay = 0.1f;
    public GameEvent OnShowPanel = new();
    public GameEvent OnHidePanel = new();
    public PanelConfiguration panelConfigurartion = new();

    [NonSaved] bool _created;

    protected override void Awake() => EnsureCreated();

    // A panel may be asked to show before its object was ever active; it wires itself then.
    protected void EnsureCreated()
    {
        if (_created) return;
        _created = true;
        var config = panelConfigurartion;
        config.closeButton?.OnClick.AddListener(RaiseClose);
        var blocker = GetComponentsInChildren<InputBlockerCanvasGroup>(true).FirstOrDefault();
        if (blocker != null)
        {
            config.inputBlocker = blocker.canvasGroup;
            blocker.OnInputBlockerTapped.AddListener(RaiseClose);
        }
        OnShowPanel.AddListener(() => isShowing = true);
        OnHidePanel.AddListener(() => isShowing = false);
    }

    void RaiseClose() => panelConfigurartion.onCloseButtonPressed.Invoke();

    public virtual void ShowPanel(Action? onFinish = null)
    {
        EnsureCreated();
        var config = panelConfigurartion;
        var panel = config.panelTransform;
        var done = new Countdown(onFinish);
        if (panel != null)
        {
            panel.GameObject.SetActive(true);
            Tweens.Kill(panel);
            if (config.scaleIn)
            {
                panel.LocalScale = Vector3.Zero;
                done.Track(panel.TweenScale(1f, config.animationTime));
            }
        }
        if (config.backgroundFade is { } background)
        {
            background.GameObject.SetActive(true);
            Tweens.Kill(background);
            done.Track(background.TweenFade(1f, config.animationTime));
        }
        if (config.globalFade is { } global)
        {
            global.Alpha = 0f;
            Tweens.Kill(global);
            done.Track(global.TweenFade(1f, config.animationTime).SetDelay(globalDelay));
        }
        config.inputBlocker?.GameObject.SetActive(true);
        OnShowPanel.Invoke();
    }

    public virtual void HidePanel(Action? onFinish = null)
    {
        EnsureCreated();
        var config = panelConfigurartion;
        var panel = config.panelTransform;
        var done = new Countdown(onFinish);
        if (panel != null)
        {
            panel.LocalScale = Vector3.One;
            Tweens.Kill(panel);
            if (config.scaleOut)
                done.Track(panel.TweenScale(0f, config.animationTime), () =>
                {
                    panel.GameObject.SetActive(false);
                    Transform.LocalScale = Vector3.One;
                });
        }
        if (config.backgroundFade is { } background)
        {
            Tweens.Kill(background);
            done.Track(background.TweenFade(0f, config.animationTime), () => background.GameObject.SetActive(false));
        }
        if (config.globalFade is { } global)
        {
            // A show's global fade still running is left to finish; this one starts later and wins.
            global.Alpha = 1f;
            done.Track(global.TweenFade(0f, config.animationTime).SetDelay(globalDelay), () => panel?.GameObject.SetActive(false));
        }
        config.inputBlocker?.GameObject.SetActive(false);
        OnHidePanel.Invoke();
    }

    public void SetTitle(string text)
    {
        if (panelConfigurartion.titleText != null) panelConfigurartion.titleText.Content = text;
    }

    public bool IsShowing() => isShowing;

    /// <summary>Destroys every child of the transform; they go at the end of the frame.</summary>
    public void ClearTransform(Transform? transform)
    {
        if (transform == null) return;
        foreach (var child in transform.Children.ToArray()) Destroy(child.GameObject);
    }

    /// <summary>Calls back once, after the last of the tracked tweens has completed and run its own step.</summary>
    sealed class Countdown(Action? onFinish)
    {
        int _left;

        public void Track(Tween tween, Action? step = null)
        {
            _left++;
            tween.OnComplete(() =>
            {
                step?.Invoke();
                if (--_left == 0) onFinish?.Invoke();
            });
        }
    }
}
