using System.Collections;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Progression;

namespace Game.Match;

/// <summary>The team logo feedback of the fight: both tweens play, then after a second the callback runs.</summary>
public class BattleFormationLogoGUI : Component
{
    public Tween? _logoTween;
    public Tween? _cardTween;
    /// <summary>Builds the two tweens when the fight starts (tweens are made fresh each time).</summary>
    public Func<Tween>? logoTweenMaker;
    public Func<Tween>? cardTweenMaker;
    public PlayerProfilesListSO? _playerProfiles;
    public Image? _targetImage;

    protected override void Start()
    {
        var team = _playerProfiles?.GetUnique()?.GetTeam();
        if (_targetImage != null && team != null)
        {
            _targetImage.Sprite = team.GetSprite();
            if (_targetImage.Sprite == null) _targetImage.Color = team.GetColor();
        }
    }

    public void ShowFeedback(Action? callback) => StartCoroutine(ShowFeedbackSequence(callback));

    public IEnumerator ShowFeedbackSequence(Action? callback)
    {
        _logoTween = logoTweenMaker?.Invoke();
        _cardTween = cardTweenMaker?.Invoke();
        if (_logoTween == null || _cardTween == null) Debug.LogError("The logo feedback needs both of its tweens");
        yield return new WaitForSeconds(1f);
        callback?.Invoke();
    }
}
