namespace Engine.Core;

/// <summary>Marks a private field as written by the save-file serializer and the content loader, and copied by clones.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SaveFieldAttribute : Attribute { }

/// <summary>Keeps a public field out of saves, content and clones.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NonSavedAttribute : Attribute { }
