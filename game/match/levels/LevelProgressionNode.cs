/*
 * Draws one level of the map and turns a click on it into an event with its level record. Setup
 * must run first: it stores the record, clears the old look, then takes one of three paths,
 * locked, current or cleared. OnFinishRoadSequence tells the map that the way to the current level
 * is complete; it comes from the cleared node just before the current one after its road is drawn,
 * or from level 1 itself when that is current. Animations run as coroutines and tweens on
 * _nodeContent, which the opening and the click bounce share.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Game.Match;

/// <summary>
/// One level on the map: locked, current (bouncing, with confetti) or cleared (with its letter and stars and the
/// road to the next node, drawn when the next node is the current one). A click bounces it; an unlocked node then
/// reports its level.
/// </summary>
public class LevelProgressionNode : Component
{
    public Button? _button;
    public Text? _levelText;
    public Text? _ScoreLetterText;
    public GameObject? _clearImage;
    public GameObject? _teamImage;
    public Sprite? _stateClearImage;
    public Sprite? _stateUnclearImage;
    public Sprite? _stateActualImage;
    public Sprite? _stateClearImageBig;
    public Sprite? _stateUnclearImageBig;
    public Sprite? _stateActualImageBig;
    public Transform? _nodeContent;
    public LevelRoadLine? _LineUp;
    public LevelRoadLine? _LineBack;
    public LevelRoadLine? _LineUpFaded;
    public LevelRoadLine? _LineBackFaded;
    public ParticleSystem? _unlockParticles;
    public float secondsToDelayRoad = 0.6f;
    public float secondsToDelayConfetti = 0.3f;
    public float secondsToDelayNoRoad = 0.5f;
    public int starsPicked;
    public bool isBig;
    public GameObject? _starsParent;
    public GameObject? _starGameplay;
    public GameObject? _starCircles;
    public GameObject? _starShoot;
    public StarTypeSO? _starTypeGameplay;
    public StarTypeSO? _starTypeCircles;
    public StarTypeSO? _starTypeShoot;
    public GameEvent OnFinishRoadSequence = new();
    [NonSaved] public LevelProgressionEventNode OnClickedLevel = new();
    public int _nodeLevel;
    [NonSaved] public GlobalLevelInstance? _levelInstance;
    [NonSaved] public LetterPunctuationInstance? _punctuationInstance;
    public float originalScale = 1f;

    static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    protected override void Start() => _button?.OnClick.AddListener(() => StartCoroutine(ClickedNode()));

    public void Setup(LevelProgressionDataPack data, GlobalLevelInstance levelInstance, Vector3 nextLevelNodePosition)
    {
        _levelInstance = levelInstance;
        _nodeLevel = levelInstance.levelNumber;
        if (_levelText != null) _levelText.Content = _nodeLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Taken before SetCurrentLevelNode starts its bounce, so the click bounce has a resting
        // size to return to.
        if (_nodeContent != null) originalScale = _nodeContent.LocalScale.X;
        // The order matters: ResetNode hides the stars and tints the roads, then SetTracks makes
        // the roads fully transparent and SetStars may show the stars again. A locked or current
        // node therefore keeps an invisible _LineUp and _LineBack; only a cleared one colours
        // them.
        ResetNode();
        SetTracks(nextLevelNodePosition);
        // The map shows each level's collected stars.
        SetStars(levelInstance.GetStars());
        if (!levelInstance.GetIsUnlocked())
        {
            SetLockedNode();
            return;
        }
        SetTeamImage(data, levelInstance);
        if (levelInstance.GetIsCurrentLevel()) SetCurrentLevelNode();
        else SetLevelClearedNode(nextLevelNodePosition, data.CurrentLevelIndex, levelInstance.GetGlobalLevelLetter());
    }

    public void ResetNode()
    {
        _starsParent?.SetActive(false);
        // Locked nodes can be pressed as well; ClickedNode lets them bounce but stops before
        // reporting.
        if (_button != null) _button.Interactable = true;
        _clearImage?.SetActive(false);
        _teamImage?.SetActive(false);
        _ScoreLetterText?.GameObject.SetActive(false);
        _LineUp?.SetColor(Color.White.WithAlpha(0.35f));
        _LineBack?.SetColor(Grey.WithAlpha(0.35f));
    }

    public void SetTracks(Vector3 next)
    {
        foreach (var line in new[] { _LineUp, _LineBack, _LineUpFaded, _LineBackFaded }) line?.SetEnd(next);
        _LineUp?.SetColor(Color.White.WithAlpha(0f));
        _LineBack?.SetColor(Grey.WithAlpha(0f));
    }

    public void SetLockedNode()
    {
        _teamImage?.SetActive(false);
        SetSprite(isBig ? _stateUnclearImageBig : _stateUnclearImage);
    }

    void SetTeamImage(LevelProgressionDataPack data, GlobalLevelInstance level)
    {
        if (_teamImage == null) return;
        var team = level.globalLevelSO?.GetLevelEnemyProfile()?.GetTeam();
        // An opponent with the player's own team is shown with the default team instead, so the
        // two sides do not look the same.
        if (team != null && ReferenceEquals(team, data.PlayerTeam)) team = data.DefaultTeam;
        var image = _teamImage.GetComponent<Image>();
        if (image != null && team != null)
        {
            if (team.elementSprite != null) image.Sprite = team.elementSprite;
            else image.Color = team.color;
        }
    }

    public void SetCurrentLevelNode()
    {
        if (_button?.TargetGraphic != null) _button.TargetGraphic.Color = Color.White;
        if (_levelText != null) _levelText.Color = Color.White;
        _teamImage?.SetActive(true);
        SetSprite(isBig ? _stateActualImageBig : _stateActualImage);
        if (IsActiveAndEnabled) StartCoroutine(Confetti());
        if (_nodeContent != null)
        {
            // The size is remembered before the tween so the bounce ends where it began: 1 grows
            // to 1.25 and returns to 1.
            float scale = _nodeContent.LocalScale.X;
            _nodeContent.TweenScale(scale * 1.25f, 0.5f).SetEase(Ease.InElastic)
                .OnComplete(() => _nodeContent.TweenScale(scale, 0.5f).SetEase(Ease.OutElastic));
        }
        // Level 1 has no earlier node to draw a road to it, so it reports the finished road itself
        // after a short delay.
        if (_nodeLevel == 1 && IsActiveAndEnabled) StartCoroutine(NoRoadSequence());
    }

    IEnumerator Confetti()
    {
        yield return new WaitForSeconds(secondsToDelayConfetti);
        _unlockParticles?.Play();
    }

    /// <summary>
    /// With level 4 current, its index is 3, so node 3 animates its road while the other cleared
    /// nodes just show theirs. Without a letter the score label stays hidden, as ResetNode left it.
    /// </summary>
    public void SetLevelClearedNode(Vector3 next, int currentLevel, LetterPunctuationInstance? letterLevel)
    {
        if (_button?.TargetGraphic != null) _button.TargetGraphic.Color = Color.White;
        _LineUp?.SetColor(Color.White);
        _LineBack?.SetColor(Grey);
        // The map's index of the current level, from 0, is this node's number when this node is the one before it.
        if (currentLevel == _nodeLevel && IsActiveAndEnabled) StartCoroutine(CreateRoadSequence(next));
        _punctuationInstance = letterLevel;
        if (_ScoreLetterText != null && letterLevel != null)
        {
            _ScoreLetterText.Content = letterLevel.GetLetter();
            _ScoreLetterText.Color = letterLevel.GetColor();
            _ScoreLetterText.GameObject.SetActive(true);
        }
        if (_levelText != null) _levelText.Color = Color.White;
        SetSprite(isBig ? _stateClearImageBig : _stateClearImage);
        _clearImage?.SetActive(true);
        _teamImage?.SetActive(false);
    }

    void SetSprite(Sprite? sprite)
    {
        // With no sprite given, or a target graphic that is not an Image, the node keeps the look
        // it has.
        if (sprite != null && _button?.TargetGraphic is Image image) image.Sprite = sprite;
    }

    public IEnumerator NoRoadSequence()
    {
        yield return new WaitForSeconds(secondsToDelayNoRoad);
        OnFinishRoadSequence.Invoke();
    }

    public IEnumerator CreateRoadSequence(Vector3 next)
    {
        // Waits for the whole drawing to end, so listeners hear of the road only once it is
        // complete.
        yield return LevelRoadLine.DrawRoad(_LineUp, _LineBack, next, secondsToDelayRoad);
        OnFinishRoadSequence.Invoke();
    }

    public void SetStars(List<StarData>? stars)
    {
        _starGameplay?.SetActive(false);
        _starCircles?.SetActive(false);
        _starShoot?.SetActive(false);
        starsPicked = 0;
        foreach (var star in stars ?? new List<StarData>())
        {
            // Null and unpicked stars are skipped. A picked star of a type that matches none of
            // the three still counts in starsPicked, though no icon lights up for it.
            if (star == null || !star._isPicked) continue;
            var shown = ReferenceEquals(star._starType, _starTypeGameplay) ? _starGameplay
                : ReferenceEquals(star._starType, _starTypeCircles) ? _starCircles
                : ReferenceEquals(star._starType, _starTypeShoot) ? _starShoot : null;
            shown?.SetActive(true);
            starsPicked++;
        }
        // Undoes the hiding in ResetNode only when at least one star was picked; a null list
        // counts as none.
        _starsParent?.SetActive(starsPicked > 0);
    }

    public int GetStarsPicked() => starsPicked;

    public IEnumerator ClickedNode()
    {
        if (_nodeContent != null)
        {
            // Stops a bounce in progress and goes back to the resting size, so quick repeated
            // clicks cannot make the node grow step by step.
            Tweens.Kill(_nodeContent);
            _nodeContent.LocalScale = new Vector3(originalScale);
            _nodeContent.TweenScale(originalScale * 1.3f, 0.15f).SetEase(Ease.InBack)
                .OnComplete(() => _nodeContent.TweenScale(originalScale, 0.15f).SetEase(Ease.OutBack));
        }
        // A node that was never set up or is locked ends here, after its bounce has started.
        if (_levelInstance == null || !_levelInstance.GetIsUnlocked()) yield break;
        // Matches the bounce, 0.15 seconds out and 0.15 back, so the level is reported as the
        // movement ends. Change the times together.
        yield return new WaitForSeconds(0.3f);
        OnClickedLevel.Invoke(_levelInstance);
    }
}
