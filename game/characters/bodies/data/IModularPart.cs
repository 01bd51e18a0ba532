namespace Game.Characters;

/// <summary>A body part that a body can take.</summary>
public interface IModularPart
{
    BodyPartInstance? GetNewInstance();
    BodyPartTypeSO? GetBodyPartType();
    List<TexturePack> GetTexturePacks();
    string GetBodyPartName();
}
