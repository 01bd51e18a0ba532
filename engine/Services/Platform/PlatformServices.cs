using Engine.Core;

namespace Engine.Services;

/// <summary>
/// Desktop stand-ins for the phone's publisher, analytics and social SDKs. Every call is kept in
/// <see cref="Calls"/> and appended as one JSON line to services.log in the data folder.
/// </summary>
public sealed class PlatformServices
{
    public const string LogFileName = "services.log";

    readonly List<ServiceCall> _calls = new();
    readonly AppendOnlyLog _log = new("services log");

    public PlatformServices()
    {
        Publisher = new PublisherLayer(this);
        Analytics = new AnalyticsLayer(this);
        Social = new SocialLayer(this);
    }

    public static PlatformServices Current => Runtime.Current.GetService<PlatformServices>();

    public PublisherLayer Publisher { get; }
    public AnalyticsLayer Analytics { get; }
    public SocialLayer Social { get; }

    public IReadOnlyList<ServiceCall> Calls => _calls;

    public string LogPath => Path.Combine(Application.PersistentDataPath, LogFileName);

    /// <summary>The calls of one layer and, optionally, one operation, in order.</summary>
    public IEnumerable<ServiceCall> CallsOf(string layer, string? call = null) =>
        _calls.Where(c => c.Layer == layer && (call == null || c.Call == call));

    internal void Record(string layer, string call, params ServiceArgument[] arguments)
    {
        var entry = new ServiceCall(Clock.Now, layer, call, arguments);
        _calls.Add(entry);
        _log.Append(LogPath, entry.ToJsonLine());
    }
}
