/*
 * Builds a temporary content tree for a test: the constructor makes the folder, With adds a file
 * and returns the same object for chaining, and Dispose deletes the tree.
 */
namespace EngineTests.AssetsTests;

/// <summary>A throw-away folder named "content" that tests fill with files.</summary>
public sealed class ContentFolder : IDisposable
{
    /// <summary>
    /// The GUID keeps folders apart, while the fixed last part gives faults paths such as
    /// "content/a.json".
    /// </summary>
    readonly string _root = Path.Combine(Path.GetTempPath(), "kickwing-content-" + Guid.NewGuid().ToString("N"));

    public ContentFolder() => Directory.CreateDirectory(Dir);

    public string Dir => Path.Combine(_root, "content");

    public ContentFolder With(string relativePath, string text)
    {
        var path = Path.Combine(Dir, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    public void Dispose()
    {
        // A locked or refused file stays behind instead of failing the test.
        try { Directory.Delete(_root, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
