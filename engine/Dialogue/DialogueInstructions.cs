namespace Engine.Dialogue;

/// <summary>One step of a parsed script; <see cref="SourceLine"/> is its 1-based line in the file.</summary>
public abstract record DialogueInstruction(int SourceLine);

/// <summary><c>Speaker: text</c>, or plain narration.</summary>
public sealed record SayInstruction(int SourceLine, string Speaker, string Text) : DialogueInstruction(SourceLine);

/// <summary><c>? prompt</c> followed by <c>- answer -> label</c> lines.</summary>
public sealed record ChoiceInstruction(int SourceLine, string Speaker, string Prompt, IReadOnlyList<DialogueChoice> Options) : DialogueInstruction(SourceLine);

/// <summary><c>!alias arguments</c>: a command the game registered.</summary>
public sealed record CommandInstruction(int SourceLine, string Alias, IReadOnlyList<string> Arguments) : DialogueInstruction(SourceLine);

/// <summary><c>$Name = value</c>.</summary>
public sealed record SetInstruction(int SourceLine, string Variable, string Value) : DialogueInstruction(SourceLine);

/// <summary><c>@if Name == value -> label</c> (or <c>!=</c>, or a bare name for "set and not false").</summary>
public sealed record IfInstruction(int SourceLine, string Variable, string? Operator, string Value, string Label) : DialogueInstruction(SourceLine);

/// <summary><c>@goto label</c>.</summary>
public sealed record GotoInstruction(int SourceLine, string Label) : DialogueInstruction(SourceLine);

/// <summary><c>@end</c>.</summary>
public sealed record EndInstruction(int SourceLine) : DialogueInstruction(SourceLine);
