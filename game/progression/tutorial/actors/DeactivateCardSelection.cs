using Engine.Core;
using Game.Match;

namespace Game.Progression;

/// <summary>Makes every card of the scene unselectable for good.</summary>
public class DeactivateCardSelection : Component, IFunnelActor
{
    public void ExecuteFunnelActor()
    {
        foreach (var card in Runtime.Current.Scenes.FindComponents<CardAvatarController>(false)) card.DeactivateIsSelectable();
    }

    public void DeactivateFunnelActor() { }
}
