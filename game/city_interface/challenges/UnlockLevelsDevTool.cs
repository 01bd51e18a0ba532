using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>"Unlock all levels": the player's passed levels become a fresh record of every level, each unlocked.</summary>
public class UnlockLevelsDevTool : Component, IDevTool
{
    public const string ButtonCaption = "Unlock all levels";

    /// <summary>
    /// Empties the profile's passed levels, adds a new record of each level in order and unlocks every record;
    /// the profiles and the levels live above the city, which plugs this in.
    /// </summary>
    public static Action<IInstancesList?, List<IInstanceMaker>>? UnlockAll;

    public IInstancesList? _mainplayerProfile;
    public List<IInstanceMaker> _globalLevels = new();

    public void DrawTool(Rect currentRect)
    {
        if (DevGui.Button(ButtonCaption)) UnlockAllLevels();
    }

    public string GetToolName() => "Unlock all levels";

    public void UnlockAllLevels()
    {
        if (UnlockAll == null) return;
        DeveloperTools.BeginSession("every level unlocked from the developer tools");
        UnlockAll(_mainplayerProfile, _globalLevels);
    }
}
