using Engine.Core;
using Engine.Rendering;
using Game.Progression;

namespace Game.Match;

/// <summary>The side a transition slide shows: its team colour and emblem, and the slide's direction.</summary>
public class PlayerTransitionViewSO : GameplayViewSO
{
    public Color _bacgroundColor = Color.White;
    public Sprite? _teamSprite;
    public bool _isRightToLeft;

    public void Setup(PlayerProfileInstance? profile, bool isRightToLeft)
    {
        var team = profile?.GetTeam();
        _bacgroundColor = team?.GetColor() ?? Color.White;
        _teamSprite = team?.GetSprite();
        _isRightToLeft = isRightToLeft;
    }

    public Color GetTeamColor() => _bacgroundColor;

    public Sprite? GetTeamSprite() => _teamSprite;

    public bool IsRightToLeft() => _isRightToLeft;
}
