namespace Engine.Services;

/// <summary>How insistently a channel's notifications are shown (the phone's scale, 0 to 4).</summary>
public enum NotificationImportance { None = 0, Min = 1, Low = 2, Default = 3, High = 4 }

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <summary>A notification waiting for its fire time (local date and time).</summary>
public sealed record ScheduledNotification(int Id, string Title, string Text, DateTime FireTime, string IconId, string ChannelId);
