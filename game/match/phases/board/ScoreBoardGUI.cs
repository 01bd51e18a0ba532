using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.Match;

/// <summary>The score board: it slides in and out and redraws through its panel controller.</summary>
public class ScoreBoardGUI : IShowHideSimplePanel
{
    public ScoreBoardPanelController? _scoreBoardController;

    public void Show(ScoreBoardSO board)
    {
        UpdateBoard(board);
        ShowPanel();
    }

    public void UpdateBoard(ScoreBoardSO board) => _scoreBoardController?.UpdateBoard(board);

    public void Hide() => HidePanel();
}

/// <summary>Draws both sides (the user left, the opponent right), the round corner and the ball marker on the side to play.</summary>
public class ScoreBoardPanelController : Component
{
    public ScoreBoardRoundsPanelController? _scoreBoardRoundsPanelController;
    public ScoreBoardSideGUI? _leftSide;
    public ScoreBoardSideGUI? _rightSide;
    public Transform? _ballObject;

    public void UpdateBoard(ScoreBoardSO board)
    {
        _scoreBoardRoundsPanelController?.Setup(board);
        _leftSide?.Setup(board._userSide, new Color(0f, 1f, 0f, 1f));
        _rightSide?.Setup(board._opponentSide, new Color(1f, 0f, 0f, 1f));
        var target = board._userSide._isCurrentTurn ? _leftSide?._placeholder : _rightSide?._placeholder;
        if (_ballObject == null || target == null) return;
        var ball = _ballObject;
        var world = UiPositions.GetWorld(ball);
        ball.SetParent(target);
        UiPositions.SetWorld(ball, world);
        Tweens.Kill(ball);
        UiPositions.TweenTo(ball, Vector3.Zero, 0.3f, true);
    }
}

/// <summary>One side of the score board; every redraw flashes its score, changed or not.</summary>
public class ScoreBoardSideGUI : Component
{
    public Text? _currentScore;
    public Image? _logoImage;
    public Transform? _placeholder;

    [NonSaved] Vector3? _restScale;

    public void Setup(ScoreBoardSide side, Color feedback)
    {
        if (_currentScore != null)
        {
            var text = _currentScore;
            Tweens.Kill(text);
            Tweens.Kill(text.Transform);
            _restScale ??= text.Transform.LocalScale;
            text.Transform.LocalScale = _restScale.Value;
            text.Content = side.GetScoreText();
            Tweens.Sequence().Append(text.TweenColor(feedback, 0.15f)).Append(text.TweenColor(Color.White, 0.15f)).SetTarget(text);
            var rest = _restScale.Value;
            Tweens.Sequence().Append(text.Transform.TweenScale(2f, 0.15f)).Append(text.Transform.TweenScale(rest, 0.15f)).SetTarget(text.Transform);
        }
        if (_logoImage != null) _logoImage.Color = side._color;
    }
}

/// <summary>The score board's round corner: the round text, and the final-round mark on the last round.</summary>
public class ScoreBoardRoundsPanelController : Component
{
    public Text? _roundDescription;
    public GameObject? _finalRoundSceneObject;
    public GameObject? _currentRoundsSceneObject;

    public void Setup(ScoreBoardSO board)
    {
        _finalRoundSceneObject?.SetActive(board._isFinalRound);
        _currentRoundsSceneObject?.SetActive(!board._isFinalRound);
        if (_roundDescription != null) _roundDescription.Content = board._currentRoundDescription;
    }
}
