namespace Engine.Dialogue;

/// <summary>
/// A parsed dialogue script. Lines that failed to parse are left out (and listed in <see cref="Errors"/>),
/// so a script with mistakes still plays what it could read.
/// </summary>
public sealed class DialogueScript
{
    internal DialogueScript(string name, List<DialogueInstruction> instructions, Dictionary<string, int> labels, List<DialogueParseError> errors)
    {
        Name = name;
        Instructions = instructions;
        Labels = labels;
        Errors = errors;
    }

    public string Name { get; }
    public IReadOnlyList<DialogueInstruction> Instructions { get; }
    /// <summary>Label name → index of the instruction it marks.</summary>
    public IReadOnlyDictionary<string, int> Labels { get; }
    public IReadOnlyList<DialogueParseError> Errors { get; }
    public bool HasErrors => Errors.Count > 0;
    public bool IsPlayable => Instructions.Count > 0;

    /// <summary>Parses script text; every error is logged with its line number.</summary>
    public static DialogueScript Parse(string name, string text) => DialogueParser.Parse(name, text ?? "");

    public int IndexOfLabel(string label) => Labels.TryGetValue(label, out var i) ? i : -1;

    public override string ToString() => $"{Name} ({Instructions.Count} steps)";
}
