namespace Game;

/// <summary>An element, which is also a team identity; a tag.</summary>
public partial class ElementSO : LabelSO
{
}
