using Engine.Storage;

namespace Game.Foundation;

/// <summary>How far the tutorial has come, as the start-up asks it to tell a first run from a later one.</summary>
public interface ITutorialProgress : IStoredById
{
    bool IsGlobalFunnelFinnished();
    bool IsFunnelStarted();
}
