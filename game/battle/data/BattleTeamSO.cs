using Engine.Assets;
using Engine.Core;

namespace Game.Battle;

/// <summary>One side of a battle; sides are told apart by the asset itself.</summary>
public class BattleTeamSO : DataAsset
{
    public Color color = Color.White;
}
