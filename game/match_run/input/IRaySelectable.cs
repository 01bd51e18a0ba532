namespace Tarvik;

/// <summary>A field object the user can tap.</summary>
public interface IRaySelectable
{
    T? GetObject<T>() where T : class;
}
