using Engine.Assets;

namespace Game.Battle;

/// <summary>The sides a designer has made.</summary>
public class BattleTeamsListSO : DataAsset
{
    public List<BattleTeamSO> teams = new();
}
