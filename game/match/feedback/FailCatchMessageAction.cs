using Engine.Core;
using Engine.Rendering;
using Tarvik;

namespace Game.Match;

/// <summary>A defender that missed the carrier: the dodge text, on the side of the screen the carrier is on.</summary>
public class FailCatchMessageAction : Component
{
    public TipMessageSO? dodgeMessage;
    public CharactersManager? characterManager;

    protected override void Start() => characterManager?.OnEnemyFailedToCatchPlayer.AddListener(ShowDodge);

    void ShowDodge()
    {
        // The carrier, where there is one, is what the player watches; this object stands in otherwise.
        var carrier = characterManager?.currentCharacter;
        var world = carrier != null && IsAlive(carrier) ? carrier.Transform.Position : Transform.Position;
        var camera = Camera.Main;
        bool right = camera != null && camera.WorldToScreenPoint(world).X > Screen.Width / 2f;
        GameManager.get?.uiManager?.MakeDodgeMessage(right);
    }
}
