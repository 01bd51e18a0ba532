/*
 * Offers extra receivers for one pass and throws to the one tapped. StartPass runs OpenWings,
 * which subscribes to the input events and initializes each option with this transform. A tap goes
 * through OnTapped to the shooter's MakePass, while crossing the line without a tap only hides the
 * options. Both ways end in ResetState, which removes the tap listener.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Match;

namespace Tarvik;

/// <summary>
/// The wings pass: when it opens, winged extra receivers appear around this point, and the first of them the user
/// taps gets the ball; crossing the scrimmage line first sends them all away.
/// </summary>
public class SuperpassPowerUpController : Component
{
    public List<GameObject> PossiblePasses = new();
    public Canvas? timerCanvas;
    public Image? timer;
    public Text? timerText;
    public float secondsToPass = 4f;
    public bool makePass;
    public bool somethingClicked;
    public ScrimmeageManager? ScrimmeageManager;
    public ShooterManager? ShooterManager;
    public InputManager? inputManager;

    /// <summary>
    /// Kept in a field so that ResetState can remove the same delegate that OpenWings added.
    /// </summary>
    [NonSaved] Action<IRaySelectable>? _tapListener;
    [NonSaved] Action<Vector3>? _pointListener;

    protected override void Awake()
    {
        ScrimmeageManager ??= FindFirstObjectByType<ScrimmeageManager>();
        ShooterManager ??= FindFirstObjectByType<ShooterManager>();
        ScrimmeageManager?.OnSurpassedScrimmeageLine.AddListener(ScrimmageSurpassed);
        // The options keep their place on the field whatever this object does.
        foreach (var option in PossiblePasses.Where(o => o != null)) option.Transform.SetParent(null, true);
    }

    public void StartPass() => StartCoroutine(OpenWings());

    IEnumerator OpenWings()
    {
        var input = inputManager ?? FindFirstObjectByType<InputManager>();
        if (input != null)
        {
            _pointListener ??= point => ShooterManager?.SetScreenTouchedCoords(point);
            input.OnClickedScreenCoords.AddListener(_pointListener);
            _tapListener ??= OnTapped;
            input.OnClicked.AddListener(_tapListener);
        }
        // The options are set up after the listeners are in place, so a tap is heard as soon as
        // they appear.
        foreach (var option in Options()) option.Initialize(Transform);
        yield return null;
    }

    /// <summary>
    /// Evaluated anew on each call, so entries that are gone or lack the component are skipped at
    /// that moment.
    /// </summary>
    IEnumerable<SuperpassSpawnOption> Options() =>
        PossiblePasses.Where(o => o != null).Select(o => o.GetComponent<SuperpassSpawnOption>()).OfType<SuperpassSpawnOption>();

    public void OnTapped(IRaySelectable clickable)
    {
        var player = clickable?.GetObject<CharacterController>();
        // Any character in the receiver state is accepted, whether or not it came from one of the
        // options.
        if (player == null || player.state != CharacterControllerState.RECEIVER) return;
        somethingClicked = true;
        StopAllCoroutines();
        // Must precede ResetState, which would otherwise set the time scale back to 1.
        makePass = true;
        ShooterManager?.MakePass(player);
        // Each option is given the chosen player; when the line is crossed first, they are given
        // null instead.
        foreach (var option in Options()) option.Hide(player);
        ResetState();
    }

    void ScrimmageSurpassed()
    {
        // After a tap the options are already dealt with, so crossing the line later changes
        // nothing.
        if (somethingClicked) return;
        foreach (var option in Options()) option.Hide(null);
        ResetState();
    }

    void ResetState()
    {
        ShooterManager?.NotPassDone();
        if (timerCanvas != null) timerCanvas.Enabled = false;
        var input = inputManager ?? FindFirstObjectByType<InputManager>();
        if (input != null && _tapListener != null) input.OnClicked.RemoveListener(_tapListener);
        if (!makePass) Time.TimeScale = 1f;
    }

    /// <summary>The wings' countdown; nothing in the play starts it.</summary>
    public IEnumerator StartTimer()
    {
        if (timerCanvas == null || timer == null) yield break;
        timerCanvas.Enabled = true;
        timer.Transform.TweenScale(new Vector3(0.1f), 0.03f).SetEase(Ease.OutElastic);
        timerText?.Transform.TweenScale(new Vector3(0.5f), 0.03f).SetEase(Ease.OutElastic);
        while (timer.FillAmount > 0f)
        {
            // Shows the remaining time rounded up: with 4 seconds and a fill of 0.3, 1.2 seconds
            // remain and the text shows 2.
            if (timerText != null) timerText.Content = ((int)MathF.Floor(secondsToPass - (1f - timer.FillAmount) * secondsToPass + 1f)).ToString(System.Globalization.CultureInfo.InvariantCulture);
            timer.FillAmount -= 0.01f;
            yield return new WaitForSeconds(secondsToPass / 100f);
        }
    }
}
