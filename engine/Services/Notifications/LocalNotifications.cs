using Engine.Core;
using Engine.Storage;
using Engine.Storage.Json;

namespace Engine.Services;

/// <summary>
/// The phone's local notifications on a desktop: channels and scheduled notifications kept in
/// notifications.json in the data folder, so a restart sees what was scheduled. A notification whose fire
/// time passes while the game runs leaves the pending list and is raised as <see cref="OnNotificationDue"/>
/// (title, text) and, with <see cref="ShowToasts"/>, shown as an in-game toast. One that fell due while
/// the game was closed counts as delivered then and is dropped when the file is read.
/// </summary>
public sealed class LocalNotifications : IFrameSystem
{
    public const string FileName = "notifications.json";

    readonly List<NotificationChannel> _channels = new();
    readonly List<ScheduledNotification> _pending = new();
    int _nextId = 1;
    bool _loaded;
    bool _writeFailing;
    ToastPresenter? _toasts;

    public static LocalNotifications Current => Runtime.Current.GetService<LocalNotifications>();

    public FrameStage Stage => FrameStage.Update;

    /// <summary>Raised with the title and text of each notification that falls due while the game runs.</summary>
    public GameEvent<string, string> OnNotificationDue { get; } = new();

    public bool ShowToasts { get; set; } = true;

    public string FilePath => Path.Combine(Application.PersistentDataPath, FileName);

    public IReadOnlyList<NotificationChannel> Channels
    {
        get { EnsureLoaded(); return _channels.ToArray(); }
    }

    /// <summary>The notifications still to fire, in the order they were scheduled.</summary>
    public IReadOnlyList<ScheduledNotification> Pending
    {
        get { EnsureLoaded(); return _pending.ToArray(); }
    }

    /// <summary>The presenter showing toasts, once one was needed.</summary>
    public ToastPresenter? Toasts => EngineObject.IsAlive(_toasts) ? _toasts : null;

    public NotificationChannel? FindChannel(string id)
    {
        EnsureLoaded();
        return _channels.Find(c => c.Id == id);
    }

    /// <summary>Adds a channel, or replaces the one with the same id.</summary>
    public void RegisterChannel(string id, string name, string description, NotificationImportance importance = NotificationImportance.Default)
    {
        if (string.IsNullOrEmpty(id))
        {
            Debug.LogError($"A notification channel needs an id (\"{name}\" was not registered)");
            return;
        }
        EnsureLoaded();
        var channel = new NotificationChannel(id, name ?? "", description ?? "", importance);
        int at = _channels.FindIndex(c => c.Id == id);
        if (at >= 0) _channels[at] = channel;
        else _channels.Add(channel);
        Save();
    }

    /// <summary>Schedules a notification for a local date and time; returns its id.</summary>
    public int Schedule(string title, string text, DateTime fireTime, string iconId, string channelId = "")
    {
        EnsureLoaded();
        channelId ??= "";
        if (channelId.Length > 0 && _channels.TrueForAll(c => c.Id != channelId))
            Debug.LogWarning($"The notification \"{title}\" was scheduled on the channel \"{channelId}\", which is not registered");
        if (fireTime.Kind == DateTimeKind.Utc) fireTime = fireTime.ToLocalTime();
        var n = new ScheduledNotification(_nextId++, title ?? "", text ?? "", DateTime.SpecifyKind(fireTime, DateTimeKind.Local), iconId ?? "", channelId);
        _pending.Add(n);
        Save();
        return n.Id;
    }

    public void CancelAll()
    {
        EnsureLoaded();
        if (_pending.Count == 0) return;
        _pending.Clear();
        Save();
    }

    public void Tick()
    {
        EnsureLoaded();
        if (_pending.Count == 0) return;
        var now = Clock.Now;
        List<ScheduledNotification>? due = null;
        foreach (var n in _pending)
            if (n.FireTime <= now) (due ??= new()).Add(n);
        if (due == null) return;
        // Off the list before anyone hears of it, so a listener may schedule again and nothing fires twice.
        _pending.RemoveAll(n => n.FireTime <= now);
        Save();
        due.Sort((a, b) => a.FireTime != b.FireTime ? a.FireTime.CompareTo(b.FireTime) : a.Id.CompareTo(b.Id));
        foreach (var n in due)
        {
            OnNotificationDue.Invoke(n.Title, n.Text);
            if (ShowToasts) Presenter()?.Show(n.Title, n.Text);
        }
    }

    ToastPresenter? Presenter()
    {
        if (Toasts != null) return _toasts;
        try
        {
            _toasts = ToastPresenter.Create();
            return _toasts;
        }
        catch (Exception e)
        {
            Debug.LogError($"Could not show a notification toast: {e}");
            ShowToasts = false;
            return null;
        }
    }

    void EnsureLoaded()
    {
        if (_loaded) return;
        _loaded = true;
        var path = FilePath;
        if (!File.Exists(path)) return;
        NotificationFile file;
        try { file = NotificationFile.Decode(File.ReadAllBytes(path), path); }
        catch (Exception e) when (e is JsonTreeException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            var moved = AtomicFile.MoveAside(path);
            Debug.LogError($"The notifications file {path} could not be read ({e.Message}); " +
                (moved != null ? $"it was moved aside as {Path.GetFileName(moved)} and nothing is scheduled" : "nothing is scheduled"));
            return;
        }
        _nextId = file.NextId;
        _channels.AddRange(file.Channels);
        var now = Clock.Now;
        int delivered = file.Pending.RemoveAll(n => n.FireTime <= now);
        _pending.AddRange(file.Pending);
        if (delivered > 0)
        {
            Debug.Log($"{delivered} notification(s) fell due while the game was closed");
            Save();
        }
    }

    void Save()
    {
        try
        {
            AtomicFile.Write(FilePath, NotificationFile.Encode(_nextId, _channels, _pending));
            _writeFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            if (_writeFailing) return;
            _writeFailing = true;
            Debug.LogError($"Could not write the notifications file {FilePath}: {e.Message}; scheduled notifications are kept until the game closes");
        }
    }
}
