using Engine.Assets;

namespace Game.Battle;

/// <summary>The outcome of the last battle: whether there is one, and whether the player won it.</summary>
public class BattleResultsContainerSO : DataAsset
{
    public bool hasResults;
    public bool win;

    public void SetResults(bool hasWon)
    {
        hasResults = true;
        win = hasWon;
    }

    public void ClearResults() => hasResults = false;

    public bool HasWon() => win;

    public bool HasResults() => hasResults;
}
