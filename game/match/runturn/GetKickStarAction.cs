using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>
/// Listens to the kicking game's perfect kick without acting on it: the kick star is earned by the ball passing
/// through the field's kick star, and the kicking game takes it back after a miss.
/// </summary>
public class GetKickStarAction : Component
{
    public KickBallManager? kickBallManager;
    public StarsManager? starsManager;
    public StarTypeSO? starType;

    protected override void Start() => kickBallManager?.OnPerfectKickScored.AddListener(() => { });
}
