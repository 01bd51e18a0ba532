/*
 * Moves the view between two virtual cameras by swapping their priorities, with one coroutine for
 * each direction. The persistency event leads to InitializeGameplayZoom, which hooks the button to
 * GoToDragon and the character manager's go-back event to GoToCity. Both directions share
 * isSequencing, so neither can start while the other runs. ToDragon stores the main camera's
 * projection for ToCity to restore, so the way in has to run first.
 */
using System.Collections;
using Engine.Core;
using Engine.Rendering;
using Game.Characters;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// The dragon button's way between the city view and the close view of the main dragon: a fade, then a blend in,
/// and a blend back, then a fade. One move at a time: a press while a move runs is dropped.
/// </summary>
public class GameplayMainDragonZoom : Component
{
    public const float FadeSeconds = 0.3f;
    public const int LeadPriority = 10;
    public const int BackPriority = 5;

    public VirtualCamera? finalCamera;
    public VirtualCamera? initialCamera;
    public EmptyEventSO? OnPersistencyLoaded;
    public CameraManager? cameraManager;
    public HideShowInterfaces? hideShowInterfaces;
    public ISimpleButton? goToDragonButton;
    public MainCharacterManager? mainCharacterManager;
    public MainCharacterSpawner? mainCharacterSpawner;
    public GameObject? postProcessingMain;
    public float transitionDuration = 4f;
    public bool gameplayIntroDone;
    public bool isGamemplayIntroFinished;
    public GameEvent OnEnterDragonZoom = new();
    public GameEvent OnExitDragonZoom = new();
    public bool isSequencing;
    [NonSaved] public Routine? currentRoutine;

    // The city's own projection, given back on the way out.
    [NonSaved] bool _cityOrthographic;
    [NonSaved] bool _subscribed;

    protected override void OnEnable() => OnPersistencyLoaded?.AddEmptyListener(InitializeGameplayZoom);

    protected override void OnDisable() => OnPersistencyLoaded?.RemoveEmptyListener(InitializeGameplayZoom);

    /// <summary>
    /// The button and go-back listeners outlast a disable, which only drops the persistency
    /// listener; until destruction, a press on a disabled component is stopped by the
    /// IsActiveAndEnabled check.
    /// </summary>
    protected override void OnDestroy()
    {
        goToDragonButton?.OnButtonClickedEvent.RemoveListener(GoToDragon);
        mainCharacterManager?.OnGoBackToCity.RemoveListener(GoToCity);
    }

    public void InitializeGameplayZoom()
    {
        // Sits ahead of the guard below, so a later restore still refreshes the sprite when the
        // listeners are already in place.
        if (mainCharacterManager != null) goToDragonButton?.SetupSprite(mainCharacterManager.GetMainCharacterSprite());
        // Every restore announces itself; the button must still start one move per press.
        if (_subscribed) return;
        _subscribed = true;
        goToDragonButton?.OnButtonClickedEvent.AddListener(GoToDragon);
        mainCharacterManager?.OnGoBackToCity.AddListener(GoToCity);
    }

    public void GoToDragon()
    {
        if (isSequencing || !IsActiveAndEnabled) return;
        isSequencing = true;
        currentRoutine = StartCoroutine(ToDragon());
    }

    public void GoToCity()
    {
        if (isSequencing || !IsActiveAndEnabled) return;
        isSequencing = true;
        currentRoutine = StartCoroutine(ToCity());
    }

    IEnumerator ToDragon()
    {
        OnEnterDragonZoom.Invoke();
        mainCharacterSpawner?.MakeFlyingAnimation();
        cameraManager?.DeactivateCameraMovement();
        hideShowInterfaces?.HideGeneralGUI();
        // The city view is where the player left the camera.
        if (initialCamera != null && cameraManager?.mainCamera is { } main)
        {
            // Taking over the main camera's pose and lens makes this camera's view match the
            // current one, so switching to it causes no jump; ToCity later blends back to this
            // same pose.
            initialCamera.Transform.SetPositionAndRotation(main.Transform.Position, main.Transform.Rotation);
            initialCamera.FieldOfView = main.FieldOfView;
            initialCamera.OrthographicSize = main.OrthographicSize;
            _cityOrthographic = main.Orthographic;
        }
        // The city camera leads while both are switched on, so the dragon view does not take over
        // before the fade.
        SetPriorities(LeadPriority, BackPriority);
        initialCamera?.GameObject.SetActive(true);
        finalCamera?.GameObject.SetActive(true);
        FaderController.get?.FadeIn(FadeSeconds);
        yield return new WaitForSeconds(FadeSeconds);
        // The projection changes only after the 0.3 second fade-in wait, which hides a switch that
        // would otherwise show as a sudden cut.
        if (cameraManager?.mainCamera is { } camera) camera.Orthographic = false;
        postProcessingMain?.SetActive(true);
        yield return null;
        FaderController.get?.FadeOut(FadeSeconds);
        // Swapping to 5 for the city and 10 for the dragon hands over the lead and starts the
        // blend; the wait then gives it transitionDuration seconds before the character interface
        // appears.
        SetPriorities(BackPriority, LeadPriority);
        yield return new WaitForSeconds(transitionDuration);
        mainCharacterManager?.ShowMainCharacterGUI();
        isSequencing = false;
    }

    IEnumerator ToCity()
    {
        mainCharacterManager?.HideMainCharacterGUI();
        SetPriorities(LeadPriority, BackPriority);
        yield return new WaitForSeconds(transitionDuration);
        FaderController.get?.FadeIn(FadeSeconds);
        yield return new WaitForSeconds(FadeSeconds);
        postProcessingMain?.SetActive(false);
        if (cameraManager?.mainCamera is { } camera) camera.Orthographic = _cityOrthographic;
        yield return null;
        FaderController.get?.FadeOut(FadeSeconds);
        hideShowInterfaces?.ShowGeneralGUI();
        finalCamera?.GameObject.SetActive(false);
        initialCamera?.GameObject.SetActive(false);
        cameraManager?.ActivateCameraMovement();
        mainCharacterSpawner?.NormalAnimation();
        OnExitDragonZoom.Invoke();
        // Holds isSequencing through the fade-out, so with the defaults a new move is refused for
        // about 4 + 0.3 + 0.3 = 4.6 seconds.
        yield return new WaitForSeconds(FadeSeconds);
        isSequencing = false;
    }

    void SetPriorities(int city, int dragon)
    {
        if (initialCamera != null) initialCamera.Priority = city;
        if (finalCamera != null) finalCamera.Priority = dragon;
    }
}
