namespace Engine.Dialogue;

/// <summary>
/// What a command handler gets: its alias and arguments (variables filled in). A handler that needs time
/// (a camera move, a fade) calls <see cref="Hold"/> and later <see cref="Continue"/>; otherwise the script goes on at once.
/// </summary>
public sealed class DialogueCommandContext
{
    readonly DialoguePlayer _player;

    internal DialogueCommandContext(DialoguePlayer player, DialogueScript script, CommandInstruction command, IReadOnlyList<string> arguments)
    {
        _player = player;
        Script = script;
        Alias = command.Alias;
        SourceLine = command.SourceLine;
        Arguments = arguments;
    }

    public string Alias { get; }
    public IReadOnlyList<string> Arguments { get; }
    public DialogueScript Script { get; }
    public int SourceLine { get; }
    public DialoguePlayer Player => _player;
    public bool IsHeld { get; private set; }
    public bool IsContinued { get; private set; }

    public string Argument(int index, string fallback = "") => index >= 0 && index < Arguments.Count ? Arguments[index] : fallback;

    /// <summary>Keeps the script waiting until <see cref="Continue"/>.</summary>
    public void Hold()
    {
        if (!IsContinued) IsHeld = true;
    }

    /// <summary>Lets the script go on; later calls do nothing, as does a call after the script was stopped.</summary>
    public void Continue()
    {
        if (IsContinued) return;
        IsContinued = true;
        if (IsHeld) _player.Release(this);
    }
}
