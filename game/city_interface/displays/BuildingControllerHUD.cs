using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// A building's world display: one facade over its bar (name and time left), its notifications (collect bubble,
/// workers count, the place rewards pop from), its floating message and its effects. Built from meshes and world
/// text so it stands in the city itself; a tap on the bar or the bubble is the display's click. The parts are made
/// the first time anything is shown on them: most buildings of a big city never show any, and a restored city of
/// thousands is made of copies of the display's root alone.
/// </summary>
public class BuildingControllerHUD : Component
{
    public const float BarWidth = 1.4f;

    public List<SimpleTravelerOrigin> travelersOrigins = new();
    [NonSaved] public GameEvent OnClickedOverEvent = new();
    /// <summary>Played by the effects when a construction finishes.</summary>
    public VisualEffectAssetSO? celebrationEffect;

    [SaveField] BuildingNotificationsHUD? _notifications;
    [SaveField] BuildingProgressBarHUD? _progressBar;
    [SaveField] BuildingNotificationMessageHUD? _message;
    [SaveField] BuildingEffectsHUD? _effects;
    // Hidden before the notifications were made: they are made hidden.
    [SaveField] bool _notificationsHidden;
    [NonSaved] bool _wired;

    public BuildingNotificationsHUD? notificationsHUD => Parts()._notifications;
    public BuildingProgressBarHUD? progressBarHUD => Parts()._progressBar;
    public BuildingNotificationMessageHUD? buildingNotificationMessageHUD => Parts()._message;
    public BuildingEffectsHUD? buildingEffectsHUD => Parts()._effects;

    /// <summary>Whether the parts were made (something was shown on them).</summary>
    public bool HasParts => _progressBar != null;

    protected override void Awake()
    {
        if (HasParts) Wire();
    }

    void Wire()
    {
        if (_wired) return;
        _wired = true;
        _progressBar?.onSelected.AddListener(OnClickedOverEvent.Invoke);
        _notifications?.onSelected.AddListener(OnClickedOverEvent.Invoke);
    }

    /// <summary>The place collected rewards pop from; it outlives a destroyed building while they play (none before anything showed).</summary>
    public GameObject? claimHUD => _notifications?.claimHUD;

    public void SetName(string text) => progressBarHUD?.SetName(text);

    public void SetBuildingMode() => progressBarHUD?.SetBuildingMode();

    public void SetContractMode() => progressBarHUD?.SetContractMode();

    public void SetProgressBar(TaskInstance timer) => progressBarHUD?.SetProgressBar(timer);

    public void SetProgressBar(float time, float maxTime) => progressBarHUD?.SetProgressBar(time, maxTime);

    public void UpdateProgressBar(float remaining) => progressBarHUD?.UpdateProgressBar(remaining);

    /// <summary>The bar makes way for the collect bubble, showing the first entry's icon.</summary>
    public void ShowRewardNotification(List<Specification> specifications)
    {
        progressBarHUD?.HideProgressBar();
        notificationsHUD?.ShowSpecificationNotification(specifications.FirstOrDefault());
    }

    public void ShowRewardNotification()
    {
        progressBarHUD?.HideProgressBar();
        notificationsHUD?.ShowMoneyNotification();
    }

    // What hides needs no parts that were never made.
    public void HideNotifications() => _notifications?.HideNotifications();

    public void ShowTextMessage(string text) => buildingNotificationMessageHUD?.Show(text);

    /// <summary>Collected rewards pop over the building; the callback then starts their flight.</summary>
    public void ShowClaimEffect(List<Specification> specifications, Action? callback)
    {
        if (notificationsHUD is { } notifications) notifications.ClaimRewards(specifications, callback);
        else callback?.Invoke();
    }

    public void ShowCelebrationEffect() => buildingEffectsHUD?.PlayCelebrationEffect();

    public void ShowSleepingEffect() => buildingEffectsHUD?.PlaySleepEffect();

    public void HideSleepingEffect() => _effects?.StopSleepEffect();

    public void ShowWorkers(int count) => notificationsHUD?.ShowWorkers(count);

    public void HideWorkerNotification() => _notifications?.HideWorkers();

    public void SetNotificationsVisible() => SetNotificationsShown(true);

    public void SetNotificationsInvisible() => SetNotificationsShown(false);

    void SetNotificationsShown(bool shown)
    {
        _notificationsHidden = !shown;
        _notifications?.GameObject.SetActive(shown);
    }

    /// <summary>Where flying reward icons start from this display.</summary>
    public List<IGUITravelersOrigin> GetTravelersOrigins() => ClaimHUD.OriginsOf(notificationsHUD?.claimHUD) ?? travelersOrigins.Where(o => IsAlive(o)).Cast<IGUITravelersOrigin>().Take(1).ToList();

    // Building the display

    static readonly Color WorkersColor = Color.FromHtml("#9AD0FF");

    /// <summary>Builds a display under a building, <paramref name="height"/> above it: its root now, its parts when first shown.</summary>
    public static BuildingControllerHUD Build(GameObject building, float height, VisualEffectAssetSO? celebration = null)
    {
        var root = building.Child("Display");
        root.SetActive(false);
        root.Transform.LocalPosition = new Vector3(0f, height, 0f);
        var hud = root.AddComponent<BuildingControllerHUD>();
        hud.travelersOrigins.Add(root.AddComponent<SimpleTravelerOrigin>());
        hud.celebrationEffect = celebration;
        root.SetActive(true);
        return hud;
    }

    /// <summary>The facade with its parts, made now if they were not yet: each part comes to life once it is whole, as when the display was made whole at once.</summary>
    BuildingControllerHUD Parts()
    {
        if (HasParts) return this;
        var root = GameObject;
        _progressBar = BuildBar(root);
        _notifications = BuildNotifications(root, _progressBar);
        _message = BuildMessage(root);
        _effects = BuildEffects(root, celebrationEffect);
        foreach (var part in new Component[] { _progressBar, _notifications, _message, _effects }) part.GameObject.SetActive(true);
        if (_notificationsHidden) _notifications.GameObject.SetActive(false);
        Wire();
        return this;
    }

    // A part is made switched off, so its components wake with everything in place.
    static GameObject Part(GameObject root, string name)
    {
        var part = root.Child(name);
        part.SetActive(false);
        return part;
    }

    static BuildingProgressBarHUD BuildBar(GameObject root)
    {
        var canvas = Part(root, "Bar");
        canvas.AddComponent<Billboard>();
        var bar = canvas.AddComponent<BuildingProgressBarHUD>();
        bar.canvas = canvas;
        (bar.buildingProgressBar, bar.buildingFillBar, bar.buildingText, bar.buildingTextBarName) = OneBar(canvas, "ConstructionBar", bar.incomeColor);
        (bar.contractProgressBar, bar.contractFillBar, bar.contractText, bar.contractTextBarName) = OneBar(canvas, "ContractBar", bar.buildingColor);
        var box = canvas.AddComponent<BoxCollider>();
        box.Size = new Vector3(BarWidth + 0.1f, 0.8f, 0.1f);
        box.Center = new Vector3(0f, 0.15f, 0f);
        box.Enabled = false;
        bar.clickDetector = box;
        canvas.AddComponent<HudClickRelay>().receiver = bar;
        bar.SetBuildingMode();
        return bar;
    }

    static (GameObject, HudSlider, TextMesh, TextMesh) OneBar(GameObject canvas, string name, Color fillColor)
    {
        var bar = canvas.Child(name);
        var back = bar.Child("Back").AddComponent<MeshRenderer>();
        back.Mesh = MeshFactory.Box(BarWidth + 0.08f, 0.26f, 0.02f);
        back.SharedMaterial = BarBackMaterial;
        var fill = bar.Child("Fill");
        var fillRenderer = fill.AddComponent<MeshRenderer>();
        fillRenderer.Mesh = MeshFactory.Box(BarWidth, 0.18f, 0.02f);
        fillRenderer.SharedMaterial = new Material(fillColor, name + "Fill") { Unlit = true };
        var slider = bar.AddComponent<HudSlider>();
        slider.width = BarWidth;
        slider.fill = fill.Transform;
        slider.fillRenderer = fillRenderer;
        slider.value = 0f;
        var barName = Text(bar, "Name", new Vector3(0f, 0.36f, 0f), 0.3f, Color.White);
        var time = Text(bar, "Time", new Vector3(0f, -0.01f, 0.05f), 0.18f, Color.White);
        bar.SetActive(false);
        return (bar, slider, time, barName);
    }

    static BuildingNotificationsHUD BuildNotifications(GameObject root, BuildingProgressBarHUD bar)
    {
        var notificationsObject = Part(root, "Notifications");
        var notifications = notificationsObject.AddComponent<BuildingNotificationsHUD>();
        var surface = notificationsObject.Child("Surface");
        notifications.canvas = surface;

        var bubble = surface.Child("CollectBubble");
        bubble.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        var sphere = bubble.AddComponent<MeshRenderer>();
        sphere.Mesh = MeshFactory.Sphere(16, 10, 0.36f);
        sphere.SharedMaterial = BubbleMaterial;
        var icon = bubble.Child("Icon");
        icon.Transform.LocalPosition = new Vector3(0f, 0f, 0f);
        icon.AddComponent<Billboard>();
        var sprite = icon.AddComponent<SpriteRenderer>();
        sprite.Size = new Vector2(0.5f, 0.5f);
        sprite.SortingOrder = 5;
        notifications.spriteRenderer = sprite;
        var collider = bubble.AddComponent<SphereCollider>();
        collider.Radius = 0.42f;
        collider.Enabled = false;
        notifications.clickDetector = collider;
        bubble.AddComponent<HudClickRelay>().receiver = notifications;
        bubble.SetActive(false);
        notifications.moneyNotification = bubble;

        // The main workers count sits at the end of the contract bar; the twin stands alone when the bar is hidden.
        notifications.havingWorkersNotification = WorkersCount(bar.contractProgressBar!, new Vector3(BarWidth / 2f + 0.32f, 0f, 0.05f));
        notifications.havingWorkersNotificationTwin = WorkersCount(surface, new Vector3(0f, 0.1f, 0f));

        notifications.claimHUD = ClaimHUD.Build(notificationsObject).GameObject;
        return notifications;
    }

    static TextMesh WorkersCount(GameObject parent, Vector3 position)
    {
        var text = Text(parent, "Workers", position, 0.26f, WorkersColor);
        var badge = text.GameObject.Child("Badge").AddComponent<MeshRenderer>();
        badge.Mesh = MeshFactory.Cylinder(16, 0.2f, 0.02f);
        badge.SharedMaterial = BarBackMaterial;
        badge.Transform.LocalPosition = new Vector3(0f, 0f, -0.03f);
        badge.Transform.LocalRotation = Mathf.Euler(new Vector3(90f, 0f, 0f));
        text.GameObject.SetActive(false);
        return text;
    }

    static BuildingNotificationMessageHUD BuildMessage(GameObject root)
    {
        var part = Part(root, "Message");
        var message = part.AddComponent<BuildingNotificationMessageHUD>();
        message.animationTime = 1.6f;
        var start = part.Child("Start");
        start.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        var target = part.Child("Target");
        target.Transform.LocalPosition = new Vector3(0f, 1.6f, 0f);
        message.startPlaceholder = start.Transform;
        message.targetPlaceholder = target.Transform;
        var text = Text(part, "Text", start.Transform.LocalPosition, 0.5f, Color.FromHtml("#FFE066"));
        text.GameObject.SetActive(false);
        message.notificationText = text;
        message.canvasGroup = text;
        return message;
    }

    static BuildingEffectsHUD BuildEffects(GameObject root, VisualEffectAssetSO? celebration)
    {
        var part = Part(root, "Effects");
        var effects = part.AddComponent<BuildingEffectsHUD>();
        effects.celebrationEffect = celebration;
        var sleeping = part.Child("Sleeping");
        sleeping.Transform.LocalPosition = new Vector3(0.3f, 0.2f, 0f);
        var zzz = sleeping.AddComponent<ParticleSystem>();
        zzz.PlayOnAwake = false;
        zzz.Loop = true;
        zzz.EmissionRate = 1.6f;
        zzz.StartLifetime = 2.4f;
        zzz.StartSpeed = 0.35f;
        zzz.StartSize = 0.22f;
        zzz.StartColor = Color.FromHtml("#DDE8FF");
        zzz.Gravity = new Vector3(0.05f, 0.1f, 0f);
        zzz.Shape.Angle = 12f;
        zzz.Shape.Radius = 0.1f;
        zzz.SizeOverLifetime = ParticleCurve.FromTo(0.6f, 1.4f);
        zzz.ColorOverLifetime = ParticleColorGradient.FromTo(Color.FromHtml("#DDE8FF"), Color.FromHtml("#DDE8FF").WithAlpha(0f));
        effects.sleepingEffect = zzz;
        return effects;
    }

    static Material? _barBack;
    static Material? _bubble;

    static Material BarBackMaterial => _barBack ??= new Material(new Color(0.05f, 0.07f, 0.1f, 0.85f), "ProgressBack") { Unlit = true };

    static Material BubbleMaterial => _bubble ??= new Material(Color.FromHtml("#FFF3D6"), "CollectBubble") { Emission = Color.FromHtml("#4A3A10") };

    static TextMesh Text(GameObject parent, string name, Vector3 position, float size, Color color)
    {
        var go = parent.Child(name);
        go.Transform.LocalPosition = position;
        var text = go.AddComponent<TextMesh>();
        text.FontSize = size;
        text.Color = color;
        text.Bold = true;
        text.OutlineWidth = 0.08f;
        return text;
    }
}
