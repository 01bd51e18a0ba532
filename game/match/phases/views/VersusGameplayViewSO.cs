using Engine.Core;
using Engine.Rendering;
using Game.Progression;

namespace Game.Match;

/// <summary>One side of the versus screen: the team emblem, the player's name, the team rating and three colours.</summary>
public class VersusSide
{
    public Sprite? sideSprite;
    public string playerName = "";
    public string level = "";
    public Color backgroundColor = Color.White;
    public Color frameColor = Color.White;
    public Color levelColor = Color.White;
}

/// <summary>The versus screen's data: the user on the left, the opponent on the right.</summary>
public class VersusGameplayViewSO : GameplayViewSO
{
    public VersusSide rightSide = new();
    public VersusSide leftSide = new();

    public void Setup(PlayerProfileInstance? rightSide, PlayerProfileInstance? leftSide)
    {
        SetupLeftSide(leftSide);
        SetupRightSide(rightSide);
    }

    public void SetupLeftSide(PlayerProfileInstance? profile) => leftSide = SetupSide(profile);

    public void SetupRightSide(PlayerProfileInstance? profile) => rightSide = SetupSide(profile);

    static VersusSide SetupSide(PlayerProfileInstance? profile)
    {
        var team = profile?.GetTeam();
        return new VersusSide
        {
            sideSprite = team?.GetSprite(),
            playerName = profile?.GetName() ?? "",
            level = profile?.GetOVR() ?? "",
            levelColor = team?.GetColor() ?? Color.White,
            frameColor = team?.GetBuildingColor() ?? Color.White,
            backgroundColor = team?.GetSecondaryColor() ?? Color.White,
        };
    }
}
