namespace Game.Characters;

/// <summary>What the storage panel lists: a creature or an egg, with what its card shows.</summary>
public interface IStorageElement
{
    StorageData StorageData { get; set; }
}
