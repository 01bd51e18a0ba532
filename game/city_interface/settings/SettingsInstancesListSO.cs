using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The list asset of settings records; the player's are its one member.</summary>
public class SettingsInstancesListSO : InstancesListSO<SettingsInstance>
{
    public override object? GetDebugValue() => GetUnique();
}
