using Engine.Assets;

namespace Game.Battle;

/// <summary>The enemy formations a team builder draws from.</summary>
public class BattleFormationsListSO : DataAsset
{
    public List<BattleFormationsContainerSO> formationContainers = new();
}

/// <summary>One enemy formation.</summary>
public class BattleFormationsContainerSO : DataAsset
{
    public List<BattleFormationContainer> formations = new();
}

public class BattleFormationContainer
{
    public bool isMajorDragon;
    public BattleFormation formation = new();
}
