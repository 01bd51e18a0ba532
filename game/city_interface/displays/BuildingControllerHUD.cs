using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweens;

namespace Game;

/// <summary>
/// A building's world display: a progress bar with a name and the time left, short floating texts, a reward
/// notification and the celebration burst. Built from meshes and world text so it sits in the city itself.
/// </summary>
public class BuildingControllerHUD : Component
{
    public static readonly Color BuildingColor = Color.FromHtml("#6BD66B");
    public static readonly Color ContractColor = Color.FromHtml("#F2A93B");
    public const float BarWidth = 1.4f;

    public GameObject? notificationsHUD;
    public GameObject? claimHUD;
    public GameObject? progressBar;
    public Transform? progressFill;
    public MeshRenderer? progressFillRenderer;
    public TextMesh? nameText;
    public TextMesh? timeText;
    public TextMesh? messageText;
    public TextMesh? claimText;
    public GameObject? sleepingEffect;
    public GameObject? workersNotification;
    public TextMesh? workersText;
    public VisualEffectAssetSO? celebrationEffect;
    public List<SimpleTravelerOrigin> travelersOrigins = new();
    [NonSaved] public GameEvent OnClickedOverEvent = new();

    TaskInstance? _boundTimer;

    public void SetBuildingMode() => SetBarColor(BuildingColor);

    public void SetContractMode() => SetBarColor(ContractColor);

    void SetBarColor(Color color)
    {
        if (progressFillRenderer != null) progressFillRenderer.Material.Color = color;
    }

    public void SetName(string text)
    {
        if (nameText != null) nameText.Text = text;
    }

    /// <summary>Binds the bar to the timer: the timer's update callback becomes the bar's refresh.</summary>
    public void SetProgressBar(TaskInstance timer)
    {
        _boundTimer = timer;
        progressBar?.SetActive(true);
        timer.AddOnUpdateListener(RefreshBar);
        RefreshBar();
    }

    void RefreshBar()
    {
        var timer = _boundTimer;
        if (timer == null) return;
        double total = timer.GetTimeToComplete();
        float fraction = total > 0 ? (float)Math.Clamp(timer.GetElapsedTime() / total, 0, 1) : 1f;
        if (progressFill != null)
        {
            progressFill.LocalScale = new Vector3(Math.Max(0.001f, fraction), 1f, 1f);
            progressFill.LocalPosition = new Vector3(-BarWidth / 2f * (1f - fraction), 0f, 0.01f);
        }
        if (timeText != null) timeText.Text = TaskInstance.GetFormattedTime(Math.Max(0, timer.GetRemainingTime()));
        if (fraction >= 1f) progressBar?.SetActive(false);
    }

    public float ProgressFraction => progressFill?.LocalScale.X ?? 0f;

    /// <summary>A short text that rises above the building and fades.</summary>
    public void ShowTextMessage(string text)
    {
        progressBar?.SetActive(false);
        if (messageText == null) return;
        var t = messageText.Transform;
        Tweens.Kill(t);
        Tweens.Kill(messageText);
        messageText.Text = text;
        messageText.Alpha = 1f;
        messageText.GameObject.SetActive(true);
        t.LocalPosition = new Vector3(0f, 1.6f, 0f);
        t.TweenLocalMove(new Vector3(0f, 2.6f, 0f), 1.6f).SetEase(Ease.OutCubic);
        messageText.TweenFade(0f, 0.6f).SetDelay(1.2f).OnComplete(() =>
        {
            if (IsAlive(messageText)) messageText.GameObject.SetActive(false);
        });
    }

    public void ShowRewardNotification(List<Specification> specifications)
    {
        progressBar?.SetActive(false);
        var first = specifications.FirstOrDefault();
        if (first == null || claimHUD == null) return;
        claimHUD.SetActive(true);
        if (claimText != null) claimText.Text = "+" + WholeAmounts.Truncate(first.specificationNumber);
        claimHUD.Transform.LocalScale = Vector3.One;
        claimHUD.Transform.TweenPunchScale(new Vector3(0.25f), 0.4f);
    }

    public void ShowClaimEffect(List<Specification> specifications, Action? callback)
    {
        if (claimHUD != null && claimHUD.ActiveSelf)
            claimHUD.Transform.TweenScale(0f, 0.25f).OnComplete(() =>
            {
                claimHUD?.SetActive(false);
                callback?.Invoke();
            });
        else callback?.Invoke();
    }

    public void HideNotifications()
    {
        claimHUD?.SetActive(false);
        workersNotification?.SetActive(false);
        sleepingEffect?.SetActive(false);
    }

    public void ShowCelebrationEffect() => FXManager.get?.SpawnEffect(celebrationEffect, Transform.Position + Vector3.UnitY, null);

    public void ShowSleepingEffect() => sleepingEffect?.SetActive(true);

    public void HideSleepingEffect() => sleepingEffect?.SetActive(false);

    public void ShowWorkers(int count)
    {
        workersNotification?.SetActive(true);
        if (workersText != null) workersText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void HideWorkerNotification() => workersNotification?.SetActive(false);

    /// <summary>Where flying reward icons start from this display.</summary>
    public List<IGUITravelersOrigin> GetTravelersOrigins() => travelersOrigins.Where(o => IsAlive(o)).Cast<IGUITravelersOrigin>().ToList();

    public void SetNotificationsInvisible() => notificationsHUD?.SetActive(false);

    public void SetNotificationsVisible() => notificationsHUD?.SetActive(true);

    /// <summary>Builds a display under a building: bar, texts and the claim notification, all hidden.</summary>
    public static BuildingControllerHUD Build(GameObject building, float height)
    {
        var root = building.Child("Display");
        root.Transform.LocalPosition = new Vector3(0f, height, 0f);
        var hud = root.AddComponent<BuildingControllerHUD>();
        var notifications = root.Child("Notifications");
        hud.notificationsHUD = notifications;
        hud.travelersOrigins.Add(root.AddComponent<SimpleTravelerOrigin>());

        var bar = notifications.Child("ProgressBar");
        bar.AddComponent<Billboard>();
        var back = bar.Child("Back");
        var backRenderer = back.AddComponent<MeshRenderer>();
        backRenderer.Mesh = MeshFactory.Box(BarWidth + 0.08f, 0.26f, 0.02f);
        backRenderer.SharedMaterial = BarBackMaterial;
        var fill = bar.Child("Fill");
        var fillRenderer = fill.AddComponent<MeshRenderer>();
        fillRenderer.Mesh = MeshFactory.Box(BarWidth, 0.18f, 0.02f);
        fillRenderer.SharedMaterial = new Material(BuildingColor, "ProgressFill") { Unlit = true };
        hud.progressFill = fill.Transform;
        hud.progressFillRenderer = fillRenderer;
        hud.nameText = Text(bar, "Name", new Vector3(0f, 0.36f, 0f), 0.3f, Color.White, true);
        hud.timeText = Text(bar, "Time", new Vector3(0f, -0.01f, 0.05f), 0.18f, Color.White, true);
        hud.progressBar = bar;
        bar.SetActive(false);

        hud.messageText = Text(notifications, "Message", new Vector3(0f, 1.6f, 0f), 0.5f, Color.FromHtml("#FFE066"), true);
        hud.messageText.GameObject.SetActive(false);

        var claim = notifications.Child("Claim");
        claim.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        var bubble = claim.AddComponent<MeshRenderer>();
        bubble.Mesh = MeshFactory.Sphere(16, 10, 0.32f);
        bubble.SharedMaterial = new Material(Color.FromHtml("#FFC857"), "ClaimBubble") { Emission = Color.FromHtml("#553300") };
        var collider = claim.AddComponent<SphereCollider>();
        collider.Radius = 0.4f;
        hud.claimText = Text(claim, "Amount", new Vector3(0f, 0.55f, 0f), 0.28f, Color.White, true);
        claim.AddComponent<HudClickRelay>().hud = hud;
        hud.claimHUD = claim;
        claim.SetActive(false);
        return hud;
    }

    static Material? _barBack;

    static Material BarBackMaterial => _barBack ??= new Material(new Color(0.05f, 0.07f, 0.1f, 0.85f), "ProgressBack") { Unlit = true };

    static TextMesh Text(GameObject parent, string name, Vector3 position, float size, Color color, bool bold)
    {
        var go = parent.Child(name);
        go.Transform.LocalPosition = position;
        var text = go.AddComponent<TextMesh>();
        text.FontSize = size;
        text.Color = color;
        text.Bold = bold;
        text.OutlineWidth = 0.08f;
        return text;
    }
}
