/*
 * Drives HighlightManager from the play's events. The snap raises lookingForTargets, and while it
 * is up Update places the balloons anew each frame; crossing the line or a pass not made goes
 * through SetLookingForTargets, which lowers the flag and hides them.
 */
using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>
/// From the snap until the carrier crosses the scrimmage line (or the pass is not made), the balloons follow the
/// possible receivers; a run play has none.
/// </summary>
public class SetHighlightParticlesAction : Component
{
    public CharactersManager? charactersManager;
    public HighlightManager? highlightManager;
    public ScrimmeageManager? scrimmeageManager;
    public ShooterManager? shooterManager;
    public InitialTheatricalGameplayManager? initialTheatricalGameplayManager;
    public Tarvik.CharacterController? targetToPass;
    public float targetDistance;
    public bool lookingForTargets;
    public float targetEnemyDistanceSafe = 2.25f;
    public float targetEnemyDistanceNear = 0.75f;
    public List<Tarvik.CharacterController>? wings;
    public bool forceNotPass;

    protected override void Start()
    {
        shooterManager?.OnBallSnappedToQB.AddListener(() => lookingForTargets = true);
        scrimmeageManager?.OnSurpassedScrimmeageLine.AddListener(() => SetLookingForTargets(false));
        shooterManager?.OnPassNotDone.AddListener(() => SetLookingForTargets(false));
    }

    /// <summary>
    /// Nothing in this class lowers this flag again. It stops further placing but does not hide
    /// balloons already shown.
    /// </summary>
    public void ForceNotPass() => forceNotPass = true;

    public void SetLookingForTargets(bool set)
    {
        lookingForTargets = set;
        if (!set) highlightManager?.DisableHighlights();
    }

    protected override void Update()
    {
        if (!lookingForTargets || forceNotPass || highlightManager == null) return;
        var pack = initialTheatricalGameplayManager?.GetTeamPlayersPack();
        if (pack == null) return;
        wings = pack.characterControllersOffense;
        // Holds even if the flag is raised again after the crossing, so no balloon returns past
        // the line.
        if (scrimmeageManager is { scrimmeageLineSurpassed: true }) return;
        var quarterback = pack.characterControllersQB.FirstOrDefault(q => q != null && IsAlive(q));
        // Without a living quarterback or a shooter manager the reach is 0; the markers are still
        // requested.
        float reach = quarterback != null && shooterManager != null ? shooterManager.GetMaxDistanceQBCanPass(quarterback.GetDexterity()) : 0f;
        highlightManager.ShowMarkers(wings, reach, quarterback != null ? quarterback.Transform.Position : default);
    }
}
