namespace Game.Battle;

/// <summary>A quantity of one battle resource.</summary>
public class BattleResource
{
    public BattleResourceSO? resource;
    public int quantity;
}
