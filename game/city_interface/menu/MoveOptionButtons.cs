using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The strip of move mode's three buttons.</summary>
public class MoveOptionButtons : IShowHideSimplePanel
{
    public ConfirmCancelResetButtonTriad? confirmCancelResetButton;

    public ConfirmCancelResetButtonTriad? GetConfirmCancelReset() => confirmCancelResetButton;
}
