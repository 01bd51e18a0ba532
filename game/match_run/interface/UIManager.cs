using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Tarvik;

/// <summary>
/// The play's interface: the floating texts of dodges, hits, receptions, good actions and the touchdown, each
/// kind from its own pool; the pass bonus panel; the start, play-name and tackle messages; the results; the
/// swinging arrow of the final jump with its three grade messages; the release hint and the away message.
/// </summary>
public class UIManager : Component
{
    /// <summary>The final jump's grade messages: perfect, normal, bad.</summary>
    public Text[] indicatorFeedbackMessages = Array.Empty<Text>();
    /// <summary>Position references of each kind of floating text.</summary>
    public Text? floatingFeedbackTemplate;
    public Text? interceptMessage;
    public Text? receptionMessage;
    public Text? badreceptionMessage;
    public Text? perfectreceptionMessage;
    public Text? incompleteMessage;
    public Text? floatingHitTemplate;
    public Text? goodActionTemplate;
    public Text? touchdownTemplate;
    public Text? bonusPercentageText;
    public CanvasGroup? bonusPercentagePanel;
    /// <summary>Ready-made texts of each kind, reused oldest first.</summary>
    public List<Text> _floatingFeedbackCached = new();
    public List<Text> _interceptCached = new();
    public List<Text> _incompleteCached = new();
    public List<Text> _receptionCached = new();
    public List<Text> _badreceptionCached = new();
    public List<Text> _perfectreceptionCached = new();
    public List<Text> _hitCached = new();
    public List<Text> _goodActionCached = new();
    public List<Text> _touchdownCached = new();
    [NonSaved] public Queue<Text> _queuefloatingFeedbackCached = new();
    [NonSaved] public Queue<Text> _queueinterceptCached = new();
    [NonSaved] public Queue<Text> _queueincompleteCached = new();
    [NonSaved] public Queue<Text> _queuereceptionCached = new();
    [NonSaved] public Queue<Text> _queuebadreceptionCached = new();
    [NonSaved] public Queue<Text> _queueperfectreceptionCached = new();
    [NonSaved] public Queue<Text> _queuehitCached = new();
    [NonSaved] public Queue<Text> _queuegoodActionCached = new();
    [NonSaved] public Queue<Text> _queuetouchdownCached = new();
    public Transform? floatingScoreContainer;
    public Camera? mainCamera;
    public Text? scoreText;
    public Text? helpMeMessage;
    public Text? helpMeMessageTemplate;
    public GameObject? landingPanel;
    public GameObject? winResults;
    public GameObject? loseResults;
    public Text? currentLevelText;
    public Text? specialLevelText;
    public Image? resultsFade;
    public Text? playMessage;
    public Text? startMessage;
    public Text? tackledMessage;
    public GameObject? releaseFingerPanel;
    public GameObject? bonusLevelText;
    public int currentCombo = 1;
    public int currentHitCombo = 1;
    public bool isDoingCombo;
    public bool isDoingHitCombo;
    public Text? currentComboText;
    public Text? currentHitComboText;
    public GameObject? endGamePanel;
    public Transform? indicatorArrow;
    public Text? afkMessageText;
    [NonSaved] readonly HashSet<string> _emptyPoolsLogged = new();

    protected override void Start()
    {
        _queuefloatingFeedbackCached = Pool(_floatingFeedbackCached);
        _queueinterceptCached = Pool(_interceptCached);
        _queueincompleteCached = Pool(_incompleteCached);
        _queuereceptionCached = Pool(_receptionCached);
        _queuebadreceptionCached = Pool(_badreceptionCached);
        _queueperfectreceptionCached = Pool(_perfectreceptionCached);
        _queuehitCached = Pool(_hitCached);
        _queuegoodActionCached = Pool(_goodActionCached);
        _queuetouchdownCached = Pool(_touchdownCached);
    }

    static Queue<Text> Pool(List<Text> texts) => new(texts.Where(t => t != null));

    public Text? GetNewDodgeMessage() => GetAndActivate(floatingFeedbackTemplate, _queuefloatingFeedbackCached, "dodge");

    public Text? GetNewInterceptMessage() => GetAndActivate(interceptMessage, _queueinterceptCached, "intercept");

    public Text? GetNewReceptionMessage() => GetAndActivate(receptionMessage, _queuereceptionCached, "reception");

    public Text? GetNewBadReceptionMessage() => GetAndActivate(badreceptionMessage, _queuebadreceptionCached, "bad reception");

    public Text? GetNewPerfectReceptionMessage() => GetAndActivate(perfectreceptionMessage, _queueperfectreceptionCached, "perfect reception");

    public Text? GetNewIncompleteMessage() => GetAndActivate(incompleteMessage, _queueincompleteCached, "incomplete");

    /// <summary>A good-action text moved sideways by the offset plus 140, to the left when it is for the right side.</summary>
    public Text? GetNewGoodActionMessage(bool rightSide, float randomOffset)
    {
        var text = GetAndActivate(goodActionTemplate, _queuegoodActionCached, "good action");
        if (text == null) return null;
        var p = UiPositions.GetWorld(text.Transform);
        UiPositions.SetWorld(text.Transform, p + new Vector3((rightSide ? -1f : 1f) * (randomOffset + 140f), 0f, 0f));
        return text;
    }

    public Text? GetNewTouchdownMessage() => GetAndActivate(touchdownTemplate, _queuetouchdownCached, "touchdown");

    public Text? GetNewHitMessage() => GetAndActivate(floatingHitTemplate, _queuehitCached, "hit");

    /// <summary>The pool's oldest text, put back at its tail at once, placed on the template and shown, even if still on screen.</summary>
    Text? GetAndActivate(Text? template, Queue<Text> queue, string kind)
    {
        if (queue.Count == 0)
        {
            // A pool left empty by the scene shows nothing; said once, not on every request.
            if (_emptyPoolsLogged.Add(kind)) Debug.LogError($"The {kind} message pool has no texts; those messages are not shown");
            return null;
        }
        var text = queue.Dequeue();
        queue.Enqueue(text);
        Tweens.Kill(text.Transform);
        text.GameObject.SetActive(false);
        if (template != null) UiPositions.SetWorld(text.Transform, UiPositions.GetWorld(template.Transform));
        text.Transform.LocalRotation = Quaternion.Identity;
        text.Transform.LocalScale = Vector3.One;
        text.GameObject.SetActive(true);
        return text;
    }

    static void Tilt(Text text, float degrees) =>
        text.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    void MakeTiltedMessage(Text? text)
    {
        if (text != null) Tilt(text, 15f);
    }

    public void MakeInterceptMessage() => MakeTiltedMessage(GetNewInterceptMessage());

    public void MakeReceptionMessage() => MakeTiltedMessage(GetNewReceptionMessage());

    public void MakeBadReceptionMessage() => MakeTiltedMessage(GetNewBadReceptionMessage());

    public void MakePerfectReceptionMessage() => MakeTiltedMessage(GetNewPerfectReceptionMessage());

    public void MakeIncompleteMessage() => MakeTiltedMessage(GetNewIncompleteMessage());

    /// <summary>A touchdown text; its sparkle goes to the score container so it outlives the text.</summary>
    public void MakeTouchdownMessage()
    {
        var text = GetNewTouchdownMessage();
        if (text == null) return;
        var sparkle = text.GetComponentsInChildren<ParticleSystem>(true).FirstOrDefault();
        if (sparkle != null && floatingScoreContainer != null) sparkle.Transform.SetParent(floatingScoreContainer, true);
    }

    public void MakeActionMessage(string text, bool rightSide)
    {
        var message = GetNewGoodActionMessage(rightSide, GameRandom.Range(-40f, 40f));
        if (message == null) return;
        message.Content = text;
        Tilt(message, rightSide ? 15f : -15f);
    }

    /// <summary>A dodge: a new "Dodge!" slides in, or the one still sliding in counts one more.</summary>
    public void MakeDodgeMessage(bool rightside)
    {
        if (isDoingCombo)
        {
            currentCombo++;
            if (currentComboText != null) currentComboText.Content = "Dodge x" + currentCombo.ToString(CultureInfo.InvariantCulture);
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
            if (currentHitComboText != null) currentHitComboText.Content = "Hit x" + currentHitCombo.ToString(CultureInfo.InvariantCulture);
            return;
        }
        var text = GetNewHitMessage();
        if (text == null) return;
        currentHitCombo = 1;
        isDoingHitCombo = true;
        currentHitComboText = text;
        text.Content = "Hit!";
        SlideIn(text, rightside, () => isDoingHitCombo = false);
    }

    static void SlideIn(Text text, bool rightside, Action done)
    {
        Tilt(text, rightside ? -15f : 15f);
        var rect = text.RectTransform;
        if (rightside) rect.AnchoredPosition = new Vector2(-rect.AnchoredPosition.X, rect.AnchoredPosition.Y);
        var p = rect.AnchoredPosition;
        rect.AnchoredPosition = p + new Vector2(rightside ? 200f : -200f, 0f);
        UiPositions.TweenTo(text.Transform, new Vector3(p, 0f), 0.3f, local: true).SetEase(Ease.OutBack).OnComplete(() =>
        {
            done();
            text.Transform.TweenScale(Vector3.Zero, 0.2f);
        });
    }

    public void MakePlayMessage(string namePlay) => Show(playMessage, namePlay);

    public void MakeStartMessage(string start) => Show(startMessage, start);

    public void MakeTackledMessage() => Show(tackledMessage, null);

    public void SetSpecialLevelText(string specialText) => Show(specialLevelText, specialText.ToUpperInvariant());

    static void Show(Text? text, string? content)
    {
        if (text == null) return;
        if (content != null) text.Content = content;
        // Shown again while up, it starts its own show over.
        text.GameObject.SetActive(false);
        text.GameObject.SetActive(true);
    }

    public void ShowAfkMessage()
    {
        if (afkMessageText == null) return;
        afkMessageText.GameObject.SetActive(true);
        Tweens.Kill(afkMessageText.Transform);
        afkMessageText.Transform.TweenScale(1f, 0.1f);
    }

    public void HideAfkMessage()
    {
        if (afkMessageText == null) return;
        Tweens.Kill(afkMessageText.Transform);
        afkMessageText.Transform.TweenScale(0f, 0.1f).OnComplete(() => afkMessageText.GameObject.SetActive(false));
    }

    public void ShowAndHideReleaseTutorial() => StartCoroutine(ReleaseTutorial());

    IEnumerator ReleaseTutorial()
    {
        releaseFingerPanel?.SetActive(true);
        yield return new WaitForSecondsRealtime(1.1f);
        releaseFingerPanel?.SetActive(false);
    }

    public void RefreshScoreText(int currentScore)
    {
    }

    /// <summary>
    /// The pass bonus near the point the receiver was picked at: the panel fades in where it first shows, the
    /// number pops, capped at 100, cut to whole and coloured by its band.
    /// </summary>
    public void ShowBonusPercentagePanel(float percentage, Vector3 coords)
    {
        if (bonusPercentagePanel != null && !bonusPercentagePanel.GameObject.ActiveSelf)
        {
            var panel = bonusPercentagePanel;
            panel.GameObject.SetActive(true);
            Tweens.Kill(panel);
            panel.Alpha = 0f;
            panel.TweenFade(1f, Time.TimeScale / 3f);
            // Screen points run from the top left, as the canvas does; the panel is centred on the point.
            var rect = RectTransform.Of(panel.GameObject);
            rect.Place(Vector2.Zero, new Vector2(coords.X, coords.Y), rect.SizeDelta);
            rect.Pivot = new Vector2(0.5f, 0.5f);
        }
        else if (bonusPercentagePanel != null && Tweens.IsTweening(bonusPercentagePanel))
        {
            // Shown again while it fades away: it comes back where it is instead of vanishing at the fade's end.
            Tweens.Kill(bonusPercentagePanel);
            bonusPercentagePanel.TweenFade(1f, Time.TimeScale / 3f);
        }
        if (bonusPercentageText == null) return;
        var number = bonusPercentageText.Transform;
        Tweens.Kill(number);
        number.LocalScale = Vector3.One;
        var own = Transform.LocalScale;
        number.TweenScale(own * 1.25f, 0.2f).SetEase(Ease.OutElastic)
            .OnComplete(() => number.TweenScale(own / 1.25f, 0.2f).SetEase(Ease.InQuad));
        percentage = MathF.Min(percentage, 100f);
        bonusPercentageText.Color = GetColorFromPercentage(percentage);
        bonusPercentageText.Content = ((int)MathF.Floor(percentage)).ToString(CultureInfo.InvariantCulture) + "%";
    }

    public void HideBonusPercentagePanel()
    {
        if (bonusPercentagePanel == null) return;
        var panel = bonusPercentagePanel;
        Tweens.Kill(panel);
        panel.TweenFade(0f, Time.TimeScale / 3f).OnComplete(() =>
        {
            if (bonusPercentageText != null)
            {
                Tweens.Kill(bonusPercentageText.Transform);
                bonusPercentageText.Transform.LocalScale = Vector3.One;
            }
            panel.GameObject.SetActive(false);
        });
    }

    /// <summary>Cyan for a full bonus, green above 75, orange above 50, red below; the bounds take the lower colour.</summary>
    public static Color GetColorFromPercentage(float value) =>
        value >= 100f ? new Color(0f, 1f, 1f, 1f) : value > 75f ? new Color(0f, 1f, 0f, 1f) : value > 50f ? new Color(1f, 0.5f, 0f, 1f) : new Color(1f, 0f, 0f, 1f);

    /// <summary>The end of a play: the veil darkens, the play stops and the win or lose panel shows.</summary>
    public void ShowResults(bool win)
    {
        if (resultsFade != null)
        {
            resultsFade.GameObject.SetActive(true);
            Tweens.Kill(resultsFade);
            resultsFade.TweenFade(0.65f, 0.25f);
        }
        var game = GameManager.get;
        if (game != null) game.areWePlaying = false;
        if (win) ShowWinResults();
        else ShowLoseResults();
    }

    public void ShowWinResults() => winResults?.SetActive(true);

    public void ShowLoseResults() => loseResults?.SetActive(true);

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

    /// <summary>
    /// Puts away every message of the play still up (the floating texts, the final jump's grade, the start, play
    /// and tackle messages, the pass bonus and the release hint), so none shows round the panels that take the
    /// screen after the play. The results panels stay.
    /// </summary>
    public void HideFeedbackMessages()
    {
        var pools = new[] { _floatingFeedbackCached, _interceptCached, _incompleteCached, _receptionCached, _badreceptionCached,
            _perfectreceptionCached, _hitCached, _goodActionCached, _touchdownCached };
        var texts = pools.SelectMany(p => p).Concat(indicatorFeedbackMessages)
            .Concat(new[] { playMessage, startMessage, tackledMessage, specialLevelText, afkMessageText });
        foreach (var text in texts)
        {
            if (text == null) continue;
            Tweens.Kill(text.Transform);
            text.GameObject.SetActive(false);
        }
        // Their slide-ins were cut short, so their ends will not clear the combos.
        isDoingCombo = isDoingHitCombo = false;
        if (bonusPercentagePanel != null)
        {
            Tweens.Kill(bonusPercentagePanel);
            bonusPercentagePanel.GameObject.SetActive(false);
        }
        releaseFingerPanel?.SetActive(false);
    }

    /// <summary>Shows one of the final jump's grade messages.</summary>
    public void ShowFeedbackMessage(int index)
    {
        if (index < 0 || index >= indicatorFeedbackMessages.Length || indicatorFeedbackMessages[index] == null) return;
        indicatorFeedbackMessages[index].GameObject.SetActive(true);
    }
}
