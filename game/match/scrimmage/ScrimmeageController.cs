using Engine.Core;
using Engine.Physics;
using Tarvik;

namespace Game.Match;

/// <summary>The scrimmage line's trigger volume: tells when the quarterback runs through it.</summary>
public class ScrimmeageController : Component, ITriggerHandler
{
    [NonSaved] public GameEvent OnQuarterbackSurpassesScrimmeage = new();

    public void OnTriggerEnter(Collider other)
    {
        var player = other.GetComponentInParent<Tarvik.CharacterController>();
        if (player != null && player.state == CharacterControllerState.QUARTERBACK) OnQuarterbackSurpassesScrimmeage.Invoke();
    }
}
