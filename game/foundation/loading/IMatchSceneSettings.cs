using Engine.Storage;

namespace Game.Foundation;

/// <summary>How the football scene runs when it is started alone, before any city exists.</summary>
public interface IMatchSceneSettings : IStoredById
{
    void SetShowResults(bool value);
    void SetLoadNextScene(bool value);
    void SetUseDefaultLevel(bool value);
    void SetCurrentCallback(Action? callback);
}
