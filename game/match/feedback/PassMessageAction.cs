using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>A tip each time the ball goes on to the next player.</summary>
public class PassMessageAction : Component
{
    public TipMessageSO? passMessage;
    public TipMessageManager? messageManager;
    public CharactersManager? characterManager;

    protected override void Start() => characterManager?.OnRequestedNewCharacter.AddListener(_ =>
    {
        if (passMessage != null) messageManager?.ShowMessage(passMessage);
    });
}
