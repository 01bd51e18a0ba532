namespace ModelInstanceCollection;

/// <summary>Authoring marker of the instance collections: the field is shown but not edited.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
