using Engine.Assets;
using Engine.Rendering;

namespace Game.Progression;

/// <summary>A person who gives missions: name, mission picture and the figure spawned in the city.</summary>
public class PersonSO : DataAsset
{
    public Sprite? personImage;
    public Sprite? personMissionRepresentation;
    public string personName = "";
    /// <summary>The figure's colours: persons are drawn in shapes, told apart by their coat and hat.</summary>
    public Engine.Core.Color coatColor = new(0.36f, 0.55f, 0.94f, 1f);
    public Engine.Core.Color hatColor = new(0.96f, 0.71f, 0.28f, 1f);
    [Engine.Core.NonSaved] public PersonController? personTemplate;

    public PersonController? GetPersonControllerTemplate() => personTemplate ??= PersonView.BuildTemplate(this);

    public string GetPersonName() => personName;

    public Sprite? GetMissionSprite() => personMissionRepresentation;
}
