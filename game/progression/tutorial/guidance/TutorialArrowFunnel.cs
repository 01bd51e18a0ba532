using Engine.Core;

namespace Game.Progression;

/// <summary>Arrows shown one after another by the arrow sequencer.</summary>
public class TutorialArrowFunnel : Component
{
    [NonSaved] public List<TutorialArrowFunnelUnit> funnelUnits = new();

    public List<TutorialArrowFunnelUnit> GetArrowFunnelList() => funnelUnits;
}
