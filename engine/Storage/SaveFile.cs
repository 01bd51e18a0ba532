/*
 * Static shortcuts to the SaveFileStore service of the current Runtime. Members look the store up
 * again on each use and pass the call on, so no state is kept here and a different Runtime.Current
 * takes effect at the next call.
 */
using Engine.Core;

namespace Engine.Storage;

/// <summary>The game's save file (save.json in the data folder): object graphs by key.</summary>
public static class SaveFile
{
    public static SaveFileStore Store => Runtime.Current.GetService<SaveFileStore>();

    public static void Save<T>(string key, T value) => Store.Save(key, value);
    public static T? Load<T>(string key, T? defaultValue = default) => Store.Load(key, defaultValue);
    public static bool KeyExists(string key) => Store.KeyExists(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteFile() => Store.DeleteFile();
    public static string FilePath => Store.FilePath;
    public static string? LastLoadProblem => Store.LastLoadProblem;
}
