using Engine.Assets;
using Engine.Core;
using Engine.Rendering;

namespace Game.Characters;

/// <summary>
/// A creature kind's body: its parts (the traits), its colours, the assembly settings, its pictures per team and
/// the ready-built body every figure is copied from. Without a built body, the first copy assembles one from
/// the parts: content holds no scene objects, so this stands for building it in an editor.
/// </summary>
public class ModularCharacterModelSO : CollectableSO, IModularCharacter
{
    public List<TeamAvatarPack> avatarVariations = new();
    public ModularCharacterInstance? instanceTemplate;
    [Required]
    public ModularMeshCombinerDataSO? meshBuildingConfigData;
    public BodyPalette palette = new();
    [NonSaved] Dictionary<string, Material>? _paints;

    public List<TeamAvatarPack> GetAvatarVariations() => avatarVariations;

    /// <summary>The shared material of one of the body's colours by paint name, or none for an unknown paint.</summary>
    public Material? GetPaint(string paint)
    {
        _paints ??= new Dictionary<string, Material>(StringComparer.Ordinal);
        if (_paints.TryGetValue(paint, out var material)) return material;
        if (palette == null || !palette.TryGet(paint, out var color)) return null;
        material = new Material(color, $"{Name} {paint}");
        _paints[paint] = material;
        return material;
    }

    public void AddAvatarVariation(Texture2D? texture, ElementSO? team) => avatarVariations.Add(new TeamAvatarPack { avatar = texture, team = team });

    public void ClearAvatarVariations() => avatarVariations.Clear();

    public override void SetInstanceTemplate(ModularCharacterInstance? template) => instanceTemplate = template;

    /// <summary>The traits that are body parts, in order.</summary>
    public virtual List<BodyPartSO> GetBodyParts() => traits.OfType<BodyPartSO>().ToList();

    public virtual void SetConfigData(ModularMeshCombinerDataSO? config) => meshBuildingConfigData = config;

    public virtual ModularMeshCombinerDataSO? GetConfigData() => meshBuildingConfigData;

    /// <summary>A copy of the ready-built body in the active scene, or none (logged) when there is no body to copy.</summary>
    public override GameObject? Instantiate()
    {
        if (!EngineObject.IsAlive(instanceTemplate) && meshBuildingConfigData != null && GetBodyParts().Count > 0)
            instanceTemplate = ModularCharacterGenerator.BuildTemplate(this);
        if (!EngineObject.IsAlive(instanceTemplate))
        {
            Debug.LogError($"The instance template is missing in {Name}");
            return null;
        }
        return EngineObject.Instantiate(instanceTemplate!.GameObject);
    }
}
