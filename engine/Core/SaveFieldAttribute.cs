namespace Engine.Core;

/// <summary>Marks a private field as written by the save-file serializer and the content loader, and copied by clones.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SaveFieldAttribute : Attribute { }

/// <summary>Keeps a public field out of saves, content and clones.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NonSavedAttribute : Attribute { }

/// <summary>
/// A saved field that saves written before it existed do not hold: when a save read whole lacks it, it keeps its
/// default. Every other saved field must be in the file.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MayBeAbsentInSaveAttribute : Attribute { }

/// <summary>A saved field the game never writes as null (a record's kind or identifier): a null in a save read whole is damage.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NeverNullInSaveAttribute : Attribute { }
