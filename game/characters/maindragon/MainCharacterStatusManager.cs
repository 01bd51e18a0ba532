/*
 * Keeps the energy gauge in step with the player's profile and slowly refills the energy. Changes
 * go from MainCharacterStatusManager to the stats manager, which works on the profile;
 * UpdateStatusGUI then reads energy and maximum back and passes them to MainCharacterStatusGUI,
 * which animates the slider and its text. SetupEvents must have run before the gauge shows
 * anything, because it fills currentPlayerProfileInstance. RefillMainCharacter is a timer that
 * feeds single points through AddStatus.
 */
using System.Globalization;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;
using Game.Progression;

namespace Game.Characters;

/// <summary>Keeps the player's energy gauge: the profile's energy and maximum energy.</summary>
public class MainCharacterStatusManager : Component
{
    public PlayerProfilesListSO? _mainPlayerProfile;
    public MainCharacterStatusGUI? mainCharacterGUI;
    public CharacterStatsManagerSO? characterStatsManager;
    public bool loadsEventsOnStart;
    public bool eventsLoaded;
    public EmptyEventSO? OnPersistenceLoaded;
    public PropertySO? mainCharacterEnergyProperty;
    public PropertySO? mainCharacterMaxEnergyProperty;
    public int initialSTatus = 1000;
    [NonSaved] public PlayerProfileInstance? currentPlayerProfileInstance;

    protected override void OnEnable()
    {
        OnPersistenceLoaded?.AddEmptyListener(SetupEvents);
        characterStatsManager?.OnCharacterUpdate.AddListener(UpdateStatusGUI);
    }

    protected override void OnDisable()
    {
        OnPersistenceLoaded?.RemoveEmptyListener(SetupEvents);
        characterStatsManager?.OnCharacterUpdate.RemoveListener(UpdateStatusGUI);
    }

    protected override void Start()
    {
        UpdateStatusGUI();
        if (loadsEventsOnStart) SetupEvents();
    }

    public void SetupEvents()
    {
        // Both the persistence event and Start can lead here; the flag keeps the profile from
        // being set up twice.
        if (eventsLoaded) return;
        eventsLoaded = true;
        currentPlayerProfileInstance = _mainPlayerProfile?.GetOrCreateUnique();
        // A profile that never had a gauge starts full, so the gauge and the buildings' below-maximum test mean something.
        if (currentPlayerProfileInstance != null && mainCharacterMaxEnergyProperty != null &&
            currentPlayerProfileInstance.FindProperty(mainCharacterMaxEnergyProperty) == null)
        {
            // The test looks at the maximum alone: a new profile gets 1000 of 1000, while one with
            // a stored maximum keeps its energy, even at zero.
            currentPlayerProfileInstance.SetProperty(mainCharacterMaxEnergyProperty, initialSTatus);
            if (mainCharacterEnergyProperty != null) currentPlayerProfileInstance.SetProperty(mainCharacterEnergyProperty, initialSTatus);
        }
        UpdateStatusGUI();
    }

    /// <summary>
    /// Before SetupEvents has run, changes fall back to an existing profile. GetUnique is used
    /// here, so this path does not ask for a new one; if there is none, the change is dropped.
    /// </summary>
    PlayerProfileInstance? Profile => currentPlayerProfileInstance ?? _mainPlayerProfile?.GetUnique();

    public void AddStatus(float value)
    {
        if (Profile is { } p) characterStatsManager?.AddEnergy(p, value);
        UpdateStatusGUI();
    }

    public void ReduceStatus(float value)
    {
        if (Profile is { } p) characterStatsManager?.ReduceEnergy(p, value);
        UpdateStatusGUI();
    }

    public void AddMaxStatus(float value)
    {
        if (Profile is { } p) characterStatsManager?.AddMaxEnergy(p, value);
        UpdateStatusGUI();
    }

    public void ReduceMaxStatus(float value)
    {
        if (Profile is { } p) characterStatsManager?.ReduceMaxEnergy(p, value);
        UpdateStatusGUI();
    }

    public void AddFullEnergy()
    {
        if (Profile is { } p) characterStatsManager?.AddFullEnergy(p);
    }

    public void RemoveFullEnergy()
    {
        if (Profile is { } p) characterStatsManager?.RemoveFullEnergy(p);
    }

    public void AddFullEnergy(float value)
    {
        // Raises maximum and energy by the same amount, maximum first, and refreshes the gauge
        // after both steps. The overload without a value leaves the amount to the stats manager.
        AddMaxStatus(value);
        AddStatus(value);
    }

    public void RemoveFullEnergy(float value)
    {
        ReduceMaxStatus(value);
        ReduceStatus(value);
    }

    public void AddMaxEnergyToDragon(IWound? wound)
    {
        if (Profile is { } p) characterStatsManager?.AddMaxEnergy(p, wound);
    }

    public void RemoveMaxEnergyToDragon(IWound? wound)
    {
        if (Profile is { } p) characterStatsManager?.RemoveMaxEnergy(p, wound);
    }

    public bool IsCharacterBelowMaxEnergy()
    {
        var p = currentPlayerProfileInstance;
        if (p == null) return false;
        // The comparison is strict: 999 of 1000 is below the maximum, 1000 of 1000 is not. Before
        // setup the answer is false.
        return p.GetProperty(mainCharacterEnergyProperty) < p.GetProperty(mainCharacterMaxEnergyProperty);
    }

    public void UpdateStatusGUI()
    {
        // Uses the field and not the Profile fallback, so the call in Start draws nothing unless
        // the persistence event has already run SetupEvents.
        var p = currentPlayerProfileInstance;
        if (p == null || mainCharacterGUI == null) return;
        mainCharacterGUI.SetStattus(p.GetProperty(mainCharacterEnergyProperty));
        mainCharacterGUI.SetMaxStatus(p.GetProperty(mainCharacterMaxEnergyProperty));
    }
}

/// <summary>The energy gauge with its "current/maximum" text.</summary>
public class MainCharacterStatusGUI : Component
{
    public Slider? slider;
    public Text? textIndicator;

    public void SetStattus(float value)
    {
        if (slider == null) return;
        var gauge = slider;
        // A tween still running would pull the slider towards its old value, so it is stopped
        // first. The new one starts from wherever the gauge stands, and its update callback makes
        // the number count along with the bar.
        Tweens.Kill(gauge);
        Tweens.To(() => gauge.Value, v => gauge.Value = v, value, 0.3f).SetTarget(gauge).OnUpdate(UpdateStatusText);
    }

    public void SetMaxStatus(float maximum)
    {
        // The maximum jumps at once while the value glides, so the text is refreshed here as well.
        if (slider != null) slider.MaxValue = maximum;
        UpdateStatusText();
    }

    public void UpdateStatusText()
    {
        if (textIndicator == null || slider == null) return;
        // The format rounds to whole numbers: 523.6 of 1000 shows as "524/1000".
        textIndicator.Content = string.Format(CultureInfo.InvariantCulture, "{0:0.}/{1:0.}", slider.Value, slider.MaxValue);
    }
}

/// <summary>Adds 1 to the player's energy every few seconds while the game runs.</summary>
public class RefillMainCharacter : Component
{
    public float refillPeriod = 5f;
    public MainCharacterStatusManager? mainCharacterStatusManager;

    protected override void OnEnable() => StartCoroutine(Refill());

    System.Collections.IEnumerator Refill()
    {
        // The period is read once per start of the loop, so a later change has no effect on a
        // running loop. The wait comes before the point: with 5 seconds the first point arrives
        // after 5 seconds, and a minute brings 12.
        var wait = new WaitForSeconds(refillPeriod);
        while (true)
        {
            yield return wait;
            mainCharacterStatusManager?.AddStatus(1);
        }
    }
}
