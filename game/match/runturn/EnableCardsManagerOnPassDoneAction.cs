using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>The card queue comes in once the receiver holds the ball or the carrier crosses the line.</summary>
public class EnableCardsManagerOnPassDoneAction : Component
{
    public ShooterManager? shooterManager;
    public PlayerCardsManager? playerCardsManager;
    public ScrimmeageManager? scrimmeageManager;

    protected override void Start()
    {
        shooterManager?.OnQuarterbackPassFinished.AddListener(_ => EnableCardsManagerPanel());
        scrimmeageManager?.OnSurpassedScrimmeageLine.AddListener(EnableCardsManagerPanel);
    }

    public void EnableCardsManagerPanel()
    {
        if (IsAlive(playerCardsManager)) playerCardsManager!.Enable();
    }
}
