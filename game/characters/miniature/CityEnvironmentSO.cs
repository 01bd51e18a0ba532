using Engine.Assets;
using Engine.Core;
using Engine.Rendering;

namespace Game.Characters;

/// <summary>The scenery piece a miniature of the city stands on for one element.</summary>
public sealed class CityEnvironmentSO : DataAsset
{
    public ElementSO? element;
    /// <summary>The piece's look, built into its template on load.</summary>
    public List<ModelPart> environmentParts = new();
    [NonSaved] public GameObject? environmentTemplate;

    public override void OnLoaded()
    {
        environmentTemplate = GameObject.CreateTemplate(id);
        ModelBuilder.Build(environmentParts, environmentTemplate.Transform, id);
    }
}
