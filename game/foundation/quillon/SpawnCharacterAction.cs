using Engine.Core;

namespace Quillon;

/// <summary>Spawns a character at its spawn point on its first frame.</summary>
public sealed class SpawnCharacterAction : Component
{
    public Transform? spawnPoint;
    public CharactersSystem? charactersManager;

    protected override void Start() => charactersManager?.SpawnCharacter(spawnPoint?.Position ?? default);
}
