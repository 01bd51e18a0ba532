using Game.Foundation;

namespace Game.Progression;

/// <summary>Member of the save record holding the profile list.</summary>
public class PlayerProfilePersistency : IPersistenData
{
    public List<PlayerProfileInstance> playerProfilesInstances = new();
}
