/*
 * Turns script text into a flat list of instructions and a table of label positions, in two
 * passes. Parse walks the lines, picks a handler by the first character and gathers instructions,
 * labels and errors; a question stays open in an OpenChoice while its answers are read. Link then
 * checks the jump targets, which needs the complete label table, and renumbers labels around the
 * steps it drops. A line that cannot be read becomes an error and parsing goes on.
 */
using System.Text;
using System.Text.RegularExpressions;
using Engine.Core;

namespace Engine.Dialogue;

/// <summary>
/// Reads the line-based script format (content/dialogues/*.dlg):
/// <code>
/// # comment
/// @label start
/// Guide: Welcome, {PlayerName}!      (a line; plain text is narration)
/// ? Which one?                       (a question, then its answers)
/// - This one -> this_branch
/// - Never mind                       (no label: go on below)
/// !camera focus dragon               (a command registered by the game)
/// $Met = true                        (sets a variable)
/// @if Met == true -> somewhere       (also !=, or a bare name)
/// @goto end
/// @end
/// \? starts a line with a sign that would mean something else
/// </code>
/// </summary>
internal static class DialogueParser
{
    /// <summary>
    /// A name has at most 40 characters from a small set, and the first colon ends it. A comma is
    /// outside that set, so "Well, look: a dragon" stays narration, while "Guide: one: two" gives
    /// the speaker "Guide" and the text "one: two".
    /// </summary>
    static readonly Regex SpeakerLine = new(@"^(?<who>[\p{L}\p{N}{][\p{L}\p{N} _'.{}-]{0,39}?)\s*:\s*(?<text>.*)$", RegexOptions.CultureInvariant);
    static readonly Regex Name = new(@"^[A-Za-z_][A-Za-z0-9_]*$", RegexOptions.CultureInvariant);
    static readonly Regex Alias = new(@"^[A-Za-z0-9_.\-]+$", RegexOptions.CultureInvariant);
    /// <summary>
    /// The operator part is optional as a whole: "Met" matches with no operator, "Met ==" matches
    /// with an empty value, and "Met = true" does not match.
    /// </summary>
    static readonly Regex Condition = new(@"^(?<var>[A-Za-z_][A-Za-z0-9_]*)\s*(?:(?<op>==|!=)\s*(?<val>.*))?$", RegexOptions.CultureInvariant);

    /// <summary>
    /// Collects a question while its answers are still being read. Each answer keeps its own line
    /// number here, because DialogueChoice has no place for one and Link needs it for errors.
    /// </summary>
    sealed class OpenChoice
    {
        public int Line;
        public string Speaker = "";
        public string Prompt = "";
        public readonly List<(string text, string? label, int line)> Options = new();
    }

    public static DialogueScript Parse(string name, string text)
    {
        var raw = new List<DialogueInstruction>();
        var labels = new Dictionary<string, int>(StringComparer.Ordinal);
        var errors = new List<DialogueParseError>();
        // Records compare by value, so two identical questions would share a key under the default
        // comparer; reference comparison keeps them apart.
        var answerLines = new Dictionary<ChoiceInstruction, int[]>(ReferenceEqualityComparer.Instance);
        OpenChoice? choice = null;
        // "\r\n" must be replaced first: handled as a lone "\r" plus "\n", it would count as two
        // lines and put the reported line numbers out.
        var lines = text.Replace("\r\n", "\n").Replace('\r', '\n').Split('\n');

        void Error(int line, string message) => errors.Add(new DialogueParseError(line, message));

        void CloseChoice()
        {
            // Does nothing when no question is open. A question whose answers all failed to parse
            // counts as having none and is left out of the script.
            if (choice == null) return;
            if (choice.Options.Count == 0) Error(choice.Line, "the question has no answers below it ('- answer -> label')");
            else
            {
                var made = new ChoiceInstruction(choice.Line, choice.Speaker, choice.Prompt,
                    choice.Options.Select(o => new DialogueChoice(o.text, o.label)).ToList());
                answerLines[made] = choice.Options.Select(o => o.line).ToArray();
                raw.Add(made);
            }
            choice = null;
        }

        for (int i = 0; i < lines.Length; i++)
        {
            int n = i + 1;
            var line = lines[i].Trim();
            // Blank lines and comments are skipped before CloseChoice is reached, so they may
            // stand between a question and its answers.
            if (line.Length == 0 || line[0] == '#') continue;

            if (line[0] == '-')
            {
                if (choice == null) { Error(n, "an answer ('-') needs a question line ('?') above it"); continue; }
                var (answer, label) = SplitArrow(line[1..]);
                if (answer.Length == 0) Error(n, "the answer has no text");
                else if (label != null && !Name.IsMatch(label)) Error(n, $"\"{label}\" is not a label name");
                else choice.Options.Add((answer, label, n));
                continue;
            }

            CloseChoice();
            switch (line[0])
            {
                case '?':
                    // A question may name its speaker, as in "? Guide: Which one?". A bare "?"
                    // gives an empty prompt, and the player then leaves the previous line on
                    // screen.
                    var (who, prompt) = SplitSpeaker(line[1..].Trim());
                    choice = new OpenChoice { Line = n, Speaker = who, Prompt = prompt };
                    break;
                case '!':
                    ParseCommand(line[1..].Trim(), n, raw, Error);
                    break;
                case '$':
                    ParseSet(line[1..], n, raw, Error);
                    break;
                case '@':
                    ParseDirective(line[1..].Trim(), n, raw, labels, Error);
                    break;
                case '\\':
                    // Only the leading backslash is dropped; the rest is still split at a
                    // speaker's colon.
                    AddSay(line[1..].Trim(), n, raw);
                    break;
                default:
                    AddSay(line, n, raw);
                    break;
            }
        }
        // The text may end right after the answers, with no further line to close the question.
        CloseChoice();

        var script = Link(name, raw, labels, answerLines, errors);
        foreach (var e in script.Errors) Debug.LogError($"Dialogue '{name}' line {e.Line}: {e.Message}");
        return script;
    }

    static void AddSay(string line, int n, List<DialogueInstruction> raw)
    {
        var (who, text) = SplitSpeaker(line);
        raw.Add(new SayInstruction(n, who, text));
    }

    static (string speaker, string text) SplitSpeaker(string line)
    {
        var m = SpeakerLine.Match(line);
        return m.Success ? (m.Groups["who"].Value.Trim(), m.Groups["text"].Value.Trim()) : ("", line);
    }

    /// <summary>
    /// Cuts at the last arrow, so an answer may contain one: "Go -&gt; there -&gt; cave" gives "Go
    /// -&gt; there" and "cave". A null label means there was no arrow; an empty one means nothing
    /// followed it, which callers report as an error.
    /// </summary>
    static (string before, string? label) SplitArrow(string text)
    {
        int arrow = text.LastIndexOf("->", StringComparison.Ordinal);
        if (arrow < 0) return (text.Trim(), null);
        var label = text[(arrow + 2)..].Trim();
        return (text[..arrow].Trim(), label);
    }

    static void ParseCommand(string body, int n, List<DialogueInstruction> raw, Action<int, string> error)
    {
        var parts = SplitArguments(body);
        if (parts.Count == 0) { error(n, "the command has no name ('!name arguments')"); return; }
        if (!Alias.IsMatch(parts[0])) { error(n, $"\"{parts[0]}\" is not a command name"); return; }
        // Whether the game knows this command is not checked here but when the player reaches the
        // step.
        raw.Add(new CommandInstruction(n, parts[0], parts.Skip(1).ToList()));
    }

    static void ParseSet(string body, int n, List<DialogueInstruction> raw, Action<int, string> error)
    {
        // The first "=" separates name and value, so "$Sum = a=b" stores "a=b". An empty value is
        // accepted.
        int eq = body.IndexOf('=');
        if (eq < 0) { error(n, "a variable needs a value ('$Name = value')"); return; }
        var variable = body[..eq].Trim();
        if (!Name.IsMatch(variable)) { error(n, $"\"{variable}\" is not a variable name"); return; }
        raw.Add(new SetInstruction(n, variable, Unquote(body[(eq + 1)..].Trim())));
    }

    static void ParseDirective(string body, int n, List<DialogueInstruction> raw, Dictionary<string, int> labels, Action<int, string> error)
    {
        int space = body.IndexOfAny(new[] { ' ', '\t' });
        var word = space < 0 ? body : body[..space];
        var rest = space < 0 ? "" : body[(space + 1)..].Trim();
        switch (word)
        {
            case "label":
                // A label is no step of its own: it takes the index of the next step to be added.
                // After three steps it gets 3, and a label at the very end points one past the
                // last step, which plays as the end of the script.
                if (!Name.IsMatch(rest)) error(n, rest.Length == 0 ? "the label has no name" : $"\"{rest}\" is not a label name");
                else if (labels.ContainsKey(rest)) error(n, $"the label \"{rest}\" is already defined");
                else labels[rest] = raw.Count;
                break;
            case "goto":
                if (!Name.IsMatch(rest)) error(n, rest.Length == 0 ? "@goto needs a label" : $"\"{rest}\" is not a label name");
                else raw.Add(new GotoInstruction(n, rest));
                break;
            case "end":
                raw.Add(new EndInstruction(n));
                break;
            case "if":
                var (condition, label) = SplitArrow(rest);
                var m = Condition.Match(condition);
                if (label == null || !Name.IsMatch(label)) error(n, "@if needs a label to go to ('@if Name == value -> label')");
                else if (!m.Success) error(n, $"cannot read the condition \"{condition}\"");
                else raw.Add(new IfInstruction(n, m.Groups["var"].Value, m.Groups["op"].Success ? m.Groups["op"].Value : null,
                    Unquote(m.Groups["val"].Value.Trim()), label));
                break;
            default:
                error(n, word.Length == 0 ? "'@' needs a word (label, goto, if, end)" : $"unknown directive \"@{word}\"");
                break;
        }
    }

    /// <summary>Drops jumps to labels that do not exist and renumbers the labels to match.</summary>
    static DialogueScript Link(string name, List<DialogueInstruction> raw, Dictionary<string, int> labels,
        Dictionary<ChoiceInstruction, int[]> answerLines, List<DialogueParseError> errors)
    {
        var kept = new List<DialogueInstruction>();
        // One entry more than there are steps, for labels that stand after the last one.
        var newIndex = new int[raw.Count + 1];
        for (int i = 0; i < raw.Count; i++)
        {
            // Set before the step is kept or dropped, so a label on a dropped step moves to the
            // next kept one. For a line, a bad jump and a line, the array becomes 0, 1, 1, 2: a
            // label at 2 moves to 1, and one at 3 to 2.
            newIndex[i] = kept.Count;
            var ins = raw[i];
            switch (ins)
            {
                case GotoInstruction g when !labels.ContainsKey(g.Label):
                    errors.Add(new DialogueParseError(g.SourceLine, $"no label \"{g.Label}\" to go to"));
                    continue;
                case IfInstruction f when !labels.ContainsKey(f.Label):
                    errors.Add(new DialogueParseError(f.SourceLine, $"no label \"{f.Label}\" to go to"));
                    continue;
                case ChoiceInstruction c when c.Options.Any(o => o.Label != null && !labels.ContainsKey(o.Label)):
                    // The answer stays, going on below the question instead.
                    var options = c.Options.ToList();
                    for (int k = 0; k < options.Count; k++)
                    {
                        if (options[k].Label is not { } missing || labels.ContainsKey(missing)) continue;
                        // The lookup uses the instance made by Parse, before "with" replaces it
                        // below; position k matches because both lists were built from the same
                        // answers in the same order.
                        errors.Add(new DialogueParseError(answerLines[c][k], $"no label \"{missing}\" for the answer \"{options[k].Text}\""));
                        options[k] = options[k] with { Label = null };
                    }
                    ins = c with { Options = options };
                    break;
            }
            kept.Add(ins);
        }
        newIndex[raw.Count] = kept.Count;
        var linked = labels.ToDictionary(kv => kv.Key, kv => newIndex[kv.Value], StringComparer.Ordinal);
        // Link's errors were added after those of the first pass; sorting brings both into line
        // order.
        errors.Sort((a, b) => a.Line.CompareTo(b.Line));
        return new DialogueScript(name, kept, linked, errors);
    }

    /// <summary>Splits on spaces; double quotes keep spaces inside one argument.</summary>
    internal static List<string> SplitArguments(string text)
    {
        var list = new List<string>();
        var sb = new StringBuilder();
        bool quoted = false, any = false;
        foreach (var ch in text)
        {
            // A quote sets "any" even when nothing is inside, so an explicitly empty argument
            // survives: focus "red dragon" "" gives three arguments, the last one empty. An
            // unclosed quote runs to the end of the text.
            if (ch == '"') { quoted = !quoted; any = true; continue; }
            if (!quoted && char.IsWhiteSpace(ch))
            {
                if (any) list.Add(sb.ToString());
                sb.Clear();
                any = false;
                continue;
            }
            sb.Append(ch);
            any = true;
        }
        if (any) list.Add(sb.ToString());
        return list;
    }

    /// <summary>
    /// Callers trim first, so quotes are the way to keep spaces at the ends of a value. The length
    /// check leaves a single quote character as it is.
    /// </summary>
    static string Unquote(string s) => s.Length >= 2 && s[0] == '"' && s[^1] == '"' ? s[1..^1] : s;
}
