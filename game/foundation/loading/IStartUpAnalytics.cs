using Engine.Storage;

namespace Game.Foundation;

/// <summary>The analytics the start-up and the full wipe report to.</summary>
public interface IStartUpAnalytics : IStoredById
{
    /// <summary>The loading step of the city's first-session funnel.</summary>
    void SendLoadingFunnelEvent();
    void AllDataDeleted();
}
