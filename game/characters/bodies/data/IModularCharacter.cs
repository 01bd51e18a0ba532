namespace Game.Characters;

/// <summary>What a body is built from: its parts and the assembly settings.</summary>
public interface IModularCharacter
{
    List<BodyPartSO> GetBodyParts();
    ModularMeshCombinerDataSO? GetConfigData();
}
