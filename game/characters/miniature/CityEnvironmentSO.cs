using Engine.Assets;
using Engine.Core;
using Engine.Rendering;

namespace Game.Characters;

/// <summary>The scenery piece a miniature of the city stands on for one element.</summary>
public sealed class CityEnvironmentSO : DataAsset
{
    public ElementSO? element;
    /// <summary>The piece's look, built into its template when the template is first asked for.</summary>
    public List<ModelPart> environmentParts = new();
    [NonSaved] GameObject? _environmentTemplate;

    /// <summary>
    /// The template of the scenery piece. Built on first use rather than on load: the start-up takes every asset in
    /// before its first screen, and only a miniature of the city shows the piece.
    /// </summary>
    public GameObject? environmentTemplate
    {
        get
        {
            if (_environmentTemplate == null)
            {
                _environmentTemplate = GameObject.CreateTemplate(id);
                ModelBuilder.Build(environmentParts, _environmentTemplate.Transform, id);
            }
            return _environmentTemplate;
        }
        set => _environmentTemplate = value;
    }
}
