using Engine.Core;

namespace Game.Characters;

/// <summary>
/// A body part: its mesh template (built from its bones and shapes when none is given), its texture sets and
/// its category (the trait type). Parts of the skeleton category carry the bones every other part rides.
/// </summary>
public class BodyPartSO : TraitSO, IModularPart
{
    public GameObject? bodyPartObject;
    public List<TexturePack> textures = new();
    public List<BodyBone> bones = new();
    public List<BodyShape> shapes = new();
    public ShirtLayout? shirt;

    public virtual BodyPartInstance? GetNewInstance()
    {
        var partObject = GameObject.CreateTemplate(GetBodyPartType()?.Name ?? "BodyPart");
        var instance = partObject.AddComponent<BodyPartInstance>();
        var template = GetMesh();
        if (template == null)
        {
            Debug.LogError($"Body part {Name} has no mesh");
            instance.InjectData(null, this);
            return instance;
        }
        var content = EngineObject.Instantiate(template, partObject.Transform);
        content.Name = Name;
        instance.InjectData(content, this);
        return instance;
    }

    public virtual BodyPartTypeSO? GetBodyPartType() => traitType as BodyPartTypeSO;

    public virtual List<TexturePack> GetTexturePacks() => textures;

    public virtual string GetBodyPartName() => Name;

    public void AddTexturePack(TexturePack pack) => textures.Add(pack);

    /// <summary>The part's mesh template; one is built from the bones and shapes on first use when none was set.</summary>
    public GameObject? GetMesh()
    {
        if (bodyPartObject == null && (shapes.Count > 0 || bones.Count > 0))
            bodyPartObject = BodyPartTemplateBuilder.Build(this);
        return bodyPartObject;
    }

    public void SetMesh(GameObject? template) => bodyPartObject = template;

    public void Configure(GameObject? template, List<TexturePack>? packs)
    {
        bodyPartObject = template;
        textures = packs ?? new List<TexturePack>();
    }
}
