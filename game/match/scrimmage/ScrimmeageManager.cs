/*
 * Positions the scrimmage line, shows its mesh and particles, and records its crossing. Awake
 * subscribes to the trigger component, so a quarterback entering the volume ends up in
 * SurpassScrimageLine, which raises the flag, switches the line off and passes the news on through
 * OnSurpassedScrimmeageLine. The crossing stays recorded until ResetScrimmeageLine clears the flag
 * and brings the line back.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.Match;

/// <summary>The scrimmage line: where it stands, when it shows, and its crossing.</summary>
public class ScrimmeageManager : Component
{
    public ScrimmeageController? ScrimmeageLine;
    public bool scrimmeageLineSurpassed;
    public Vector3 LineOffset;
    public MeshRenderer? LineMesh;
    public GameObject? LineParticles;
    [NonSaved] public GameEvent OnSurpassedScrimmeageLine = new();

    protected override void Awake()
    {
        ScrimmeageLine?.OnQuarterbackSurpassesScrimmeage.AddListener(SurpassScrimageLine);
    }

    public void ShowScrimmageLine()
    {
        if (LineMesh != null) LineMesh.Enabled = true;
        LineParticles?.SetActive(true);
    }

    /// <summary>Only the x of <paramref name="position"/> counts; the line keeps its height and depth, shifted by the offset.</summary>
    public void SetScrimmeageLinePosition(Vector3 position)
    {
        if (ScrimmeageLine == null) return;
        var line = ScrimmeageLine.Transform;
        var current = line.Position;
        line.Position = new Vector3(position.X + LineOffset.X, current.Y + LineOffset.Y, current.Z + LineOffset.Z);
        ScrimmeageLine.GameObject.SetActive(true);
    }

    public Transform? GetScrimmeageLineTransform() => ScrimmeageLine?.Transform;

    public bool GetScrimmeageLineSurpassed() => scrimmeageLineSurpassed;

    public void DeactivateScrimmeageLine() => ScrimmeageLine?.GameObject.SetActive(false);

    public void ResetScrimmeageLine()
    {
        ScrimmeageLine?.GameObject.SetActive(true);
        scrimmeageLineSurpassed = false;
    }

    public void SurpassScrimageLine()
    {
        // Ramps the camera's follow factor to 1 over a second, after which the rig stops easing
        // and sits exactly at its offset.
        Tarvik.FollowCamera.get?.SetLerpToOne();
        // Set before the event fires, so a listener that asks GetScrimmeageLineSurpassed already
        // gets true.
        scrimmeageLineSurpassed = true;
        DeactivateScrimmeageLine();
        OnSurpassedScrimmeageLine.Invoke();
    }
}
