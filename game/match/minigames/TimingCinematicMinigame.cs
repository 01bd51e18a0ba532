using System.Collections;
using Engine.Assets;
using Engine.Core;
using Tarvik;

namespace Game;

/// <summary>Names one circle type of the timing minigame.</summary>
public class TimingCinematicMinigameTypeSO : DataAsset
{
}

/// <summary>A level's timing minigame: one entry per circle, in spawn order, and the pause between rings.</summary>
public class TimingCinematicMinigameConfigurationSO : DataAsset
{
    public List<TimingCinematicMinigameTypeSO> TimingCinematicCirclesMinigameList = new();
    public float timeBetweenCircles = 1.5f;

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
/// The timing minigame's bookkeeping: each resolved circle counts, each miss gives the opponent a point, a hit on
/// the star circle earns the circles star, and the run is won with at least half its circles hit (rounded down).
/// </summary>
public class TimingCinematicMinigame : CinematicMinigameExecutor
{
    public TimingCinematicMinigameConfigurationSO? TapingCirclesConfiguration;
    public List<TimingCinematicPanelLimits> panelLimitsList = new();
    public ScoreBoardManager? scoreBoardManager;
    public float secondsToDelayOnEndMinigame;
    public int successCircles;
    public int tappedCircles;
    public int minimumSuccessCirclesToWin = 2;
    public StarTypeSO? circlesStar;
    public bool starPicked;

    int Configured => TapingCirclesConfiguration?.TimingCinematicCirclesMinigameList.Count ?? 0;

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
        if (TapingCirclesConfiguration == null)
        {
            Debug.LogError($"{nameof(TimingCinematicMinigame)}: no circles configuration; the minigame is not started");
            return;
        }
        if (Configured == 0)
        {
            EndMinigame();
            return;
        }
        // The circles themselves are not part of this build yet.
        Debug.LogError($"{nameof(TimingCinematicMinigame)}: no circle templates for its {Configured} circles; the minigame is not started");
    }

    public void ListenCircle(bool success, bool star)
    {
        tappedCircles += 1;
        if (success) successCircles += 1;
        else scoreBoardManager?.AddOpponentPoint(1);
        if (success && star) StarsManager.get?.SetPickedStar(circlesStar, true);
        if (tappedCircles == Configured) EndMinigame();
    }

    public void EndMinigame() => StartCoroutine(InvokeEvent(successCircles >= minimumSuccessCirclesToWin));

    public IEnumerator InvokeEvent(bool result)
    {
        yield return new WaitForSeconds(secondsToDelayOnEndMinigame);
        OnMinigameFinished.Invoke(result);
    }
}
