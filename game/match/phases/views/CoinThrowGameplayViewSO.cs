using Engine.Rendering;
using Game.Progression;

namespace Game.Match;

/// <summary>The coin's two emblems: the starting profile's team and the other's.</summary>
public class CoinThrowGameplayViewSO : GameplayViewSO
{
    public Sprite? team1;
    public Sprite? team2;

    public void Setup(PlayerProfileInstance? initialPlayer, PlayerProfileInstance? secondPlayer)
    {
        team1 = initialPlayer?.GetTeam()?.GetSprite();
        team2 = secondPlayer?.GetTeam()?.GetSprite();
    }
}
