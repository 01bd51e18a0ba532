using Engine.Core;

namespace Engine.UI;

public enum DevGuiCommandKind { Panel, Box, Label, Button, Toggle, TextField }

/// <summary>
/// One thing the overlay draws, in screen pixels. On: a toggle's value or a focused field; Hot: under the
/// pointer; Pressed: held down. Clip: the scroll view it is inside.
/// </summary>
public readonly record struct DevGuiCommand(DevGuiCommandKind Kind, Rect Rect, string Text, float FontSize, bool On = false, bool Hot = false, bool Pressed = false, Rect? Clip = null);
