namespace Engine.Storage.Json;

/// <summary>What a JSON value is; <see cref="None"/> for a node that stands for nothing (a default one).</summary>
public enum JsonKind : byte
{
    None,
    Object,
    Array,
    String,
    Number,
    True,
    False,
    Null,
}
