namespace Game.Characters;

/// <summary>A collectable described by its traits, with a name and an identifier derived from them.</summary>
public interface INFT
{
    string GetCollectableName();
    string GetUniqueID();
    string GetMetadata();
    void BuildFromMetadata(string json);
}
