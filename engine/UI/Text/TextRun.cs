using Engine.Core;

namespace Engine.UI;

/// <summary>A stretch of text with one style; null colour and size mean the Text component's own.</summary>
public readonly record struct TextRun(string Text, bool Bold = false, Color? Color = null, float? Size = null);
