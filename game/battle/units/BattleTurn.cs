namespace Game.Battle;

/// <summary>One unit's turn: who acts and whom its skill reaches.</summary>
public class BattleTurn
{
    public IBattleUnit? executor;
    public List<IBattleUnit> targets = new();

    public BattleTurn() { }

    public BattleTurn(IBattleUnit executor, List<IBattleUnit> targets)
    {
        this.executor = executor;
        this.targets = targets;
    }
}
