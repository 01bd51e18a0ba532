using Engine.Core;
using Engine.Storage;
using Engine.UI;

namespace Game.Foundation;

/// <summary>
/// Whether this run offers the developer tools (the overlay, the development keys and their hints), and the
/// development session they start: once a tool changes the game (a scene opened from the overlay, a resource
/// given), the player's game is saved as it stands and nothing more of the run reaches the disk, so no tool
/// ever changes the player's save, preferences or wallet. `--dev` switches the tools on.
/// </summary>
public sealed class DeveloperTools
{
    bool _on;

    public static DeveloperTools Current => Runtime.Current.GetService<DeveloperTools>();

    /// <summary>Whether the developer tools are on in the current run.</summary>
    public static bool IsOn => Runtime.HasCurrent && Current.On;

    public bool On
    {
        get => _on;
        set
        {
            bool turnedOn = value && !_on;
            _on = value;
            DevGui.Enabled = value;
            if (turnedOn) TurnedOn?.Invoke();
        }
    }

    /// <summary>Raised when the tools go from off to on.</summary>
    public event Action? TurnedOn;

    /// <summary>Whether a tool has started the development session: from then on the run saves in memory only.</summary>
    public bool SessionStarted { get; private set; }

    /// <summary>Starts the development session (once), saying what started it.</summary>
    public static void BeginSession(string reason)
    {
        if (!Runtime.HasCurrent || Current.SessionStarted) return;
        Current.SessionStarted = true;
        // What the player did before the tool is theirs: it is saved first.
        PersistencyManager.get?.SaveAll();
        SaveFile.Store.KeepInMemory();
        Prefs.Store.KeepInMemory();
        Debug.LogWarning($"Development session ({reason}): from now on nothing of this run is saved");
    }
}
