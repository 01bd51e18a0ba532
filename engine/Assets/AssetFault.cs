namespace Engine.Assets;

/// <summary>One problem found while loading content: the file (relative path), the asset and field when known, and what is wrong.</summary>
public sealed record AssetFault(string File, string? AssetId, string? Field, string Message, bool IsWarning = false)
{
    public override string ToString()
    {
        var where = File;
        if (AssetId != null) where += $": asset \"{AssetId}\"";
        if (!string.IsNullOrEmpty(Field)) where += $" field \"{Field}\"";
        return $"{where}: {Message}";
    }
}
