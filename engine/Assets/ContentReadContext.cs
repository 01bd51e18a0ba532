using Engine.Storage.Serialization;

namespace Engine.Assets;

/// <summary>
/// Reading one asset from content: problems become faults, unknown fields warnings, and asset ids are queued
/// (with the steps that depend on them) to be resolved once every file is read. Files are read side by side, so
/// the faults of the read are held until the asset's turn comes in file order (<see cref="Release"/>).
/// </summary>
internal sealed class ContentReadContext : ReadContext
{
    internal sealed record Reference(Type Type, string Id, string Path, Action<object?> Patch);

    // Known from the faults' release on: files are read before the database they go into is named.
    AssetDatabase? _db;
    readonly string _file;
    readonly string _assetId;
    // References and deferred steps in the order met; patching follows it.
    readonly List<object> _pending = new();
    List<AssetFault>? _held = new();

    public ContentReadContext(string file, string assetId)
    {
        _file = file;
        _assetId = assetId;
    }

    /// <summary>
    /// Hands the faults held so far to <paramref name="report"/>, in the order met; later ones are reported to
    /// <paramref name="db"/> at once.
    /// </summary>
    public void Release(AssetDatabase db, Action<AssetFault> report)
    {
        _db = db;
        var held = _held;
        _held = null;
        if (held != null)
            foreach (var fault in held) report(fault);
    }

    void Report(AssetFault fault)
    {
        if (_held != null) _held.Add(fault);
        else _db!.Report(fault);
    }

    public bool HasErrors { get; private set; }

    public IReadOnlyList<Reference> References => _references;

    // The references alone too, for the checks that go through them before any is filled in.
    readonly List<Reference> _references = new();

    public override int PendingCount => _pending.Count;

    readonly HashSet<string> _faultyFields = new(StringComparer.Ordinal);

    public override void Problem(string path, string message)
    {
        HasErrors = true;
        _faultyFields.Add(TopField(path));
        Report(new AssetFault(_file, _assetId, path, message));
    }

    /// <summary>A breach that the field's default mends: reported, and the asset stays.</summary>
    public void Mended(string path, string message) => Report(new AssetFault(_file, _assetId, path, message));

    /// <summary>Whether reading the field (or something inside it) was already reported.</summary>
    public bool HadProblem(string field) => _faultyFields.Contains(field);

    static string TopField(string path)
    {
        int cut = path.IndexOfAny(['.', '[']);
        return cut < 0 ? path : path[..cut];
    }

    public override void UnknownField(string path) =>
        Report(new AssetFault(_file, _assetId, path, "unknown field (ignored)", IsWarning: true));

    public override void QueueAsset(Type type, string id, string path, Action<object?> patch)
    {
        var reference = new Reference(type, id, path, patch);
        _pending.Add(reference);
        _references.Add(reference);
    }

    public override void Defer(Action step) => _pending.Add(step);

    /// <summary>Fills in every reference (all known good by now) and runs the deferred steps, in order.</summary>
    public void Apply(Func<string, DataAsset?> lookup)
    {
        foreach (var p in _pending)
        {
            if (p is Reference r) r.Patch(lookup(r.Id));
            else ((Action)p)();
        }
    }
}
