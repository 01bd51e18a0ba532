namespace Engine.Storage.Serialization;

/// <summary>
/// What a read does with problems and asset ids: a save resolves ids at once and logs; the content loader
/// collects ids to resolve once every file is read, and turns problems into faults.
/// </summary>
internal abstract class ReadContext
{
    public abstract void Problem(string path, string message);

    /// <summary>
    /// A well-formed value naming something the game no longer has (a type, an enum member): the file is sound
    /// and the game changed, unlike a value of the wrong kind.
    /// </summary>
    public virtual void Missing(string path, string message) => Problem(path, message);

    public virtual void UnknownField(string path) { }

    /// <summary>
    /// A save read whole: a field its type saves that the file lacks, and a null where the game never writes one
    /// (a field whose fresh value is not null, or one marked never null), are damage.
    /// </summary>
    public virtual bool Strict => false;

    /// <summary>Whether values naming what the game does not have are kept for the writer to put back (a save's).</summary>
    public virtual bool KeepsUnresolved => false;

    /// <summary>
    /// Resolves an id at once (a save): the asset, or null with the problem to report. False when this context
    /// resolves ids later, through <see cref="QueueAsset"/> (content, whose files may refer to each other in any order).
    /// </summary>
    public virtual bool TryResolveNow(Type type, string id, out object? asset, out string? problem)
    {
        asset = null;
        problem = null;
        return false;
    }

    /// <summary>Keeps an id to resolve later; <paramref name="patch"/> puts the asset in place.</summary>
    public virtual void QueueAsset(Type type, string id, string path, Action<object?> patch) { }

    /// <summary>How many later steps are queued; a reader compares it to know whether a value is still incomplete.</summary>
    public virtual int PendingCount => 0;

    /// <summary>Runs after the references queued before it were patched (at once when nothing is deferred).</summary>
    public virtual void Defer(Action step) => step();
}
