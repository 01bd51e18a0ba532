using System.Collections;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;

namespace Game;

// The transition slide of the match framework, as far as the play's transition manager calls it.

/// <summary>The side a transition slide shows: its team colour and emblem, and the slide's direction.</summary>
public class PlayerTransitionViewSO : DataAsset
{
    public Color _bacgroundColor = Color.White;
    public Sprite? _teamSprite;
    public bool _isRightToLeft;

    public void Setup(PlayerProfileInstance? profile, bool isRightToLeft)
    {
        var team = profile?.playerTeam;
        _bacgroundColor = team?.GetColor() ?? Color.White;
        _teamSprite = team?.GetSprite();
        _isRightToLeft = isRightToLeft;
    }
}

/// <summary>Runs a slide and says when it is half-way.</summary>
public class PlayerTransitionViewController : Component
{
    public float _transitionDuration = 1f;
    public float _middleTransitionDuration = 0.5f;
    public GameEvent OnMiddleTransition = new();
    bool _paused;

    public void Show(PlayerTransitionViewSO view) => StartCoroutine(ShowSequence());

    IEnumerator ShowSequence()
    {
        float elapsed = 0f;
        while (elapsed <= _transitionDuration * _middleTransitionDuration)
        {
            yield return null;
            if (!_paused) elapsed += Time.DeltaTime;
        }
        OnMiddleTransition.Invoke();
    }

    public void Pause() => _paused = true;

    public void Play() => _paused = false;
}
