using System.Text.Json;
using Engine.Storage.Serialization;

namespace Engine.Assets;

/// <summary>
/// Reads a content folder into the asset database: every file first, then references are resolved across
/// files, assets with faults (or referring to left-out assets) are left out, and OnLoaded runs in load order.
/// </summary>
internal sealed class ContentLoader
{
    static readonly string[] SkippedFolders = { "dialogues", "fonts", "audio" };
    static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    sealed record Candidate(DataAsset Asset, string File, ContentReadContext Context);

    readonly AssetDatabase _db;
    readonly List<Candidate> _candidates = new();
    readonly Dictionary<string, string> _firstFileOfId = new(StringComparer.Ordinal);
    readonly HashSet<string> _leftOut = new(StringComparer.Ordinal);
    readonly Dictionary<string, Type?> _types = new(StringComparer.Ordinal);

    public ContentLoader(AssetDatabase db) => _db = db;

    public int Load(string contentDir)
    {
        string root;
        try { root = Path.GetFullPath(contentDir); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            _db.Report(new AssetFault(contentDir ?? "", null, null, $"not a folder path: {e.Message}"));
            return 0;
        }
        if (!Directory.Exists(root))
        {
            _db.Report(new AssetFault(contentDir, null, null, "content folder not found"));
            return 0;
        }
        var shownRoot = Path.GetFileName(Path.TrimEndingDirectorySeparator(root));
        foreach (var rel in ContentFiles(root))
            ReadFile(Path.Combine(root, rel), shownRoot.Length > 0 ? $"{shownRoot}/{rel}" : rel);
        return Resolve();
    }

    static List<string> ContentFiles(string root)
    {
        var files = new List<string>();
        void Walk(string dir)
        {
            foreach (var f in Directory.EnumerateFiles(dir, "*.json"))
                files.Add(Path.GetRelativePath(root, f).Replace('\\', '/'));
            foreach (var d in Directory.EnumerateDirectories(dir))
                if (!SkippedFolders.Contains(Path.GetFileName(d), StringComparer.OrdinalIgnoreCase)) Walk(d);
        }
        Walk(root);
        files.Sort(StringComparer.Ordinal);
        return files;
    }

    void ReadFile(string fullPath, string file)
    {
        JsonDocument doc;
        try { doc = JsonDocument.Parse(File.ReadAllBytes(fullPath), Options); }
        catch (JsonException e)
        {
            _db.Report(new AssetFault(file, null, null, $"malformed JSON, file skipped: {e.Message}"));
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _db.Report(new AssetFault(file, null, null, $"cannot be read, file skipped: {e.Message}"));
            return;
        }
        using (doc)
        {
            var top = doc.RootElement;
            if (top.ValueKind == JsonValueKind.Object && !top.TryGetProperty("type", out _) && top.TryGetProperty("assets", out var list))
            {
                if (list.ValueKind != JsonValueKind.Array)
                {
                    _db.Report(new AssetFault(file, null, "assets", "expected a list of assets"));
                    return;
                }
                top = list;
            }
            if (top.ValueKind == JsonValueKind.Array)
            {
                int i = 0;
                foreach (var item in top.EnumerateArray()) ReadAsset(item, file, i++);
            }
            else if (top.ValueKind == JsonValueKind.Object) ReadAsset(top, file, null);
            else _db.Report(new AssetFault(file, null, null, "expected an asset object, a list of assets or { \"assets\": [...] }"));
        }
    }

    void ReadAsset(JsonElement e, string file, int? index)
    {
        var entry = index is { } n ? $"entry {n}" : "the asset";
        if (e.ValueKind != JsonValueKind.Object)
        {
            _db.Report(new AssetFault(file, null, null, $"{entry} is not an object"));
            return;
        }
        var id = e.TryGetProperty("id", out var idElement) && idElement.ValueKind == JsonValueKind.String ? idElement.GetString() : null;
        if (string.IsNullOrWhiteSpace(id))
        {
            _db.Report(new AssetFault(file, null, null, $"{entry} has no \"id\" string"));
            return;
        }
        if (_firstFileOfId.TryGetValue(id, out var firstFile) || _db.Contains(id))
        {
            var where = firstFile != null ? $"first defined in {firstFile}" : "already loaded";
            _db.Report(new AssetFault(file, id, null, $"duplicate id ({where}); this one is left out"));
            return;
        }
        _firstFileOfId[id] = file;
        var typeName = e.TryGetProperty("type", out var typeElement) && typeElement.ValueKind == JsonValueKind.String ? typeElement.GetString() : null;
        if (string.IsNullOrWhiteSpace(typeName))
        {
            LeaveOut(new AssetFault(file, id, null, "has no \"type\" string"));
            return;
        }
        var type = ResolveType(typeName, file, id);
        if (type == null)
        {
            _leftOut.Add(id);
            return;
        }
        var context = new ContentReadContext(_db, file, id);
        var reader = new GraphReader(context);
        if (!reader.TryCreate(type, "", out var instance))
        {
            _leftOut.Add(id);
            return;
        }
        var asset = (DataAsset)instance;
        reader.ReadFields(asset, type, e, "", name => name == "type");
        asset.id = id;
        new ContentValidator(context, reader).Check(asset, type, e, "");
        if (context.HasErrors) _leftOut.Add(id);
        else _candidates.Add(new Candidate(asset, file, context));
    }

    void LeaveOut(AssetFault fault)
    {
        _leftOut.Add(fault.AssetId!);
        _db.Report(fault);
    }

    Type? ResolveType(string name, string file, string id)
    {
        if (_types.TryGetValue(name, out var cached))
        {
            if (cached == null) _db.Report(new AssetFault(file, id, null, $"unknown type \"{name}\""));
            return cached;
        }
        var matches = TypeIndex.AssetTypesNamed(name);
        Type? result = null;
        if (matches.Count == 1) result = matches[0];
        else if (matches.Count == 0)
        {
            var other = TypeIndex.FindByFullName(name);
            var why = other != null ? $"type \"{name}\" is not a data asset" : $"unknown type \"{name}\"";
            _db.Report(new AssetFault(file, id, null, why));
        }
        else
        {
            var names = string.Join(" and ", matches.Select(t => t.FullName).Order(StringComparer.Ordinal));
            _db.Report(new AssetFault(file, id, null, $"type \"{name}\" is ambiguous: {names}; write the full name"));
        }
        _types[name] = result;
        return result;
    }

    int Resolve()
    {
        var byId = _candidates.ToDictionary(c => c.Asset.id, StringComparer.Ordinal);
        var excluded = new HashSet<Candidate>();
        DataAsset? Lookup(string id) =>
            byId.TryGetValue(id, out var c) ? (excluded.Contains(c) ? null : c.Asset) : _db.Find(id);

        // Leaving one asset out can break those that refer to it, so go round until nothing changes.
        bool changed = true;
        while (changed)
        {
            changed = false;
            foreach (var c in _candidates)
            {
                if (excluded.Contains(c)) continue;
                bool bad = false;
                foreach (var r in c.Context.References)
                {
                    var target = Lookup(r.Id);
                    string? why = null;
                    if (target == null)
                        why = _leftOut.Contains(r.Id) ? $"asset \"{r.Id}\" was left out (see its own fault)" : $"no asset with id \"{r.Id}\"";
                    else if (!r.Type.IsInstanceOfType(target))
                        why = $"asset \"{r.Id}\" is a {target.GetType().Name}, not a {r.Type.Name}";
                    if (why == null) continue;
                    _db.Report(new AssetFault(c.File, c.Asset.id, r.Path, why + "; asset left out"));
                    bad = true;
                }
                if (!bad) continue;
                excluded.Add(c);
                _leftOut.Add(c.Asset.id);
                changed = true;
            }
        }

        var accepted = _candidates.Where(c => !excluded.Contains(c)).ToList();
        foreach (var c in accepted) c.Context.Apply(Lookup);
        foreach (var c in accepted) _db.Add(c.Asset);
        foreach (var c in accepted)
        {
            try { c.Asset.OnLoaded(); }
            catch (Exception e) { _db.Report(new AssetFault(c.File, c.Asset.id, null, $"OnLoaded failed: {e}")); }
        }
        return accepted.Count;
    }
}
