using Engine.Core;


namespace Game;

/// <summary>Stand-in for the in-match creature cards panel: the play only switches it off.</summary>
public class PlayerCardsManager : Component
{
    public bool isEnabled;
    public GameEvent OnHide = new();

    public void Disable()
    {
        isEnabled = false;
        OnHide.Invoke();
    }
}
