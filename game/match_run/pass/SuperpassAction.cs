/*
 * Turns the user's input into a single MakePass call on the shooter. DoPreparationMovements has to
 * come first, because playToPerform decides both the routes and whether a pass is allowed. The
 * shooter's snap event then runs DoPlayMovements, which sets snapped and hands out the running
 * routes. Buttons or keys, taps and swipes have an entry method each, and all three refuse while
 * makePass is set, on a run play or before the snap; a receiver they find goes to Choose, which
 * sets makePass and calls the shooter.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Match;

namespace Tarvik;

/// <summary>
/// The play chooser of one play: it hands the chosen play's routes to the user's players, and after the snap lets
/// the user pick the receiver (the A, B and C buttons or the Z, X and C keys, a tap on a receiver, a swipe toward
/// one) and asks the shooter to throw. Only the first choice counts.
/// </summary>
public class SuperpassAction : Component
{
    public CanvasGroup? timerCanvas;
    public Image? timer;
    public Text? timerText;
    public float secondsToPass = 4f;
    public bool makePass;
    public bool somethingClicked;
    public ScrimmeageManager? ScrimmeageManager;
    public UIManager? UIManager;
    public ShooterManager? ShooterManager;
    public InitialTheatricalGameplayManager? initialTheatricalGameplayManager;
    public InputSwipeManager? inputSwipeManager;
    public TeamBuildingPack? teamBuildingPack;
    public Button? Button_A;
    public Button? Button_B;
    public Button? Button_C;
    public GameObject? ButtonsLettersPanel;
    public SuperpassPlaySO? playToPerform;
    public SuperpassPlaySO? RunPlay;
    public Vector3 newSwipeDirector;
    public InputManager? inputManager;
    public GameManager? gameManager;
    /// <summary>The ball is in the quarterback's hand: only now can a receiver be picked.</summary>
    public bool snapped;

    protected override void Start()
    {
        ShooterManager?.OnBallSnappedToQB.AddListener(DoPlayMovements);
        ScrimmeageManager?.OnSurpassedScrimmeageLine.AddListener(ScrimmageSurpassed);
        // The end of the game and the crossing of the line share one handler: both close the
        // choice and reset the state if nothing was picked.
        gameManager?.OnEndGameCalled.AddListener(ScrimmageSurpassed);
        initialTheatricalGameplayManager?.OnAllUnitsSpawned.AddListener(GetTeamPlayers);
        inputManager?.OnClicked.AddListener(ClickOnCharacterLogic);
        // Sends the point of each click, so a tapped receiver needs no screen point of its own.
        // The shooter reads it only after the half second before the throw, so the order of the
        // two click events does not matter.
        inputManager?.OnClickedScreenCoords.AddListener(c => ShooterManager?.SetScreenTouchedCoords(c));
        inputSwipeManager?.OnSwipeDetected.AddListener(CalculateSwipeNearestPlayer);
        Button_A?.OnClick.AddListener(() => ClickOnCharacterButton("A"));
        Button_B?.OnClick.AddListener(() => ClickOnCharacterButton("B"));
        Button_C?.OnClick.AddListener(() => ClickOnCharacterButton("C"));
    }

    protected override void Update()
    {
        // Letters typed into a field are not shortcuts.
        if (!Input.GetKeyDown(Key.Z) && !Input.GetKeyDown(Key.X) && !Input.GetKeyDown(Key.C)) return;
        // The search through the scene's fields happens only after one of the keys went down, not
        // on every frame.
        if (FindObjectsByType<InputField>().Any(f => f.IsFocused)) return;
        if (Input.GetKeyDown(Key.Z)) ClickOnCharacterButton("A");
        else if (Input.GetKeyDown(Key.X)) ClickOnCharacterButton("B");
        else ClickOnCharacterButton("C");
    }

    public void GetTeamPlayers() => teamBuildingPack = initialTheatricalGameplayManager?.GetTeamPlayersPack();

    /// <summary>
    /// Fetched on first use and then kept. While the manager has no pack this stays null and the
    /// next use asks again.
    /// </summary>
    TeamBuildingPack? Pack => teamBuildingPack ??= initialTheatricalGameplayManager?.GetTeamPlayersPack();

    /// <summary>The offence player a letter button throws to (0 for A), while it is on the field.</summary>
    public Tarvik.CharacterController? Receiver(int index)
    {
        var offence = Pack?.characterControllersOffense;
        return offence != null && index >= 0 && index < offence.Count && IsAlive(offence[index]) ? offence[index] : null;
    }

    /// <summary>
    /// A missing play counts as a run play, so no receiver can be picked until
    /// DoPreparationMovements has set one. Otherwise the very same object as RunPlay is needed, not
    /// an equal one.
    /// </summary>
    bool IsRunPlay => playToPerform == null || ReferenceEquals(playToPerform, RunPlay);

    public void DoPreparationMovements(SuperpassPlaySO play)
    {
        playToPerform = play;
        if (!IsRunPlay) ScrimmeageManager?.ShowScrimmageLine();
        UIManager?.MakePlayMessage(play.GetName());
        var pack = Pack;
        if (pack == null) return;
        Hand(pack.characterControllersDefense, play.GetPreparationDefenseWaypointsLists(), (p, w) => p.SetWaypointsPreparation(w));
        Hand(pack.characterControllersOffense, play.GetPreparationOffenseWaypointsLists(), (p, w) => p.SetWaypointsPreparation(w));
    }

    public void DoPlayMovements()
    {
        // Set for run plays too; only the letter buttons depend on the kind of play.
        snapped = true;
        if (!IsRunPlay) ButtonsLettersPanel?.SetActive(true);
        var pack = Pack;
        if (pack != null && playToPerform != null)
            Hand(pack.characterControllersOffense, playToPerform.GetRunWaypointsLists(), (p, w) => p.SetWaypointsRun(w));
    }

    /// <summary>
    /// Players and routes are paired by index. With five players and three routes, players 3 and 4
    /// get an empty list. A dead player is skipped without shifting the routes of those after it.
    /// </summary>
    static void Hand(List<Tarvik.CharacterController> players, List<Waypoints> routes, Action<Tarvik.CharacterController, List<Vector3>> give)
    {
        for (int i = 0; i < players.Count; i++)
            if (IsAlive(players[i])) give(players[i], i < routes.Count ? routes[i].GetWaypoints() : new List<Vector3>());
    }

    public void ClickOnCharacterButton(string letter)
    {
        if (makePass || IsRunPlay || !snapped) return;
        ButtonsLettersPanel?.SetActive(false);
        // Any letter other than B or C falls to the first receiver and button A, here and in the
        // next line.
        int index = letter switch { "B" => 1, "C" => 2, _ => 0 };
        var button = letter switch { "B" => Button_B, "C" => Button_C, _ => Button_A };
        if (ShooterManager != null && button != null) ShooterManager.SetScreenTouchedCoords(ScreenPoint(button));
        Choose(Receiver(index));
    }

    public void ClickOnCharacterLogic(IRaySelectable clickable)
    {
        if (makePass || IsRunPlay || !snapped) return;
        var player = clickable?.GetObject<Tarvik.CharacterController>();
        if (player == null || player.state != CharacterControllerState.RECEIVER) return;
        // The state alone is not enough: the receiver must also belong to this offence.
        // SuperpassPowerUpController listens to taps on its own and has no such check.
        if (Pack?.characterControllersOffense.Contains(player) != true) return;
        ButtonsLettersPanel?.SetActive(false);
        Choose(player);
    }

    /// <summary>The receiver whose direction from the quarterback lies closest to the swipe; the first listed on a tie.</summary>
    public void CalculateSwipeNearestPlayer(Vector2 swipe)
    {
        if (makePass || IsRunPlay || !snapped) return;
        var pack = Pack;
        var qb = pack?.characterControllersQB.FirstOrDefault(IsAlive);
        if (pack == null || qb == null) return;
        var winner = NearestToSwipe(swipe, qb.Transform.Position, pack.characterControllersOffense.Where(IsAlive).Select(p => p.Transform.Position).ToList());
        newSwipeDirector = SwipeToField(swipe);
        // Negative when no offence player is alive; the buttons then stay up and the user can
        // still choose.
        if (winner < 0) return;
        // The winner is an index into the living players only, so this needs the same filter as
        // the list given to NearestToSwipe; indexing the full list would pick a wrong player once
        // one has died.
        var picked = pack.characterControllersOffense.Where(IsAlive).ElementAt(winner);
        if (ShooterManager != null) ShooterManager.SetScreenTouchedCoords(ScreenPointOfWorld(picked.Transform.Position));
        ButtonsLettersPanel?.SetActive(false);
        Choose(picked);
    }

    /// <summary>Screen up is the field's forward +x; screen right is the field's +z as the play camera looks.</summary>
    public static Vector3 SwipeToField(Vector2 swipe)
    {
        // A swipe to the right, (1, 0), becomes (0, 0, 1), and a diagonal one, (1, 1), becomes
        // about (0.71, 0, 0.71). A swipe of almost no length becomes zero instead of NaN.
        var field = new Vector3(swipe.Y, 0f, swipe.X);
        return field.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(field);
    }

    public static int NearestToSwipe(Vector2 swipe, Vector3 quarterback, IReadOnlyList<Vector3> receivers)
    {
        var direction = SwipeToField(swipe);
        int best = -1;
        float bestLength = float.MaxValue;
        for (int i = 0; i < receivers.Count; i++)
        {
            var to = receivers[i] - quarterback;
            var normal = to.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(to);
            // Both are unit vectors, so this measures the angle and not how far the receiver
            // stands: 0 for the same direction, about 1.41 at a right angle, 2 for the opposite
            // one.
            float length = (normal - direction).Length();
            if (length < bestLength)
            {
                bestLength = length;
                best = i;
            }
        }
        return best;
    }

    void Choose(Tarvik.CharacterController? receiver)
    {
        // Set even when the receiver is missing. In that case makePass stays false, so a later
        // pick is still accepted.
        somethingClicked = true;
        StopAllCoroutines();
        if (receiver != null && ShooterManager != null)
        {
            makePass = true;
            ShooterManager.MakePass(receiver);
        }
        // Comes after makePass is set, so that the reset leaves the time scale to the throw.
        ResetState();
    }

    public void ScrimmageSurpassed()
    {
        ButtonsLettersPanel?.SetActive(false);
        // A choice has already run the reset, and a second one would raise the shooter's event
        // again.
        if (!somethingClicked) ResetState();
    }

    public void ResetState()
    {
        // Raised on each reset, also right after a successful choice, so its listeners cannot take
        // it as proof that no pass was made.
        ShooterManager?.NotPassDone();
        if (timerCanvas != null)
            Tweens.To(() => timerCanvas.Alpha, v => timerCanvas.Alpha = v, 0f, 0.5f).SetEase(Ease.OutSine)
                .OnComplete(() => timerCanvas.GameObject.SetActive(false));
        if (!makePass) Time.TimeScale = 1f;
    }

    /// <summary>The choice countdown; nothing in the play starts it.</summary>
    public System.Collections.IEnumerator StartTimer()
    {
        if (timerCanvas == null || timer == null) yield break;
        timerCanvas.GameObject.SetActive(true);
        timerCanvas.Alpha = 0f;
        Tweens.To(() => timerCanvas.Alpha, v => timerCanvas.Alpha = v, 1f, 0.5f).SetEase(Ease.InSine);
        while (timer.FillAmount > 0f)
        {
            // Rounds the time left up to the next whole second: with 4 seconds and a fill of 0.6,
            // 2.4 seconds remain and the text shows 3.
            if (timerText != null) timerText.Content = ((int)MathF.Floor(secondsToPass - (1f - timer.FillAmount) * secondsToPass + 1f)).ToString(System.Globalization.CultureInfo.InvariantCulture);
            timer.FillAmount -= 0.01f;
            // A full timer empties in about 100 steps, each a hundredth of secondsToPass, here
            // 0.04 seconds.
            yield return new WaitForSeconds(secondsToPass / 100f);
        }
    }

    /// <summary>The middle of the button on screen (logical pixels, top left origin).</summary>
    static Vector3 ScreenPoint(Button button)
    {
        var middle = button.RectTransform.Rect.Center;
        return new Vector3(middle.X, middle.Y, 0f);
    }

    static Vector3 ScreenPointOfWorld(Vector3 world)
    {
        var camera = Camera.Main;
        // The depth is dropped because the shooter uses the point only as a place on the screen;
        // without a camera it is the screen's origin.
        return camera == null ? Vector3.Zero : camera.WorldToScreenPoint(world) with { Z = 0f };
    }
}
