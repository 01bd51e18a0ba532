using Engine.Assets;
using Game.Characters;
using Game.Foundation;

namespace Game.Battle;

/// <summary>A battle cinematic: its scene, the creatures it shows and the city miniature's data for the major ally dragons.</summary>
public class Cinematic
{
    public GameSceneSO? scene;
    public CharacterInstancesListSO? allyCharacters;
    public CharacterInstancesListSO? enemyCharacters;
    public EnvironmentSO? environment;
    /// <summary>The city miniature's data, once the miniature exists (see <see cref="IUnitCityRepresentation"/>).</summary>
    public DataAsset? cityRepresentationData;
}
