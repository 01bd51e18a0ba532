using Engine.Services;

namespace Game.Progression;

/// <summary>The three level notices the publisher is sent: which one, and the player's passed-level count at that moment.</summary>
public static class CalyxLevelNotice
{
    public enum Kind { Started, Completed, Failed }

    /// <summary>Dropped, silently, while the publisher is not ready; a dropped notice is not kept for later.</summary>
    public static void Send(Kind kind, PlayerProfilesListSO? profiles)
    {
        var publisher = PlatformServices.Current.Publisher;
        if (!publisher.IsReady) return;
        int level = profiles?.GetUnique()?.GetCurrentGlobalGameplayLevel() ?? 0;
        switch (kind)
        {
            case Kind.Started: publisher.LevelStarted(level, PublisherLevelType.Regular, ""); break;
            case Kind.Completed: publisher.LevelCompleted(level, PublisherLevelType.Regular, ""); break;
            default: publisher.LevelFailed(level, PublisherLevelType.Regular, ""); break;
        }
    }
}
