using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game;

/// <summary>
/// One row of the resource bar: the kind's icon and amount. A change pulses the number once (a change during a
/// pulse is written but not pulsed) and the number counts to its new value. Flying icons land here.
/// </summary>
public class ResourcePanelController : Component, IGUITravelersEnd, IResourcefulObject
{
    public const float PulseGrowth = 0.15f;
    public const float PulseHalfDuration = 0.15f;
    public const float CountDuration = 0.5f;

    public Text? currencyText;
    public Image? currencyImage;
    [SaveField] Button? _resourcePanelButton;
    public bool isScreenSpace;
    [SaveField] bool _resourceAnimating;
    [SaveField] int _previousCurrency;
    [NonSaved] Camera? _cachedCamera;
    [SaveField] ResourceConfigurationSO? _resourceConfiguration;
    [NonSaved] Action<int>? _addedResourceAmount;
    [NonSaved] Tween? _countTween;
    [NonSaved] float _shownAmount;
    public GameEvent OnResourcePanelClicked = new();

    public Button? ResourcePanelButton { get => _resourcePanelButton; set => _resourcePanelButton = value; }

    /// <summary>True while the number pulses.</summary>
    public bool IsAnimating => _resourceAnimating;

    protected override void Start()
    {
        _resourcePanelButton?.OnClick.AddListener(() => OnResourcePanelClicked.Invoke());
    }

    public void Setup(int amount, ResourceConfigurationSO? kind)
    {
        bool sameKind = ReferenceEquals(kind, _resourceConfiguration);
        _resourceConfiguration = kind;
        if (currencyImage != null) currencyImage.Sprite = kind?.GetSprite();
        // A row taken over by another kind shows the new kind's number at once instead of counting from the old one.
        if (!sameKind) ShowAtOnce(amount);
        UpdateResourceUI(amount);
    }

    public void Setup(ResourceAmount amount) => Setup(amount.amount, amount.resourceConfiguration);

    public void Setup(ResourceDisplay display) => Setup(display.currentResource, display.resourceConfiguration);

    public void UpdateResourceUI(int amount)
    {
        CountTo(amount);
        if (amount != _previousCurrency && !_resourceAnimating) Pulse();
        _previousCurrency = amount;
    }

    void Pulse()
    {
        if (currencyText == null) return;
        var t = currencyText.Transform;
        var restScale = t.LocalScale;
        _resourceAnimating = true;
        t.TweenScale(new Vector3(PulseGrowth), PulseHalfDuration)
            .SetRelative()
            .SetLoops(2, LoopType.Yoyo)
            .OnKill(() =>
            {
                // Also when stopped early, so the row can pulse again and keeps its size.
                _resourceAnimating = false;
                if (IsAlive(t.GameObject)) t.LocalScale = restScale;
            });
    }

    // Counts from the number shown now, as whole decimal numbers; a count still running is finished first.
    void CountTo(int amount)
    {
        float from = _shownAmount;
        if (_countTween is { IsActive: true }) _countTween.Kill(complete: true);
        if (currencyText == null) return;
        var text = currencyText;
        if (from == amount)
        {
            ShowAtOnce(amount);
            return;
        }
        _countTween = Tweens.Value(from, amount, CountDuration, v =>
            {
                _shownAmount = v;
                text.Content = WholeAmounts.Truncate(v).ToString(CultureInfo.CurrentCulture);
            })
            .SetTarget(text.GameObject)
            .OnComplete(() => ShowAtOnce(amount));
    }

    void ShowAtOnce(int amount)
    {
        if (_countTween is { IsActive: true }) _countTween.Kill();
        _shownAmount = amount;
        if (currencyText != null) currencyText.Content = amount.ToString(CultureInfo.CurrentCulture);
    }

    public virtual ResourceConfigurationSO? GetResourceType() => _resourceConfiguration;

    public void SetAmount(int amount) => _addedResourceAmount?.Invoke(amount);

    public virtual void AddAmount(int amount) => _addedResourceAmount?.Invoke(amount);

    public virtual Vector3 GetPosition() => LandingPoint.Of(GameObject, isScreenSpace, ref _cachedCamera);

    /// <summary>Replaces the one amount callback.</summary>
    public virtual void AddListener(Action<int> callback) => _addedResourceAmount = callback;
}
