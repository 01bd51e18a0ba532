using Engine.Core;
using Game.Battle;
using Game.Match;


namespace Game.Characters;

/// <summary>The creature's objects in the scenes that show it, made from its kind's templates.</summary>
public partial class CharacterInstance
{
    public virtual SanctuaryCharacterController? GetSanctuaryCharacterTemplate() => model?.sanctuaryCharacterTemplate;

    public virtual SanctuaryCharacterController? GetSanctuaryCharacterTemplateInstance() => DressedCopy(model?.sanctuaryCharacterTemplate, "sanctuary");

    public CityCharacterController? GetCityTemplateInstance() => DressedCopy(model?.cityCharacterControllerTemplate, "city");

    public CharacterBattleController? GetBattleTemplateInstance() => DressedCopy(model?.battleCharacterTemplate, "battle");

    /// <summary>A new card figure on every call, without the creature's own figure; the caller owns it.</summary>
    public virtual CardAvatarController? GetCardAvatarTemplateInstance()
    {
        var template = model?.cardAvatarTemplate;
        if (template == null) return MissingTemplate<CardAvatarController>("card");
        return EngineObject.Instantiate(template);
    }

    /// <summary>The football player of this creature; the match writes the shirt itself.</summary>
    public Tarvik.CharacterController? GetTarvikDynamicCharacterInstance(CharacterAvatar? cachedAvatar)
    {
        var template = model?.tarvikDynamicCharacterTemplate;
        if (template == null) return MissingTemplate<Tarvik.CharacterController>("football");
        var player = EngineObject.Instantiate(template);
        PlaceFootballFigure(player, cachedAvatar);
        return player;
    }

    T? DressedCopy<T>(T? template, string scene) where T : Component
    {
        if (template == null) return MissingTemplate<T>(scene);
        var copy = EngineObject.Instantiate(template);
        SetupAvatar(copy.GameObject);
        return copy;
    }

    T? MissingTemplate<T>(string scene) where T : class
    {
        Debug.LogError($"No {scene} template for {model?.id ?? "a creature without kind"}");
        return null;
    }

    partial void PlaceFootballFigure(Tarvik.CharacterController player, CharacterAvatar? cachedAvatar);
}
