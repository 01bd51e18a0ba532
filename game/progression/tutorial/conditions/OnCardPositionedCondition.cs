using Engine.Core;
using Game.Match;

namespace Game.Progression;

/// <summary>Met each time a card is put on a line-up slot.</summary>
public class OnCardPositionedCondition : IFunnelCondition
{
    [NonSaved] public CardsDragAndDropManager? cardsDragAndDropManager;

    public override void SetupCondition() => cardsDragAndDropManager?.OnCardPositioned.AddListener(RaiseConditionsMet);
}
