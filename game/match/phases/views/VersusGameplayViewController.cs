/*
 * Stages the versus screen from a VersusGameplayViewSO: Show fills both side panels, puts the
 * moving pieces at their hidden places and brings them in one after another with equal pauses. The
 * side panels and the middle frame each move themselves between a hide and a show placeholder
 * through UiPositions, so the controller only decides the order. OnShowMiddlePanel tells listeners
 * that the middle frame has arrived. Hide sends all three pieces out together.
 */
using System.Collections;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.Match;

/// <summary>The versus screen: the left panel slides in, then the right one, then the middle frame, which shakes.</summary>
public class VersusGameplayViewController : ISimplePanel
{
    public float _timeBetweenActions = 0.5f;
    public VersusSidePanelController? _leftPanel;
    public VersusSidePanelController? _rightPanel;
    public VersusMiddleFrame? _versusMiddleFrame;
    public GameObject? _versusSceneObject;
    public VersusGameplayViewSO? _currentViewSO;
    /// <summary>
    /// Raised when the middle frame reaches its place, before its shake, and not when its slide
    /// starts.
    /// </summary>
    [NonSaved] public GameEvent OnShowMiddlePanel = new();

    public void Show(VersusGameplayViewSO view)
    {
        Setup(view);
        StartCoroutine(ShowRoutine());
        ShowPanel();
    }

    /// <summary>
    /// Keeps the data in _currentViewSO and passes one side to each panel; the middle frame takes
    /// nothing from it.
    /// </summary>
    void Setup(VersusGameplayViewSO view)
    {
        _currentViewSO = view;
        _leftPanel?.Setup(view.leftSide);
        _rightPanel?.Setup(view.rightSide);
    }

    IEnumerator ShowRoutine()
    {
        _versusSceneObject?.SetActive(true);
        // Pieces go to their hidden places before the first pause, so each entrance starts from
        // there even if an earlier showing left them in view.
        _rightPanel?.Reset();
        _leftPanel?.Reset();
        _versusMiddleFrame?.Reset();
        yield return new WaitForSeconds(_timeBetweenActions);
        _leftPanel?.Show();
        yield return new WaitForSeconds(_timeBetweenActions);
        _rightPanel?.Show();
        yield return new WaitForSeconds(_timeBetweenActions);
        // With the default 0.5 second pauses the left panel starts at 0.5, the right at 1.0 and
        // the frame at 1.5; its 0.3 second slide raises the event at about 1.8.
        _versusMiddleFrame?.Show(() => OnShowMiddlePanel.Invoke());
    }

    public void Hide()
    {
        StartCoroutine(HideRoutine());
        HidePanel();
    }

    IEnumerator HideRoutine()
    {
        _leftPanel?.Hide();
        _rightPanel?.Hide();
        _versusMiddleFrame?.Hide();
        yield return null;
    }
}

/// <summary>One side of the versus screen: name, emblem and rating in the team's colours.</summary>
public class VersusSidePanelController : Component
{
    public Text? _playerName;
    public Image? _playerImage;
    public Image? _playerBackground;
    public Image? _OVRBackground;
    public Text? _playerLevel;
    public Transform? _showPlaceholder;
    public Transform? _hidePlaceholder;

    /// <summary>
    /// The level colour is used twice, for the rating text and for the player's background, while
    /// the rating's own background takes backgroundColor. Parts that are not assigned are skipped.
    /// </summary>
    public void Setup(VersusSide side)
    {
        if (_playerName != null) _playerName.Content = side.playerName;
        if (_playerImage != null) _playerImage.Sprite = side.sideSprite;
        if (_playerLevel != null)
        {
            _playerLevel.Content = side.level;
            _playerLevel.Color = side.levelColor;
        }
        if (_OVRBackground != null) _OVRBackground.Color = side.backgroundColor;
        if (_playerBackground != null) _playerBackground.Color = side.levelColor;
    }

    /// <summary>
    /// Jumps to the hidden place without a tween; with no placeholder the panel stays where it is.
    /// </summary>
    public void Reset()
    {
        if (_hidePlaceholder != null) UiPositions.SetWorld(Transform, UiPositions.GetWorld(_hidePlaceholder));
    }

    public void Show()
    {
        if (_showPlaceholder == null) return;
        // Ends a slide still running, so that two tweens don't pull the panel to different places.
        Tweens.Kill(Transform);
        UiPositions.TweenTo(Transform, UiPositions.GetWorld(_showPlaceholder), 0.3f, false).SetEase(Ease.InQuint);
    }

    public void Hide()
    {
        if (_hidePlaceholder == null) return;
        Tweens.Kill(Transform);
        UiPositions.TweenTo(Transform, UiPositions.GetWorld(_hidePlaceholder), 0.3f, false);
    }
}

/// <summary>The versus screen's middle frame: it slides in last and shakes on arrival.</summary>
public class VersusMiddleFrame : Component
{
    public Transform? _hidePlaceholder;
    public Transform? _showPlaceholder;

    public void Reset()
    {
        if (_hidePlaceholder != null) UiPositions.SetWorld(Transform, UiPositions.GetWorld(_hidePlaceholder));
    }

    /// <summary>
    /// Slides in, calls onArrived, then shakes about the resting place. Without a show placeholder
    /// nothing moves and onArrived is not called.
    /// </summary>
    public void Show(Action? onArrived)
    {
        if (_showPlaceholder == null) return;
        Tweens.Kill(Transform);
        UiPositions.TweenTo(Transform, UiPositions.GetWorld(_showPlaceholder), 0.3f, false).SetEase(Ease.InQuint).OnComplete(() =>
        {
            onArrived?.Invoke();
            // Read only after arrival, so the shake is centred on the final place; the slide uses
            // world positions, the shake local ones.
            var rest = UiPositions.GetLocal(Transform);
            Tweens.Value(1f, 0f, 0.7f, fade =>
            {
                // Each step draws a new offset and adds it to rest, not to the last position, so
                // the frame can't drift. The fade narrows the range: at 0.5 each axis moves at
                // most 10 units.
                var shake = new System.Numerics.Vector3(GameRandom.Range(-20f, 20f), GameRandom.Range(-20f, 20f), 0f) * fade;
                // Targeting the Transform lets the Kill in Show and Hide stop the shake too; on
                // completion the frame is put exactly at rest.
                UiPositions.SetLocal(Transform, rest + shake);
            }).SetEase(Ease.InSine).SetTarget(Transform).OnComplete(() => UiPositions.SetLocal(Transform, rest));
        });
    }

    public void Hide()
    {
        if (_hidePlaceholder == null) return;
        Tweens.Kill(Transform);
        UiPositions.TweenTo(Transform, UiPositions.GetWorld(_hidePlaceholder), 0.3f, false);
    }
}
