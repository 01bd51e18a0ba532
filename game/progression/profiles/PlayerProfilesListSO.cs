using Engine.Assets;

namespace Game;

/// <summary>The profile list; the user's profile is its unique member (the first entry).</summary>
public class PlayerProfilesListSO : InstancesListSO<PlayerProfileInstance>
{
    [Required]
    public PlayerProfileSO? playerProfile;

    public override object? GetDebugValue() => playerProfile;
}
