namespace Game.Foundation;

/// <summary>Authoring marker: the referenced asset's fields are shown inline.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ExpandableAttribute : Attribute;
