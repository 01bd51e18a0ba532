using Game.Foundation;

namespace Game.Characters;

/// <summary>The save record's member of the player's complement records.</summary>
public class ComplementsInstancesPersistency : IPersistenData
{
    public List<ComplementInstance> complementInstances = new();
}
