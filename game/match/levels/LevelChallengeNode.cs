/*
 * Draws a challenge level's state on its map node and turns a press into a level event. Setup
 * stores the level, resets the button and roads, then picks exactly one of the locked, current or
 * cleared looks. Road sequences end by raising OnFinishRoadSequence, and a press raises
 * OnClickedLevel after its bounce; LevelChallengeNodeList passes both on. The click animation
 * relies on originalScale, the node's size at rest.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Match;

/// <summary>One node of a challenge track: locked, current or cleared, with a road to the next node; a press bounces it and reports an unlocked level.</summary>
public class LevelChallengeNode : Component
{
    public Button? _button;
    public GameObject? _lockImage;
    public CanvasGroup? _typeImage;
    public Image? _stadiumImage;
    public LevelRoadLine? _LineUp;
    public LevelRoadLine? _LineBack;
    public LevelRoadLine? _LineUpFaded;
    public LevelRoadLine? _LineBackFaded;
    public float secondsToDelayRoad = 0.6f;
    public float secondsToDelayNoRoad = 0.5f;
    public GameEvent OnFinishRoadSequence = new();
    [NonSaved] public GameEvent<ChallengeLevelInstance> OnClickedLevel = new();
    public int _nodeLevel;
    public ChallengeLevelInstance? _challengeLevelInstance;
    public float originalScale = 1f;

    static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    protected override void Start()
    {
        originalScale = Transform.LocalScale.X;
        // Each press starts its own ClickedNode run, which first stops the tweens of the one
        // before.
        _button?.OnClick.AddListener(() => StartCoroutine(ClickedNode()));
    }

    public void Setup(LevelProgressionDataPack data, ChallengeLevelInstance levelInstance, Vector3 nextLevelNodePosition)
    {
        _challengeLevelInstance = levelInstance;
        _nodeLevel = levelInstance.levelNumber;
        // Read again in case the scale changed since Start. Call Setup while the node is at rest,
        // as a scale read in mid-tween would become the size each press returns to.
        originalScale = Transform.LocalScale.X;
        ResetNode();
        // Runs after ResetNode and sets both main roads to zero alpha, so they stay hidden unless
        // the cleared branch colours them.
        SetTracks(nextLevelNodePosition);
        // Locked is tested first, so a level flagged current but not unlocked is still treated as
        // locked.
        if (!levelInstance.GetIsUnlocked()) SetLockedNode();
        else if (levelInstance.GetIsCurrentLevel()) SetCurrentLevelNode();
        else SetLevelClearedNode(nextLevelNodePosition, data.CurrentLevelIndex, levelInstance.GetGlobalLevelLetter());
    }

    public void ResetNode()
    {
        if (_button != null) _button.Interactable = true;
        _LineUp?.SetColor(Color.White.WithAlpha(0.35f));
        _LineBack?.SetColor(Grey.WithAlpha(0.35f));
    }

    public void SetTracks(Vector3 next)
    {
        // The faded roads get the same end point, but their colour is left alone.
        foreach (var line in new[] { _LineUp, _LineBack, _LineUpFaded, _LineBackFaded }) line?.SetEnd(next);
        _LineUp?.SetColor(Color.White.WithAlpha(0f));
        _LineBack?.SetColor(Grey.WithAlpha(0f));
    }

    public void SetLockedNode() => _lockImage?.SetActive(false);

    public void SetCurrentLevelNode()
    {
        if (_button?.TargetGraphic != null) _button.TargetGraphic.Color = Color.White;
        // Captured before the tween so the second step returns to the starting size: 1 grows to
        // 1.25 and comes back to 1, in one second altogether.
        float scale = Transform.LocalScale.X;
        Transform.TweenScale(scale * 1.25f, 0.5f).SetEase(Ease.InElastic)
            .OnComplete(() => Transform.TweenScale(scale, 0.5f).SetEase(Ease.OutElastic));
        // Level 1 has no road leading to it, so a plain delay stands in for the drawing and the
        // finish event is still raised.
        if (_nodeLevel == 1 && IsActiveAndEnabled) StartCoroutine(NoRoadSequence());
    }

    public void SetLevelClearedNode(Vector3 next, int currentLevel, LetterPunctuationInstance? letterLevel)
    {
        if (_button?.TargetGraphic != null) _button.TargetGraphic.Color = Color.White;
        _LineUp?.SetColor(Color.White);
        _LineBack?.SetColor(Grey);
        // Only the node whose number equals the given current level animates its road; other
        // cleared nodes show theirs at once.
        if (currentLevel == _nodeLevel && IsActiveAndEnabled) StartCoroutine(CreateRoadSequence(next));
    }

    public IEnumerator NoRoadSequence()
    {
        yield return new WaitForSeconds(secondsToDelayNoRoad);
        OnFinishRoadSequence.Invoke();
    }

    public IEnumerator CreateRoadSequence(Vector3 next)
    {
        yield return LevelRoadLine.DrawRoad(_LineUp, _LineBack, next, secondsToDelayRoad);
        OnFinishRoadSequence.Invoke();
    }

    public IEnumerator ClickedNode()
    {
        // Stops a running pulse or earlier bounce, which would otherwise keep changing the scale
        // set next.
        Tweens.Kill(Transform);
        Transform.LocalScale = new Vector3(originalScale);
        Transform.TweenScale(originalScale * 1.3f, 0.15f).SetEase(Ease.InBack)
            .OnComplete(() => Transform.TweenScale(originalScale, 0.15f).SetEase(Ease.OutBack));
        // A locked node, or one without a level, bounces but reports nothing.
        if (_challengeLevelInstance == null || !_challengeLevelInstance.GetIsUnlocked()) yield break;
        // Matches the two bounce steps of 0.15 seconds each, so the press is reported as the
        // animation ends.
        yield return new WaitForSeconds(0.3f);
        OnClickedLevel.Invoke(_challengeLevelInstance);
    }
}
