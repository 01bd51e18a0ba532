using System.Collections;
using System.Globalization;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.Economy;

namespace Game.CityInterface;

/// <summary>
/// The notifications of a building's display: the collect bubble with the reward's icon, the count of workers a
/// job needs (in two copies, so one always shows) and the place where collected rewards pop.
/// </summary>
public class BuildingNotificationsHUD : Component, IHudTapReceiver
{
    public const int HideFrames = 9;

    public GameObject? moneyNotification;
    public TextMesh? havingWorkersNotificationTwin;
    public TextMesh? havingWorkersNotification;
    public Collider? clickDetector;
    public SpriteRenderer? spriteRenderer;
    public GameObject? claimHUD;
    public GameObject? canvas;
    [NonSaved] public GameEvent onSelected = new();

    bool _workersShown;
    Routine? _hiding;

    // Off from creation, before anything can show on it.
    protected override void Awake() => canvas?.SetActive(false);

    /// <summary>The bubble with the entry's icon; an entry with no picture keeps the icon shown before.</summary>
    public void ShowSpecificationNotification(Specification? entry)
    {
        canvas?.SetActive(true);
        if (entry?.GetIVisibleSpecification()?.GetSprite() is { } sprite && spriteRenderer != null) spriteRenderer.Sprite = sprite;
        ShowMoneyNotification();
    }

    public void ShowMoneyNotification()
    {
        if (_hiding != null) StopCoroutine(_hiding);
        _hiding = null;
        canvas?.SetActive(true);
        moneyNotification?.SetActive(true);
        if (clickDetector != null) clickDetector.Enabled = true;
    }

    /// <summary>The workers count goes at once; the bubble stops taking taps at once and goes nine frames later.</summary>
    public void HideNotifications()
    {
        HideWorkers();
        if (clickDetector != null) clickDetector.Enabled = false;
        if (_hiding != null) StopCoroutine(_hiding);
        _hiding = GameObject.ActiveInHierarchy ? StartCoroutine(HideBubble()) : null;
        if (_hiding == null) HideBubbleNow();
    }

    IEnumerator HideBubble()
    {
        yield return new WaitForFrames(HideFrames);
        _hiding = null;
        HideBubbleNow();
    }

    void HideBubbleNow()
    {
        moneyNotification?.SetActive(false);
        canvas?.SetActive(false);
    }

    /// <summary>Collected rewards pop at the claim place; the callback then starts their flight.</summary>
    public void ClaimRewards(List<Specification> rewards, Action? onFinish) => ClaimHUD.Play(claimHUD, rewards, onFinish);

    /// <summary>A building whose display has no workers count ignores it.</summary>
    public void ShowWorkers(int count)
    {
        if (havingWorkersNotification == null) return;
        var text = count.ToString(CultureInfo.InvariantCulture);
        havingWorkersNotification.Text = text;
        havingWorkersNotification.GameObject.SetActive(true);
        if (havingWorkersNotificationTwin != null)
        {
            havingWorkersNotificationTwin.Text = text;
            havingWorkersNotificationTwin.GameObject.SetActive(true);
        }
        _workersShown = true;
        canvas?.SetActive(true);
        KeepOneCopyShown();
    }

    public void HideWorkers()
    {
        if (havingWorkersNotification == null) return;
        havingWorkersNotification.GameObject.SetActive(false);
        havingWorkersNotificationTwin?.GameObject.SetActive(false);
        _workersShown = false;
        canvas?.SetActive(false);
    }

    protected override void Update()
    {
        if (_workersShown) KeepOneCopyShown();
    }

    // The main copy sits on the bar; while the bar is hidden the twin stands in for it.
    void KeepOneCopyShown()
    {
        if (havingWorkersNotification == null || havingWorkersNotificationTwin == null) return;
        bool twin = !havingWorkersNotification.GameObject.ActiveInHierarchy;
        if (havingWorkersNotificationTwin.GameObject.ActiveSelf != twin) havingWorkersNotificationTwin.GameObject.SetActive(twin);
    }

    public bool IsBubbleShown => moneyNotification != null && moneyNotification.ActiveInHierarchy;

    public bool IsWorkersCountShown => _workersShown;

    public void OnHudTapped() => onSelected.Invoke();
}
