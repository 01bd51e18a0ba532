namespace Engine.Dialogue;

/// <summary>A line on screen: who speaks (empty for narration) and the text with variables filled in.</summary>
public sealed record DialogueLine(string Speaker, string Text);

/// <summary>An answer offered to the player; <see cref="Label"/> null goes on after the choice.</summary>
public sealed record DialogueChoice(string Text, string? Label);

public readonly record struct DialogueParseError(int Line, string Message)
{
    public override string ToString() => $"line {Line}: {Message}";
}
