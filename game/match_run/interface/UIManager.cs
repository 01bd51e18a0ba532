using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Tarvik;

/// <summary>
/// The play's interface: its start, play-name, touchdown, tackle and hit messages, the results, and the swinging
/// arrow of the final jump with its three grade messages.
/// </summary>
public class UIManager : Component
{
    public Text? messageText;
    public Text? resultsText;
    public float messageSeconds = 1.2f;
    /// <summary>The final jump's grade messages: perfect, normal, bad.</summary>
    public Text[] indicatorFeedbackMessages = Array.Empty<Text>();
    public GameObject? endGamePanel;
    public Transform? indicatorArrow;
    public Text? passPercentageText;
    [NonSaved] Routine? _messageRoutine;
    /// <summary>Position references of the dodge and hit combo texts.</summary>
    public Text? floatingFeedbackTemplate;
    public Text? floatingHitTemplate;
    /// <summary>Ready-made texts of the dodge and hit combos, reused oldest first.</summary>
    public List<Text> _floatingFeedbackCached = new();
    public List<Text> _hitCached = new();
    [NonSaved] public Queue<Text> _queuefloatingFeedbackCached = new();
    [NonSaved] public Queue<Text> _queuehitCached = new();
    public int currentCombo = 1;
    public int currentHitCombo = 1;
    public bool isDoingCombo;
    public bool isDoingHitCombo;
    public Text? currentComboText;
    public Text? currentHitComboText;
    [NonSaved] readonly HashSet<string> _emptyPoolsLogged = new();

    public void MakeStartMessage(string start) => ShowMessage(start);

    public void MakePlayMessage(string namePlay) => ShowMessage(namePlay);

    public void MakeTouchdownMessage() => ShowMessage("Touchdown!");

    public void MakeTackledMessage() => ShowMessage("Tackled!");

    protected override void Start()
    {
        _queuefloatingFeedbackCached = new Queue<Text>(_floatingFeedbackCached.Where(t => t != null));
        _queuehitCached = new Queue<Text>(_hitCached.Where(t => t != null));
    }

    public Text? GetNewDodgeMessage() => GetAndActivate(floatingFeedbackTemplate, _queuefloatingFeedbackCached, "dodge");

    public Text? GetNewHitMessage() => GetAndActivate(floatingHitTemplate, _queuehitCached, "hit");

    /// <summary>The pool's oldest text, put back at its tail at once, placed on the template and shown.</summary>
    Text? GetAndActivate(Text? template, Queue<Text> queue, string kind)
    {
        if (queue.Count == 0)
        {
            // A pool left empty by the scene shows nothing; said once, not on every dodge.
            if (_emptyPoolsLogged.Add(kind)) Debug.LogError($"The {kind} message pool has no texts; those messages are not shown");
            return null;
        }
        var text = queue.Dequeue();
        queue.Enqueue(text);
        Tweens.Kill(text.Transform);
        if (template != null) text.RectTransform.Place(template.RectTransform.AnchorMin, template.RectTransform.AnchoredPosition, template.RectTransform.SizeDelta);
        text.Transform.LocalRotation = Quaternion.Identity;
        text.Transform.LocalScale = Vector3.One;
        text.GameObject.SetActive(true);
        return text;
    }

    /// <summary>A dodge: a new "Dodge!" slides in, or the one still sliding in counts one more.</summary>
    public void MakeDodgeMessage(bool rightside)
    {
        if (isDoingCombo)
        {
            currentCombo++;
            if (currentComboText != null) currentComboText.Content = "Dodge x" + currentCombo.ToString(System.Globalization.CultureInfo.InvariantCulture);
            return;
        }
        var text = GetNewDodgeMessage();
        if (text == null) return;
        currentCombo = 1;
        isDoingCombo = true;
        currentComboText = text;
        text.Content = "Dodge!";
        SlideIn(text, rightside, () => isDoingCombo = false);
    }

    /// <summary>A defender pushed away: the same combo as the dodges, in words of hits.</summary>
    public void MakeHitMessage(bool rightside)
    {
        if (isDoingHitCombo)
        {
            currentHitCombo++;
            if (currentHitComboText != null) currentHitComboText.Content = "Hit x" + currentHitCombo.ToString(System.Globalization.CultureInfo.InvariantCulture);
            return;
        }
        var text = GetNewHitMessage();
        if (text == null)
        {
            ShowMessage("Hit!");
            return;
        }
        currentHitCombo = 1;
        isDoingHitCombo = true;
        currentHitComboText = text;
        text.Content = "Hit!";
        SlideIn(text, rightside, () => isDoingHitCombo = false);
    }

    static void SlideIn(Text text, bool rightside, Action done)
    {
        text.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (rightside ? -15f : 15f) * MathF.PI / 180f);
        var rect = text.RectTransform;
        if (rightside) rect.AnchoredPosition = new Vector2(-rect.AnchoredPosition.X, rect.AnchoredPosition.Y);
        var p = rect.AnchoredPosition;
        rect.AnchoredPosition = p + new Vector2(rightside ? 200f : -200f, 0f);
        Game.UiPositions.TweenTo(text.Transform, new Vector3(p, 0f), 0.3f, local: true).SetEase(Ease.OutBack).OnComplete(() =>
        {
            done();
            text.Transform.TweenScale(Vector3.Zero, 0.2f);
        });
    }

    public void MakeInterceptMessage() => ShowMessage("Intercepted!");

    public void MakeIncompleteMessage() => ShowMessage("Incomplete!");

    public void MakeReceptionMessage() => ShowMessage("Reception!");

    public void MakeBadReceptionMessage() => ShowMessage("Bad reception");

    public void MakePerfectReceptionMessage() => ShowMessage("Perfect reception!");

    /// <summary>The pass bonus: the progress of the catch near the point the receiver was picked at.</summary>
    public void ShowBonusPercentagePanel(float percentage, Vector3 coords)
    {
        if (passPercentageText == null) return;
        percentage = MathF.Min(percentage, 100f);
        passPercentageText.Content = ((int)MathF.Floor(percentage)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        passPercentageText.Color = GetColorFromPercentage(percentage);
        // Screen points run from the top left, as the canvas does; the panel is centred on the point.
        passPercentageText.RectTransform.Place(Vector2.Zero, new Vector2(coords.X, coords.Y), new Vector2(240f, 90f));
        passPercentageText.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        passPercentageText.GameObject.SetActive(true);
    }

    public void HideBonusPercentagePanel() => passPercentageText?.GameObject.SetActive(false);

    /// <summary>Cyan for a full bonus, green above 75, orange above 50, red below; the bounds take the lower colour.</summary>
    public static Color GetColorFromPercentage(float value) =>
        value >= 100f ? new Color(0f, 1f, 1f, 1f) : value > 75f ? new Color(0f, 1f, 0f, 1f) : value > 50f ? new Color(1f, 0.5f, 0f, 1f) : new Color(1f, 0f, 0f, 1f);

    /// <summary>The end of a play: the play stops and the win or lose panel shows.</summary>
    public void ShowResults(bool win)
    {
        var game = GameManager.get;
        if (game != null) game.areWePlaying = false;
        if (resultsText == null) return;
        resultsText.Content = win ? "You win!" : "You lose";
        resultsText.GameObject.SetActive(true);
    }

    /// <summary>Shows the final jump's arrow, swinging.</summary>
    public void ShowArrowIndicator()
    {
        if (endGamePanel == null) return;
        endGamePanel.SetActive(true);
        endGamePanel.Transform.LocalScale = Vector3.One;
        if (indicatorArrow?.GameObject.GetComponent<ArrowSwing>() is { } swing) swing.Enabled = true;
    }

    /// <summary>
    /// Freezes the arrow where it stands and, unless <paramref name="ignoreAnimation"/>, grades the final jump by
    /// its angle; the panel shrinks away half a second later.
    /// </summary>
    public void StopArrow(bool ignoreAnimation)
    {
        if (!ignoreAnimation && indicatorArrow != null)
            GameManager.get?.shooter?.character?.SetEndingAnimation(GetZAngleFromIns(indicatorArrow));
        if (indicatorArrow?.GameObject.GetComponent<ArrowSwing>() is { } swing) swing.Enabled = false;
        endGamePanel?.Transform.TweenScale(Vector3.Zero, 0.25f).SetDelay(0.5f).SetUpdate(true);
        if (CheckDevice.isNewDevice()) VibrationManager.Get.HeavyHaptic();
    }

    /// <summary>The transform's turn about z in degrees, in (−180, 180].</summary>
    public static float GetZAngleFromIns(Transform transform)
    {
        float z = transform.LocalEulerAngles.Z % 360f;
        if (z < 0f) z += 360f;
        return z > 180f ? z - 360f : z;
    }

    /// <summary>Shows one of the final jump's grade messages.</summary>
    public void ShowFeedbackMessage(int index)
    {
        if (index < 0 || index >= indicatorFeedbackMessages.Length || indicatorFeedbackMessages[index] == null) return;
        indicatorFeedbackMessages[index].GameObject.SetActive(true);
    }

    void ShowMessage(string text)
    {
        if (messageText == null) return;
        messageText.Content = text;
        messageText.GameObject.SetActive(true);
        if (_messageRoutine != null) StopCoroutine(_messageRoutine);
        _messageRoutine = StartCoroutine(HideMessageLater());
    }

    System.Collections.IEnumerator HideMessageLater()
    {
        yield return new WaitForSecondsRealtime(messageSeconds);
        messageText?.GameObject.SetActive(false);
    }
}
