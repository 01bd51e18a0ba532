namespace Game.Battle;

/// <summary>Something the dark screen can leave lit: battle units and formation slots.</summary>
public interface IDarkScreenHighlightable
{
    void EnableHighlight();
    void DisableHighlight();
}
