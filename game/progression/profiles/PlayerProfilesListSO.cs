using Engine.Assets;
using Game.Economy;
using Game.Foundation;

namespace Game.Progression;

/// <summary>The profile list; the user's profile is its unique member (the first entry).</summary>
public class PlayerProfilesListSO : InstancesListSO<PlayerProfileInstance>, IProfileList
{
    [Required]
    public PlayerProfileSO? playerProfile;

    public override object? GetDebugValue() => playerProfile;

    /// <summary>The player's own profile, made as on a first run when the list has none yet.</summary>
    public PlayerProfileInstance? GetOrCreateUnique() => GetUnique() ?? PlayerManager.CreateUserProfile(this, playerProfile);

    object? IProfileList.GetUnique() => GetUnique();
}
