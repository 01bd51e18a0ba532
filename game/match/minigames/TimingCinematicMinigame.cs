using System.Collections;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Tarvik;

namespace Game.Match;

/// <summary>Names one circle type of the timing minigame.</summary>
public class TimingCinematicMinigameTypeSO : DataAsset
{
}

/// <summary>A level's timing minigame: one entry per circle, in spawn order, and the pause between rings.</summary>
public class TimingCinematicMinigameConfigurationSO : DataAsset
{
    public List<TimingCinematicMinigameTypeSO> TimingCinematicCirclesMinigameList = new();
    [Range(0)] public float timeBetweenCircles = 1.5f;

    public List<TimingCinematicMinigameTypeSO> GetTimingCinematicCirclesMinigameList() => TimingCinematicCirclesMinigameList;

    public float GetTimeBetweenCircles() => timeBetweenCircles;
}

/// <summary>One free area of the minigame's canvas where a circle may appear.</summary>
public class TimingCinematicPanelLimits : Component
{
    public Transform? UpLeftTransform;
    public Transform? DownRightTransform;

    public Transform? GetUpLeftTransform() => UpLeftTransform;

    public Transform? GetDownRightTransform() => DownRightTransform;
}

/// <summary>
/// The timing minigame: circles pop up on free areas of its canvas, their rings start last to first, each miss
/// gives the opponent a point, a hit on the star circle earns the circles star, and the run is won with at least
/// half its circles hit (rounded down).
/// </summary>
public class TimingCinematicMinigame : CinematicMinigameExecutor
{
    public TimingCinematicMinigameConfigurationSO? TapingCirclesConfiguration;
    public List<GameObject> TapingCirclesListTypes = new();
    public GameObject? FailMessage;
    public List<TimingCircleMinigamesCircle> TapingCirclesList = new();
    public List<TimingCinematicPanelLimits> panelLimitsList = new();
    public ScoreBoardManager? scoreBoardManager;
    public float secondsToDelay;
    public float secondsToDelayBetweenCircles;
    public float secondsToDelayOnEndMinigame;
    public float secondsAnimationFailedMessage;
    public int successCircles;
    public int tappedCircles;
    public int minimumSuccessCirclesToWin = 2;
    public Canvas? canvas;
    public StarTypeSO? circlesStar;
    public bool starPicked;

    int Configured => TapingCirclesConfiguration?.TimingCinematicCirclesMinigameList.Count ?? 0;

    /// <summary>A run has started and not every one of its circles is resolved yet.</summary>
    public bool IsRunning { get; private set; }

    public override void ExecuteMinigame() => StartMinigame();

    public void SetCirclesConfiguration(TimingCinematicMinigameConfigurationSO? config)
    {
        TapingCirclesConfiguration = config;
        minimumSuccessCirclesToWin = Configured / 2;
    }

    public void SetStarPicked(List<StarData> starsData)
    {
        foreach (var star in starsData)
            if (star._starType == circlesStar && star._isPicked) starPicked = true;
    }

    /// <summary>A set-up that cannot run is refused with a message; one without circles is won at once.</summary>
    public void StartMinigame()
    {
        foreach (var child in Transform.Children)
            if (child.GameObject.GetComponent<TimingCinematicPanelLimits>() is { } limits) panelLimitsList.Add(limits);
        successCircles = 0;
        tappedCircles = 0;
        if (SetUpProblem() is { } problem)
        {
            Debug.LogError($"{nameof(TimingCinematicMinigame)} {GameObject.Name}: {problem}; the minigame is not started");
            return;
        }
        if (canvas != null) canvas.Enabled = true;
        IsRunning = true;
        if (Configured == 0)
        {
            EndMinigame();
            return;
        }
        StartCoroutine(SpawnDelayedMinigameCircles());
    }

    string? SetUpProblem()
    {
        if (TapingCirclesConfiguration == null) return "no circles configuration";
        var types = TapingCirclesConfiguration.TimingCinematicCirclesMinigameList;
        for (int i = 0; i < types.Count; i++)
            if (GetCircle(i) == null) return $"no circle template for the type {types[i]?.id ?? "none"} of circle {i + 1}";
        if (panelLimitsList.Count(a => a != null) < types.Count) return $"{types.Count} circles but {panelLimitsList.Count(a => a != null)} free areas";
        return null;
    }

    /// <summary>The template of the configuration's i-th circle type, or null.</summary>
    public GameObject? GetCircle(int index)
    {
        var types = TapingCirclesConfiguration?.TimingCinematicCirclesMinigameList;
        if (types == null || index < 0 || index >= types.Count) return null;
        return TapingCirclesListTypes.FirstOrDefault(t => t != null && t.GetComponent<TimingCircleMinigamesCircle>() is { } c && ReferenceEquals(c.CircleType, types[index]));
    }

    public IEnumerator SpawnDelayedMinigameCircles()
    {
        yield return new WaitForSeconds(secondsToDelay);
        int n = Configured;
        // The last circle never carries the star, unless it is the only one.
        int starIndex = GameRandom.Range(0, n - 1);
        for (int i = 0; i < n; i++)
        {
            panelLimitsList.RemoveAll(a => a == null);
            int at = GameRandom.Range(0, panelLimitsList.Count - 1);
            var area = panelLimitsList[at];
            panelLimitsList.RemoveAt(at);
            var circle = Spawn(GetCircle(i)!, area);
            if (circle == null) continue;
            if (i == starIndex) circle.SetStarCircle(starPicked);
            TapingCirclesList.Add(circle);
            circle.OnSucceedCircle.AddListener(() => ListenCircle(true, false));
            circle.OnFailedCircle.AddListener(() => ListenCircle(false, false));
            circle.OnSucceedStarCircle.AddListener(() => ListenCircle(true, true));
            yield return new WaitForSeconds(secondsToDelayBetweenCircles);
        }
        StartCoroutine(StartCircles());
    }

    /// <summary>The circle stands where its area stands, as a child of the minigame.</summary>
    TimingCircleMinigamesCircle? Spawn(GameObject template, TimingCinematicPanelLimits area)
    {
        var copy = Instantiate(template, area.Transform.Position, Quaternion.Identity, Transform);
        if (copy.GetComponent<RectTransform>() is { } rect && area.GetComponent<RectTransform>() is { } place)
        {
            rect.AnchorMin = place.AnchorMin;
            rect.AnchorMax = place.AnchorMax;
            rect.Pivot = new Vector2(0.5f, 0.5f);
            rect.AnchoredPosition = place.AnchoredPosition + (new Vector2(0.5f, 0.5f) - place.Pivot) * place.SizeDelta;
        }
        copy.SetActive(true);
        var circle = copy.GetComponent<TimingCircleMinigamesCircle>();
        if (circle == null) Debug.LogError($"{nameof(TimingCinematicMinigame)}: the template {template.Name} has no circle");
        return circle;
    }

    public IEnumerator StartCircles()
    {
        float between = TapingCirclesConfiguration?.GetTimeBetweenCircles() ?? 0f;
        for (int i = TapingCirclesList.Count - 1; i >= 0; i--)
        {
            var circle = TapingCirclesList[i];
            if (circle != null && IsAlive(circle)) circle.ActivateCircle();
            yield return new WaitForSeconds(between);
        }
    }

    public void ListenCircle(bool success, bool star)
    {
        tappedCircles += 1;
        if (success) successCircles += 1;
        else scoreBoardManager?.AddOpponentPoint(1);
        if (success && star) StarsManager.get?.SetPickedStar(circlesStar, true);
        if (tappedCircles == Configured) EndMinigame();
    }

    public void EndMinigame()
    {
        IsRunning = false;
        StartCoroutine(DestroyCircles(0f));
        StartCoroutine(InvokeEvent(successCircles >= minimumSuccessCirclesToWin));
    }

    /// <summary>
    /// Ends a run cut short: every circle not resolved yet, shown or still to come, counts as a ring left untouched,
    /// a miss that scores for the opponent, so the run's outcome never depends on when it was cut.
    /// </summary>
    public void MissLeftCircles()
    {
        if (!IsRunning) return;
        StopAllCoroutines();
        foreach (var circle in TapingCirclesList)
            if (circle != null && IsAlive(circle) && !circle.StopCircles)
            {
                circle.StopCircles = true;
                circle.HideCircles();
            }
        while (IsRunning) ListenCircle(false, false);
    }

    public IEnumerator DestroyCircles(float seconds)
    {
        if (seconds > 0f) yield return new WaitForSeconds(seconds);
        else yield return null;
        foreach (var circle in TapingCirclesList)
            if (circle != null && IsAlive(circle)) circle.DestroyCircle();
        TapingCirclesList.Clear();
    }

    public IEnumerator InvokeEvent(bool result)
    {
        yield return new WaitForSeconds(secondsToDelayOnEndMinigame);
        OnMinigameFinished.Invoke(result);
    }

    public IEnumerator ShowFail()
    {
        yield return new WaitForSeconds(secondsAnimationFailedMessage);
        if (FailMessage != null) FailMessage.Transform.TweenScale(Vector3.One, secondsAnimationFailedMessage).SetEase(Ease.OutElastic);
        StarsManager.get?.SetPickedStar(circlesStar, false);
        yield return new WaitForSeconds(secondsAnimationFailedMessage * 1.5f);
        if (FailMessage != null) FailMessage.Transform.TweenScale(Vector3.Zero, 0.7f).SetEase(Ease.InElastic);
    }
}
