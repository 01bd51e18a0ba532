/*
 * Plays a script as a small state machine. Play sets the script and position and calls Run, whose
 * loop executes steps until one of them sets _wait; Continue, Choose or Release then clears the
 * wait, moves _index and calls Run again. DialogueEngine supplies the variables, text substitution
 * and command handlers. A script that ends goes through Finish, which clears the state before it
 * notifies anyone, while one that cannot be played is reported later from Tick.
 */
using Engine.Core;

namespace Engine.Dialogue;

/// <summary>
/// Runs one script at a time: shows a line and waits for <see cref="Continue"/>, offers answers and waits for
/// <see cref="Choose"/>, waits on commands that hold, and follows labels, variables and conditions in between.
/// </summary>
public sealed class DialoguePlayer : IFrameSystem
{
    enum Wait { None, Continue, Choice, Command }

    const int StepsWithoutShowing = 10_000;

    readonly List<(int frame, string name, Action? callback)> _lateEndings = new();
    DialogueScript? _script;
    int _index;
    Wait _wait;
    Action? _onFinished;
    /// <summary>
    /// The context of the command being run. Release and RunCommand compare against it to tell
    /// whether the script has moved on since the handler was called.
    /// </summary>
    DialogueCommandContext? _heldBy;
    IReadOnlyList<DialogueChoice> _choices = Array.Empty<DialogueChoice>();
    /// <summary>
    /// Goes up with each script that starts, so a Run loop can tell that a callback has put another
    /// script in place.
    /// </summary>
    int _playId;
    bool _running;

    public FrameStage Stage => FrameStage.Update;
    public int Order => 210;

    public DialogueScript? CurrentScript => _script;
    /// <summary>Index of the step being run in <see cref="DialogueScript.Instructions"/>.</summary>
    public int LineIndex => _index;
    /// <summary>The line on screen (kept while a command runs or answers are offered), or null.</summary>
    public DialogueLine? CurrentLine { get; private set; }
    public IReadOnlyList<DialogueChoice> Choices => _choices;
    public bool IsPlaying => _script != null;
    public bool IsWaitingForContinue => _wait == Wait.Continue;
    public bool IsWaitingForChoice => _wait == Wait.Choice;
    public bool IsWaitingForCommand => _wait == Wait.Command;
    /// <summary>Whether the dialogue box shows its continue button; the game hides it when something else moves the story on.</summary>
    public bool ContinueInputVisible { get; set; } = true;

    public GameEvent<DialogueLine> LineShown { get; } = new();
    public GameEvent<IReadOnlyList<DialogueChoice>> ChoicesShown { get; } = new();
    /// <summary>The script's name when it reaches its end (or, a frame later, when it could not be played).</summary>
    public GameEvent<string> Finished { get; } = new();

    static DialogueEngine Engine => Runtime.Current.GetService<DialogueEngine>();

    /// <summary>Loads content/dialogues/&lt;name&gt;.dlg and plays it.</summary>
    public void Play(string scriptName, Action? onFinished = null)
    {
        var script = DialogueLibrary.Load(scriptName);
        // Stop comes first because a failed request also ends whatever was playing, as a
        // successful one does.
        if (script == null) { Stop(); EndUnplayable(scriptName, "its file could not be loaded", onFinished); return; }
        Play(script, 0, onFinished);
    }

    public void Play(DialogueScript? script, string label, Action? onFinished = null)
    {
        // A null script gets index 0 and passes on to the overload below, which reports it; -1 is
        // left to mean an unknown label.
        int index = script?.IndexOfLabel(label) ?? 0;
        if (script != null && index < 0) { Stop(); EndUnplayable(script.Name, $"it has no label \"{label}\"", onFinished); return; }
        Play(script, index, onFinished);
    }

    /// <summary>Plays from step <paramref name="startLine"/>, stopping whatever played before (whose callback is then not called).</summary>
    public void Play(DialogueScript? script, int startLine = 0, Action? onFinished = null)
    {
        Stop();
        if (script == null) { EndUnplayable("(none)", "there is no script", onFinished); return; }
        if (!script.IsPlayable) { EndUnplayable(script.Name, "it has no lines", onFinished); return; }
        // A start equal to the step count is valid: a label at the end of a file has that index,
        // and Run then finishes at once.
        if (startLine < 0 || startLine > script.Instructions.Count)
        {
            EndUnplayable(script.Name, $"it has no step {startLine}", onFinished);
            return;
        }
        _playId++;
        _script = script;
        _index = startLine;
        _onFinished = onFinished;
        Run();
    }

    /// <summary>Goes past the line on screen.</summary>
    public void Continue()
    {
        // A call that comes when no line is waiting, such as a second click, is ignored and cannot
        // skip a step.
        if (_wait != Wait.Continue) return;
        _wait = Wait.None;
        _index++;
        Run();
    }

    public void Choose(int index)
    {
        if (_wait != Wait.Choice || _script == null)
        {
            Debug.LogWarning("There is no dialogue choice to make");
            return;
        }
        if (index < 0 || index >= _choices.Count)
        {
            Debug.LogWarning($"Dialogue choice {index} does not exist ({_choices.Count} answers)");
            return;
        }
        // Read before the list is emptied below. A label that is not null exists in the script,
        // since Link sets unknown ones to null.
        var label = _choices[index].Label;
        _choices = Array.Empty<DialogueChoice>();
        _wait = Wait.None;
        _index = label != null ? _script.IndexOfLabel(label) : _index + 1;
        Run();
    }

    /// <summary>Stops the current script without calling its end callback.</summary>
    public void Stop()
    {
        // Clearing the script also ends a Run loop that is under way. Queued late endings are left
        // alone, so their callbacks still come.
        _script = null;
        _index = 0;
        _wait = Wait.None;
        _onFinished = null;
        _heldBy = null;
        _choices = Array.Empty<DialogueChoice>();
        CurrentLine = null;
    }

    internal void Reset()
    {
        Stop();
        _lateEndings.Clear();
    }

    public void Tick()
    {
        if (_lateEndings.Count == 0) return;
        int frame = Time.FrameCount;
        // Takes only endings queued in an earlier frame. The copy lets a callback call Play, which
        // may queue another ending, without disturbing this loop.
        foreach (var ending in _lateEndings.Where(e => e.frame < frame).ToArray())
        {
            _lateEndings.Remove(ending);
            RaiseEnd(ending.name, ending.callback);
        }
    }

    void EndUnplayable(string name, string reason, Action? callback)
    {
        Debug.LogError($"Dialogue '{name}' cannot be played: {reason}");
        // Queued instead of raised here, so Play returns to its caller before the end callback
        // runs.
        _lateEndings.Add((Time.FrameCount, name, callback));
    }

    /// <summary>
    /// May be entered again from inside itself: a LineShown listener can call Continue, or a
    /// command handler can call Play. The inner call returns at once and the outer loop goes on
    /// from the changed fields, so steps do not nest on the stack.
    /// </summary>
    void Run()
    {
        if (_running) return; // the outer pass picks up the new position
        _running = true;
        try
        {
            int steps = 0, id = _playId;
            while (_script != null && _wait == Wait.None)
            {
                // A script started from a callback gets its own step count instead of inheriting
                // the last one's.
                if (id != _playId) { id = _playId; steps = 0; }
                if (++steps > StepsWithoutShowing)
                {
                    Debug.LogError($"Dialogue '{_script.Name}' loops without showing anything (near line {_script.Instructions[Math.Min(_index, _script.Instructions.Count - 1)].SourceLine}); ended");
                    Finish();
                    continue;
                }
                // Reached by running past the last step or by jumping to a label at the end.
                if (_index >= _script.Instructions.Count) { Finish(); continue; }
                Execute(_script, _script.Instructions[_index]);
            }
        }
        finally { _running = false; }
    }

    void Execute(DialogueScript script, DialogueInstruction step)
    {
        var engine = Engine;
        switch (step)
        {
            case SayInstruction say:
                CurrentLine = new DialogueLine(engine.Substitute(say.Speaker), engine.Substitute(say.Text));
                // Set before the event, because a listener may call Continue straight away and
                // that is ignored in any other state. _index stays on this step until then.
                _wait = Wait.Continue;
                LineShown.Invoke(CurrentLine);
                break;

            case ChoiceInstruction choice:
                // With an empty prompt the line already on screen stays above the answers.
                if (choice.Prompt.Length > 0) CurrentLine = new DialogueLine(engine.Substitute(choice.Speaker), engine.Substitute(choice.Prompt));
                // Copies the answers with variables filled in; the script keeps its placeholders,
                // so a replay picks up the values of that time.
                _choices = choice.Options.Select(o => o with { Text = engine.Substitute(o.Text) }).ToList();
                _wait = Wait.Choice;
                ChoicesShown.Invoke(_choices);
                break;

            case CommandInstruction command:
                RunCommand(engine, script, command);
                break;

            case SetInstruction set:
                // The value is substituted now, so later changes to a variable it mentions do not
                // affect what was stored.
                engine.SetVariable(set.Variable, engine.Substitute(set.Value));
                _index++;
                break;

            case IfInstruction test:
                _index = Holds(engine, test) ? script.IndexOfLabel(test.Label) : _index + 1;
                break;

            case GotoInstruction jump:
                _index = script.IndexOfLabel(jump.Label);
                break;

            case EndInstruction:
                Finish();
                break;

            default:
                _index++;
                break;
        }
    }

    void RunCommand(DialogueEngine engine, DialogueScript script, CommandInstruction command)
    {
        if (!engine.TryGetCommand(command.Alias, out var handler))
        {
            Debug.LogWarning($"Dialogue '{script.Name}' line {command.SourceLine}: no command \"{command.Alias}\"; skipped");
            _index++;
            return;
        }
        var context = new DialogueCommandContext(this, script, command, command.Arguments.Select(engine.Substitute).ToList());
        // Both fields are set before the handler runs, since it may release, stop or replace the
        // script before it returns.
        _heldBy = context;
        _wait = Wait.Command;
        // An exception is logged and then treated like a normal return, so a failing command that
        // does not hold lets the script go on.
        try { handler(context); }
        catch (Exception e) { Debug.LogError($"Dialogue command \"{command.Alias}\" (line {command.SourceLine} of '{script.Name}') failed: {e}"); }
        // Unless the handler holds (or already moved the script elsewhere), go on now.
        if (_heldBy == context && (!context.IsHeld || context.IsContinued)) Advance();
    }

    internal void Release(DialogueCommandContext context)
    {
        // Ignores a context left over from a stopped or replaced script. When released from within
        // its handler, Advance clears _heldBy, so the check in RunCommand fails and the script
        // moves one step, from 4 to 5 and not to 6.
        if (_heldBy != context || _wait != Wait.Command) return;
        Advance();
        Run();
    }

    void Advance()
    {
        _heldBy = null;
        _wait = Wait.None;
        _index++;
    }

    static bool Holds(DialogueEngine engine, IfInstruction test)
    {
        // Comparisons ignore case, so "True" equals "true". For a bare name, an empty value,
        // "false" in any case and "0" fail; other text, even "no", passes.
        var value = engine.GetVariable(test.Variable);
        var wanted = engine.Substitute(test.Value);
        return test.Operator switch
        {
            "==" => string.Equals(value, wanted, StringComparison.OrdinalIgnoreCase),
            "!=" => !string.Equals(value, wanted, StringComparison.OrdinalIgnoreCase),
            _ => value.Length > 0 && !value.Equals("false", StringComparison.OrdinalIgnoreCase) && value != "0",
        };
    }

    void Finish()
    {
        // Name and callback are taken before Stop clears them. Stopping before RaiseEnd matters
        // too: a callback may start the next script, which a later Stop would wipe out.
        var name = _script?.Name ?? "";
        var callback = _onFinished;
        Stop();
        RaiseEnd(name, callback);
    }

    void RaiseEnd(string name, Action? callback)
    {
        // Listeners run before the callback, which is passed in as an argument and so still runs
        // if a listener starts another script.
        Finished.Invoke(name);
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { Debug.LogError($"End callback of dialogue '{name}' failed: {e}"); }
    }
}
