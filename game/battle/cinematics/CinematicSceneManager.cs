using Engine.Animation;
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Game.Foundation;

namespace Game.Battle;

/// <summary>The manager of a cinematic scene: uncovers the screen, fills the slots, plays the timeline and reports its end once.</summary>
public class CinematicSceneManager : Component
{
    public TimelineAsset? cinematicTimeline;
    public SimpleCinematicManager? simpleCinematicManager;
    public CinematicEntitiesManager? entitiesManager;
    public GameEvent<GameSceneSO?> OnCinematicFinished = new();
    public bool debug;
    public Cinematic? config;
    public Button? skipButton;

    [NonSaved] bool _ended;

    protected override void Start()
    {
        if (debug) simpleCinematicManager?.PlaySequence(cinematicTimeline, null);
        skipButton?.OnClick.AddListener(() => OnCinematicEnded(config?.scene));
    }

    protected override void Update()
    {
        if (DeveloperTools.IsOn && Input.GetKeyDown(Key.Space)) OnCinematicEnded(config?.scene);
    }

    public void Initialize(Cinematic cinematicData, Action<GameSceneSO?> callback)
    {
        config = cinematicData;
        FaderController.get?.FadeOut(1f);
        entitiesManager?.SpawnAllEntities(cinematicData);
        // Listened to before the play, so a timeline that ends at once still reaches the caller.
        OnCinematicFinished.AddListener(callback);
        if (simpleCinematicManager != null) simpleCinematicManager.PlaySequence(cinematicTimeline, () => OnCinematicEnded(cinematicData.scene));
        else OnCinematicEnded(cinematicData.scene);
    }

    /// <summary>The end is told once: a skip and the timeline reaching its end afterwards are one end.</summary>
    public void OnCinematicEnded(GameSceneSO? scene)
    {
        if (_ended) return;
        _ended = true;
        OnCinematicFinished.Invoke(scene);
    }

    public bool IsOnDebugMode() => debug;

    public void SetDebugMode(bool mode) => debug = mode;
}
