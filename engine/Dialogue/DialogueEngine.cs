using System.Text.RegularExpressions;
using Engine.Core;

namespace Engine.Dialogue;

/// <summary>
/// The dialogue service: variables that fill <c>{Name}</c> in lines, the commands scripts may call,
/// and the <see cref="DialoguePlayer"/> that runs scripts.
/// </summary>
public sealed class DialogueEngine : IFrameSystem
{
    static readonly Regex Placeholder = new(@"\{(?<name>[A-Za-z_][A-Za-z0-9_]*)\}", RegexOptions.CultureInvariant);

    readonly Dictionary<string, string> _variables = new(StringComparer.Ordinal);
    readonly Dictionary<string, Action<DialogueCommandContext>> _commands = new(StringComparer.OrdinalIgnoreCase);
    readonly HashSet<string> _warnedVariables = new(StringComparer.Ordinal);
    TaskCompletionSource? _init;
    int _initFrame;

    public FrameStage Stage => FrameStage.Update;
    public int Order => 200;

    public bool IsInitialized { get; private set; }
    public GameEvent Initialized { get; } = new();
    public IReadOnlyDictionary<string, string> Variables => _variables;
    public DialoguePlayer Player => Runtime.Current.GetService<DialoguePlayer>();

    /// <summary>Readies the service; <see cref="IsInitialized"/> turns true on the next frame, when the task completes.</summary>
    public Task InitializeAsync()
    {
        if (IsInitialized) return Task.CompletedTask;
        if (_init == null)
        {
            _init = new TaskCompletionSource();
            _initFrame = Time.FrameCount;
        }
        return _init.Task;
    }

    public void Tick()
    {
        if (_init == null || IsInitialized || Time.FrameCount <= _initFrame) return;
        IsInitialized = true;
        Initialized.Invoke();
        _init.TrySetResult();
    }

    // ---- variables ----

    public void SetVariable(string name, string? value) => _variables[name] = value ?? "";
    public string GetVariable(string name, string fallback = "") => _variables.TryGetValue(name, out var v) ? v : fallback;
    public bool HasVariable(string name) => _variables.ContainsKey(name);
    public bool RemoveVariable(string name) => _variables.Remove(name);

    /// <summary>Fills each <c>{Name}</c> with the variable's value; an unknown name stays as written (warned once).</summary>
    public string Substitute(string text)
    {
        if (text.IndexOf('{') < 0) return text;
        return Placeholder.Replace(text, m =>
        {
            var name = m.Groups["name"].Value;
            if (_variables.TryGetValue(name, out var v)) return v;
            if (_warnedVariables.Add(name)) Debug.LogWarning($"Dialogue variable \"{name}\" is not set");
            return m.Value;
        });
    }

    // ---- commands ----

    /// <summary>Lets scripts call <c>!alias arguments</c>; registering an alias again replaces its handler.</summary>
    public void RegisterCommand(string alias, Action<DialogueCommandContext> handler)
    {
        if (string.IsNullOrWhiteSpace(alias))
        {
            Debug.LogError("A dialogue command needs an alias");
            return;
        }
        _commands[alias.Trim()] = handler;
    }

    public bool UnregisterCommand(string alias) => _commands.Remove(alias);
    public bool HasCommand(string alias) => _commands.ContainsKey(alias);
    internal bool TryGetCommand(string alias, out Action<DialogueCommandContext> handler) => _commands.TryGetValue(alias, out handler!);

    /// <summary>Stops the current script and forgets pending endings; variables stay unless <paramref name="clearVariables"/>.</summary>
    public void Reset(bool clearVariables = false)
    {
        Player.Reset();
        _warnedVariables.Clear();
        if (clearVariables) _variables.Clear();
    }
}
