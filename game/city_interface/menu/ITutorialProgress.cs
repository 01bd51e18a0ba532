namespace Game.CityInterface;

/// <summary>How far the tutorial is, as the city's menus ask it; the tutorial's funnel answers.</summary>
public interface ITutorialProgress
{
    bool IsGlobalFunnelFinnished();
}
