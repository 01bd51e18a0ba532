using System.Collections;
using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using System.Text.Unicode;
using Engine.Storage.Json;
using Engine.Storage.Serialization;

namespace Engine.Assets;

/// <summary>
/// Reads a content folder into the asset database: every file first, then references are resolved across
/// files, assets with faults (or referring to left-out assets) are left out, and OnLoaded runs in load order.
/// Files are parsed and read side by side, away from the caller, from the moment the loader is made (most of a
/// first read is the runtime meeting each type for the first time, which a start-up can do while it does other
/// things); what they found is taken in file order by <see cref="Finish"/>, so ids, faults and the load order are
/// as one reader going through the files would have them, and nothing reaches the database or the log before.
/// </summary>
internal sealed class ContentLoader
{
    static readonly string[] SkippedFolders = { "dialogues", "fonts", "audio" };
    static readonly JsonTreeOptions Options = new(AllowComments: true, AllowTrailingCommas: true);
    const int MostReaders = 8;

    sealed record Candidate(DataAsset Asset, string File, ContentReadContext Context);

    /// <summary>What a content "type" names: the data-asset type, or null and why not.</summary>
    sealed record TypeLookup(Type? Type, string? Why);

    /// <summary>One entry of a file as a reader found it, before its id is known to be free.</summary>
    sealed class Entry
    {
        /// <summary>A fault that ends the entry before it has an id.</summary>
        public AssetFault? Unnamed;
        public string Id = "";
        public bool NoType;
        /// <summary>A type name that named no data-asset type, and why.</summary>
        public string? UnresolvedType;
        public string? UnresolvedWhy;
        public ContentReadContext? Context;
        public DataAsset? Asset;
    }

    /// <summary>What one file gave: a fault of the whole file, or its entries.</summary>
    sealed class FileRead
    {
        public required string File;
        public required string FullPath;
        /// <summary>The file's text, from its first look until it is parsed.</summary>
        public byte[]? Bytes;
        public AssetFault? Fault;
        public readonly List<Entry> Entries = new();
        public ExceptionDispatchInfo? Error;
    }

    /// <summary>A list some threads fill while others take from it in order, until it is closed and all taken.</summary>
    sealed class Feed<T> where T : class
    {
        readonly List<T> _items = new();
        int _taken;
        bool _closed;

        public void Add(T item)
        {
            lock (_items)
            {
                _items.Add(item);
                Monitor.Pulse(_items);
            }
        }

        public void Close()
        {
            lock (_items)
            {
                _closed = true;
                Monitor.PulseAll(_items);
            }
        }

        /// <summary>The next item, waiting for one while the list is open; null once it is closed and all taken.</summary>
        public T? Take()
        {
            lock (_items)
            {
                while (_taken == _items.Count && !_closed) Monitor.Wait(_items);
                return _taken < _items.Count ? _items[_taken++] : null;
            }
        }

        public T[] ToArray()
        {
            lock (_items) return _items.ToArray();
        }
    }

    AssetDatabase _db = null!;
    readonly List<Candidate> _candidates = new();
    readonly Dictionary<string, string> _firstFileOfId = new(StringComparer.Ordinal);
    readonly HashSet<string> _leftOut = new(StringComparer.Ordinal);
    readonly ConcurrentDictionary<string, TypeLookup> _types = new(StringComparer.Ordinal);
    readonly HashSet<string> _unknownTypesReported = new(StringComparer.Ordinal);

    // What the reading thread found: a fault of the folder itself, or the files' reads.
    AssetFault? _folderFault;
    readonly Thread _reading;
    FileRead[] _reads = Array.Empty<FileRead>();
    ExceptionDispatchInfo? _readingError;
    bool _finished;

    /// <summary>Starts reading the folder's files (the caller goes on at once); <see cref="Finish"/> puts them in a database.</summary>
    public ContentLoader(string contentDir, Thread? index = null)
    {
        // Every reader needs the index of type names for its first asset: it is begun at once (or was, by the
        // caller, before this loader was made), beside the folder's check and walk.
        index ??= TypeIndex.PrepareInBackground();
        _reading = new Thread(() =>
        {
            try { ReadFolder(contentDir); }
            catch (Exception e) { _readingError = ExceptionDispatchInfo.Capture(e); }
            finally { index.Join(); }
        })
        { IsBackground = true, Name = "content" };
        _reading.Start();
    }

    void ReadFolder(string contentDir)
    {
        string root;
        try { root = Path.GetFullPath(contentDir); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            _folderFault = new AssetFault(contentDir ?? "", null, null, $"not a folder path: {e.Message}");
            return;
        }
        if (!Directory.Exists(root))
        {
            _folderFault = new AssetFault(contentDir, null, null, "content folder not found");
            return;
        }
        ReadFiles(root);
    }

    /// <summary>
    /// Reads the files on a few threads, in three steps that each go on until nothing is left of it: every file is
    /// taken from the disk as the walk finds it and the types it names are found (the walk costs as much as the
    /// first reads); then those types are worked through one by one (<see cref="PrepareGraph"/>), which is most of a
    /// first read, and is shared out by type so no file's new types hold up the end; then the files are parsed and
    /// read. What they give is put in sorted path order afterwards. A caller waiting for the end helps with the last
    /// two steps (<see cref="Help"/>).
    /// </summary>
    void ReadFiles(string root)
    {
        var shownRoot = Path.GetFileName(Path.TrimEndingDirectorySeparator(root));
        var found = new Feed<FileRead>();
        int helpers = Math.Max(0, Math.Min(Environment.ProcessorCount, MostReaders) - 1);
        _looking = helpers + 1;
        // Helpers still working (or still to start); the reading thread waits for them before it puts the reads in order.
        int working = helpers;
        var helpersDone = new ManualResetEventSlim(helpers == 0);
        void LookedAt()
        {
            if (Interlocked.Decrement(ref _looking) != 0) return;
            // The longest files first, so the last reads to end are short ones.
            var files = found.ToArray();
            Array.Sort(files, static (a, b) => (b.Bytes?.Length ?? 0).CompareTo(a.Bytes?.Length ?? 0));
            _files = files;
            _unread = files.Length;
            if (files.Length == 0) _allRead.Set();
            _named.Close();
            _looked.Set();
        }
        void Work()
        {
            while (found.Take() is { } read) Look(read);
            LookedAt();
            // The types found so far are worked through while the last files are still looked at.
            Help();
        }
        void HelperDone()
        {
            if (Interlocked.Decrement(ref working) == 0) helpersDone.Set();
        }
        // Each helper starts the next before it works, so the walk begins at once rather than after every start. One
        // that cannot be started is left out of the count, and the next is tried.
        void StartHelper(int k)
        {
            for (; k < helpers; k++)
            {
                int next = k + 1;
                var thread = new Thread(() =>
                {
                    StartHelper(next);
                    try { Work(); }
                    finally { HelperDone(); }
                })
                { IsBackground = true, Name = "content reader" };
                try
                {
                    thread.Start();
                    return;
                }
                catch (Exception e) when (e is OutOfMemoryException or ThreadStartException)
                {
                    LookedAt();
                    HelperDone();
                }
            }
        }
        StartHelper(0);
        ExceptionDispatchInfo? walkError = null;
        try
        {
            WalkContentFiles(root, file =>
            {
                found.Add(new FileRead { File = shownRoot.Length > 0 ? $"{shownRoot}/{file}" : file, FullPath = Path.Combine(root, file) });
            });
        }
        catch (Exception e) { walkError = ExceptionDispatchInfo.Capture(e); }
        found.Close();
        Work();
        helpersDone.Wait();
        // A caller that helps may still be reading the last of its files.
        _allRead.Wait();
        walkError?.Throw();
        var ordered = (FileRead[])_files.Clone();
        Array.Sort(ordered, static (a, b) => Ordinal(a.File, b.File));
        _reads = ordered;
        if (_expected is { } db) MakePlan(db);
    }

    // As string.CompareOrdinal orders them, by hand: its vectorised comparer is compiled at run time, on the start.
    static int Ordinal(string a, string b)
    {
        int n = Math.Min(a.Length, b.Length);
        for (int i = 0; i < n; i++)
            if (a[i] != b[i]) return a[i] - b[i];
        return a.Length - b.Length;
    }

    // The steps after the first look, shared by the readers and a caller waiting in Finish.
    int _looking;
    readonly ManualResetEventSlim _looked = new();
    FileRead[] _files = Array.Empty<FileRead>();
    // The types the files name, each once, in the order found.
    readonly Feed<Type> _named = new();
    readonly HashSet<Type> _namedSeen = new();
    int _nextFile = -1;
    // Files not yet read, whoever reads them; set once every file is read.
    int _unread;
    readonly ManualResetEventSlim _allRead = new();

    /// <summary>Takes the types still to be worked through, then the files still to be read, until none is left.</summary>
    void Help()
    {
        while (_named.Take() is { } type)
        {
            // Only a head start: whatever goes wrong here is met again, and reported, by the read itself.
            try { PrepareGraph(type, top: true); }
            catch (Exception) { }
        }
        _looked.Wait();
        for (int i; (i = Interlocked.Increment(ref _nextFile)) < _files.Length;)
        {
            Read(_files[i]);
            if (Interlocked.Decrement(ref _unread) == 0) _allRead.Set();
        }
    }

    /// <summary>Waits for the files to be read, then takes them into <paramref name="db"/>; how many assets were added.</summary>
    public int Finish(AssetDatabase db)
    {
        if (_finished) throw new InvalidOperationException("this content was already taken into a database");
        _finished = true;
        // The database is named only once the reads are done: the reading thread may be using it for its plan.
        // Waiting would leave a thread idle that can read: it takes its share of what is left.
        while (!_reading.Join(0))
        {
            if (_looked.Wait(1))
            {
                Help();
                _reading.Join();
                break;
            }
        }
        _readingError?.Throw();
        if (_folderFault != null)
        {
            db.Report(_folderFault);
            return 0;
        }
        if (_planned != null && ReferenceEquals(_planned.Db, db))
        {
            foreach (var fault in _planned.Faults) db.Report(fault);
            _planned.Error?.Throw();
            return Admit(_planned.Resolved);
        }
        if (_planned != null) ForgetPlan();
        _db = db;
        foreach (var read in _reads) Take(read);
        return Admit(Exclude());
    }

    /// <summary>
    /// The database this content is to be taken into, known before it is asked for (<see
    /// cref="AssetDatabase.LoadDirectoryOnFirstUse"/>): it cannot change until then, so the reading thread works out
    /// which assets go in, and the faults to report, as soon as the files are read.
    /// </summary>
    public void ExpectDatabase(AssetDatabase db) => _expected = db;

    volatile AssetDatabase? _expected;

    /// <summary>Which assets go in and the faults met on the way, worked out ahead; reported and admitted by Finish.</summary>
    sealed record Plan(AssetDatabase Db, List<AssetFault> Faults, (List<Candidate> Accepted, Func<string, DataAsset?> Lookup) Resolved, ExceptionDispatchInfo? Error);

    Plan? _planned;
    List<AssetFault>? _planning;

    // Faults go to the plan while one is worked out, and to the database otherwise.
    void Report(AssetFault fault)
    {
        if (_planning != null) _planning.Add(fault);
        else _db.Report(fault);
    }

    void MakePlan(AssetDatabase db)
    {
        _db = db;
        var faults = _planning = new List<AssetFault>();
        ExceptionDispatchInfo? error = null;
        (List<Candidate>, Func<string, DataAsset?>) resolved = default;
        try
        {
            foreach (var read in _reads) Take(read);
            resolved = Exclude();
        }
        catch (Exception e) { error = ExceptionDispatchInfo.Capture(e); }
        finally { _planning = null; }
        _planned = new Plan(db, faults, resolved, error);
    }

    void ForgetPlan()
    {
        _planned = null;
        _candidates.Clear();
        _firstFileOfId.Clear();
        _leftOut.Clear();
        _unknownTypesReported.Clear();
    }

    /// <summary>Hands over each content file under <paramref name="root"/> as it is found, by its path from there with '/'.</summary>
    static void WalkContentFiles(string root, Action<string> found)
    {
        // Every file listed and told by its ending, and its path cut from the root's: as the "*.json" pattern and a
        // relative path would give them, without readying the pattern matcher and the path resolver on the start.
        int cut = Path.TrimEndingDirectorySeparator(root).Length + 1;
        var ending = OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
        void Walk(string dir)
        {
            foreach (var f in Directory.EnumerateFiles(dir))
                if (f.EndsWith(".json", ending)) found(f[cut..].Replace('\\', '/'));
            foreach (var d in Directory.EnumerateDirectories(dir))
                if (!SkippedFolders.Contains(Path.GetFileName(d), StringComparer.OrdinalIgnoreCase)) Walk(d);
        }
        Walk(root);
    }

    /// <summary>The first look at a file: its text from the disk, and the types it names.</summary>
    void Look(FileRead read)
    {
        try
        {
            var bytes = File.ReadAllBytes(read.FullPath);
            // Named as what it is, rather than as malformed JSON.
            if (!Utf8.IsValid(bytes))
            {
                read.Fault = new AssetFault(read.File, null, null, "not UTF-8 text, file skipped");
                return;
            }
            read.Bytes = bytes;
            // Only a head start: whatever goes wrong here is met again, and reported, by the read itself.
            try { NoteTypesNamedIn(bytes); }
            catch (Exception) { }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            read.Fault = new AssetFault(read.File, null, null, $"cannot be read, file skipped: {e.Message}");
        }
        catch (Exception e) { read.Error = ExceptionDispatchInfo.Capture(e); }
    }

    void Read(FileRead read)
    {
        if (read.Bytes is not { } bytes) return;
        read.Bytes = null;
        try { Read(bytes, read); }
        catch (Exception e) { read.Error = ExceptionDispatchInfo.Capture(e); }
    }

    void Read(byte[] bytes, FileRead read)
    {
        var file = read.File;
        JsonTree tree;
        try { tree = JsonTree.Parse(bytes, Options); }
        catch (JsonTreeException e)
        {
            read.Fault = new AssetFault(file, null, null, $"malformed JSON, file skipped: {e.Message}");
            return;
        }
        var top = tree.Root;
        if (top.Kind == JsonKind.Object && !top.TryGetProperty("type", out _) && top.TryGetProperty("assets", out var list))
        {
            if (list.Kind != JsonKind.Array)
            {
                read.Fault = new AssetFault(file, null, "assets", "expected a list of assets");
                return;
            }
            top = list;
        }
        if (top.Kind == JsonKind.Array)
        {
            int i = 0;
            foreach (var item in top.EnumerateArray()) read.Entries.Add(ReadAsset(item, file, i++));
        }
        else if (top.Kind == JsonKind.Object) read.Entries.Add(ReadAsset(top, file, null));
        else read.Fault = new AssetFault(file, null, null, "expected an asset object, a list of assets or { \"assets\": [...] }");
    }

    /// <summary>
    /// Notes the data-asset types a file names ("type": "Name") for the head start: loading them and working out their
    /// fields and checks is most of a first read, done for every file's types before any file is parsed.
    /// </summary>
    void NoteTypesNamedIn(ReadOnlySpan<byte> rest)
    {
        ReadOnlySpan<byte> key = "\"type\""u8;
        for (int at = rest.IndexOf(key); at >= 0; at = rest.IndexOf(key))
        {
            rest = rest[(at + key.Length)..];
            int i = SkipSpace(rest, 0);
            if (i >= rest.Length || rest[i] != (byte)':') continue;
            i = SkipSpace(rest, i + 1);
            if (i >= rest.Length || rest[i] != (byte)'"') continue;
            int length = rest[(i + 1)..].IndexOf((byte)'"');
            if (length <= 0) continue;
            var name = TypeDefinitionNames.Widen(rest.Slice(i + 1, length));
            rest = rest[(i + 1 + length)..];
            if (ResolveType(name).Type is not { } type) continue;
            bool first;
            lock (_namedSeen) first = _namedSeen.Add(type);
            if (first) _named.Add(type);
        }
    }

    // The types met so far by a head start, in any file: each is worked through once.
    static readonly ConcurrentDictionary<Type, bool> Prepared = new();

    /// <summary>
    /// Works out what reading an asset of <paramref name="t"/> needs, down through its records, lists and dictionaries:
    /// their plans and checks, and for a list or dictionary of values (numbers, vectors, records held by value) the
    /// collection's own code, which the runtime compiles on first use. Assets named by id are left to their own files.
    /// </summary>
    static void PrepareGraph(Type t, bool top = false)
    {
        if (!Prepared.TryAdd(t, true)) return;
        var plan = TypePlan.Of(t);
        if (plan.WrittenAsNull) return;
        switch (plan.Kind)
        {
            case TypePlan.Shape.Asset when !top:
            case TypePlan.Shape.Scalar when !plan.Plain.IsEnum:
                return;
            case TypePlan.Shape.Scalar:
                plan.TryEnumValue("", out _);
                return;
            case TypePlan.Shape.Array:
                PrepareGraph(plan.Element!);
                return;
            case TypePlan.Shape.List:
                PrepareGraph(plan.Element!);
                if (plan.Element!.IsValueType) WarmList(plan.Plain, plan.Element);
                return;
            case TypePlan.Shape.Dictionary:
                PrepareGraph(plan.KeyType!);
                PrepareGraph(plan.ValueType!);
                if (plan.ValueType!.IsValueType || plan.KeyType!.IsValueType) WarmDictionary(plan.Plain, plan.KeyType!, plan.ValueType);
                return;
            case TypePlan.Shape.Asset:
            case TypePlan.Shape.Record:
                ContentValidator.Prepare(plan.Plain);
                foreach (var field in plan.Fields) PrepareGraph(field.Plan.Type);
                return;
        }
    }

    // What the reader and the checks call on a list: made once on a throwaway one.
    static void WarmList(Type listType, Type element)
    {
        if (Activator.CreateInstance(listType) is not IList list) return;
        list.Add(Activator.CreateInstance(element));
        list[0] = list[0];
        foreach (var item in list) _ = item;
        _ = list.Count;
    }

    static void WarmDictionary(Type dictionaryType, Type key, Type value)
    {
        object? k = key == typeof(string) ? "" : key.IsValueType ? Activator.CreateInstance(key) : null;
        if (k == null || Activator.CreateInstance(dictionaryType) is not IDictionary dictionary) return;
        dictionary[k] = value.IsValueType ? Activator.CreateInstance(value) : null;
        foreach (DictionaryEntry entry in dictionary) _ = entry.Value;
        _ = dictionary.Count;
    }

    static int SkipSpace(ReadOnlySpan<byte> text, int i)
    {
        while (i < text.Length && text[i] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n') i++;
        return i;
    }

    Entry ReadAsset(JsonNode e, string file, int? index)
    {
        var entry = new Entry();
        var shown = index is { } n ? $"entry {n}" : "the asset";
        if (e.Kind != JsonKind.Object)
        {
            entry.Unnamed = new AssetFault(file, null, null, $"{shown} is not an object");
            return entry;
        }
        var id = e.TryGetProperty("id", out var idElement) && idElement.Kind == JsonKind.String ? idElement.GetString() : null;
        if (string.IsNullOrWhiteSpace(id))
        {
            entry.Unnamed = new AssetFault(file, null, null, $"{shown} has no \"id\" string");
            return entry;
        }
        entry.Id = id;
        var typeName = e.TryGetProperty("type", out var typeElement) && typeElement.Kind == JsonKind.String ? typeElement.GetString() : null;
        if (string.IsNullOrWhiteSpace(typeName))
        {
            entry.NoType = true;
            return entry;
        }
        var (type, why) = ResolveType(typeName);
        if (type == null)
        {
            entry.UnresolvedType = typeName;
            entry.UnresolvedWhy = why;
            return entry;
        }
        var context = entry.Context = new ContentReadContext(file, id);
        var reader = new GraphReader(context);
        if (!reader.TryCreate(type, "", out var instance)) return entry;
        var asset = (DataAsset)instance;
        reader.ReadFields(asset, type, e, "", name => name == "type");
        asset.id = id;
        new ContentValidator(context, reader).Check(asset, type, e, "");
        entry.Asset = asset;
        return entry;
    }

    /// <summary>Takes a file's entries in order: a taken id leaves the later one out, unread faults and all.</summary>
    void Take(FileRead read)
    {
        var file = read.File;
        if (read.Fault != null) Report(read.Fault);
        foreach (var entry in read.Entries)
        {
            if (entry.Unnamed != null)
            {
                Report(entry.Unnamed);
                continue;
            }
            var id = entry.Id;
            if (_firstFileOfId.TryGetValue(id, out var firstFile) || _db.Contains(id))
            {
                var where = firstFile != null ? $"first defined in {firstFile}" : "already loaded";
                Report(new AssetFault(file, id, null, $"duplicate id ({where}); this one is left out"));
                continue;
            }
            _firstFileOfId[id] = file;
            if (entry.NoType)
            {
                LeaveOut(new AssetFault(file, id, null, "has no \"type\" string"));
                continue;
            }
            if (entry.UnresolvedType is { } typeName)
            {
                // A name already reported is only called unknown again.
                var why = _unknownTypesReported.Add(typeName) ? entry.UnresolvedWhy! : $"unknown type \"{typeName}\"";
                LeaveOut(new AssetFault(file, id, null, why));
                continue;
            }
            var context = entry.Context!;
            context.Release(_db, Report);
            if (entry.Asset == null || context.HasErrors) _leftOut.Add(id);
            else _candidates.Add(new Candidate(entry.Asset, file, context));
        }
        read.Error?.Throw();
    }

    void LeaveOut(AssetFault fault)
    {
        _leftOut.Add(fault.AssetId!);
        Report(fault);
    }

    TypeLookup ResolveType(string name)
    {
        if (_types.TryGetValue(name, out var known)) return known;
        var matches = TypeIndex.AssetTypesNamed(name);
        TypeLookup result;
        if (matches.Count == 1) result = new(matches[0], null);
        else if (matches.Count == 0)
        {
            var other = TypeIndex.FindByFullName(name);
            result = new(null, other != null ? $"type \"{name}\" is not a data asset" : $"unknown type \"{name}\"");
        }
        else
        {
            var names = string.Join(" and ", matches.Select(t => t.FullName).Order(StringComparer.Ordinal));
            result = new(null, $"type \"{name}\" is ambiguous: {names}; write the full name");
        }
        return _types.GetOrAdd(name, result);
    }

    /// <summary>Leaves out the candidates whose references cannot be met; what is left, and how references find their assets.</summary>
    (List<Candidate> Accepted, Func<string, DataAsset?> Lookup) Exclude()
    {
        var byId = new Dictionary<string, Candidate>(_candidates.Count, StringComparer.Ordinal);
        foreach (var c in _candidates) byId.Add(c.Asset.id, c);
        // Candidates are told apart by reference: a record's own equality would compare every part.
        var excluded = new HashSet<Candidate>(ReferenceEqualityComparer.Instance);
        var db = _db;
        DataAsset? Lookup(string id) =>
            byId.TryGetValue(id, out var c) ? (excluded.Contains(c) ? null : c.Asset) : db.Find(id);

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
                    Report(new AssetFault(c.File, c.Asset.id, r.Path, why + "; asset left out"));
                    bad = true;
                }
                if (!bad) continue;
                excluded.Add(c);
                _leftOut.Add(c.Asset.id);
                changed = true;
            }
        }
        return (_candidates.Where(c => !excluded.Contains(c)).ToList(), Lookup);
    }

    /// <summary>Fills in the accepted assets' references, puts them in the database and tells each it is loaded.</summary>
    int Admit((List<Candidate> Accepted, Func<string, DataAsset?> Lookup) resolved)
    {
        var (accepted, lookup) = resolved;
        foreach (var c in accepted) c.Context.Apply(lookup);
        foreach (var c in accepted) _db.Add(c.Asset);
        foreach (var c in accepted)
        {
            try { c.Asset.OnLoaded(); }
            catch (Exception e) { _db.Report(new AssetFault(c.File, c.Asset.id, null, $"OnLoaded failed: {e}")); }
        }
        return accepted.Count;
    }
}
