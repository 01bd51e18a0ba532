using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Game.Economy;

/// <summary>
/// One row of the resource bar: the kind's icon and amount. A change pulses the number once (a change during a
/// pulse is written but not pulsed); the number always shows the latest amount. Flying icons land here.
/// </summary>
public class ResourcePanelController : Component, IGUITravelersEnd, IResourcefulObject
{
    public const float PulseGrowth = 0.15f;
    public const float PulseHalfDuration = 0.15f;

    public Text? currencyText;
    public Image? currencyImage;
    [SaveField] Button? _resourcePanelButton;
    public bool isScreenSpace;
    [SaveField] bool _resourceAnimating;
    [SaveField] int _previousCurrency;
    [NonSaved] Camera? _cachedCamera;
    [SaveField] ResourceConfigurationSO? _resourceConfiguration;
    [NonSaved] Action<int>? _addedResourceAmount;
    [NonSaved] int _heldBack;
    [NonSaved] int _latestAmount;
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
        _resourceConfiguration = kind;
        if (currencyImage != null) currencyImage.Sprite = kind?.GetSprite();
        UpdateResourceUI(amount);
    }

    public void Setup(ResourceAmount amount) => Setup(amount.amount, amount.resourceConfiguration);

    public void Setup(ResourceDisplay display) => Setup(display.currentResource, display.resourceConfiguration);

    public void UpdateResourceUI(int amount)
    {
        _latestAmount = amount;
        amount = Math.Max(0, amount - _heldBack);
        if (currencyText != null) currencyText.Content = amount.ToString(CultureInfo.CurrentCulture);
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

    public virtual ResourceConfigurationSO? GetResourceType() => _resourceConfiguration;

    public void SetAmount(int amount) => _addedResourceAmount?.Invoke(amount);

    /// <summary>A share of a flight arrives: the shown number catches up by it.</summary>
    public virtual void AddAmount(int amount)
    {
        if (_heldBack > 0)
        {
            _heldBack = Math.Max(0, _heldBack - amount);
            UpdateResourceUI(_latestAmount);
        }
        _addedResourceAmount?.Invoke(amount);
    }

    /// <summary>
    /// The wallet already holds a reward whose icons are still flying: the row shows that much less until the
    /// shares arrive. <paramref name="walletAmount"/> is what the wallet holds now, reward included.
    /// </summary>
    public void HoldBack(int amount, int walletAmount)
    {
        if (amount <= 0) return;
        _heldBack += amount;
        // Holding back is not a change the player should see pulse.
        bool animating = _resourceAnimating;
        _resourceAnimating = true;
        UpdateResourceUI(walletAmount);
        _resourceAnimating = animating;
    }

    public int HeldBack => _heldBack;

    public virtual Vector3 GetPosition() => LandingPoint.Of(GameObject, isScreenSpace, ref _cachedCamera);

    /// <summary>Replaces the one amount callback.</summary>
    public virtual void AddListener(Action<int> callback) => _addedResourceAmount = callback;
}
