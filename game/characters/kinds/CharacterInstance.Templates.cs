using Engine.Core;
using Game.Match;

namespace Game.Characters;

/// <summary>The creature's objects in the scenes that show it, made from its kind's templates.</summary>
public partial class CharacterInstance
{
    public virtual SanctuaryCharacterController? GetSanctuaryCharacterTemplate() => model?.sanctuaryCharacterTemplate;

    public virtual SanctuaryCharacterController? GetSanctuaryCharacterTemplateInstance() => DressedCopy(model?.sanctuaryCharacterTemplate, "sanctuary");

    public CityCharacterController? GetCityTemplateInstance() => DressedCopy(model?.cityCharacterControllerTemplate, "city");

    /// <summary>A dressed copy of the kind's stage template, as its root component.</summary>
    public Component? GetBattleTemplateInstance() => DressedCopy(model?.battleCharacterTemplate, "battle");

    /// <summary>A new card figure on every call, without the creature's own figure; the caller owns it.</summary>
    public virtual CardAvatarController? GetCardAvatarTemplateInstance()
    {
        var template = model?.cardAvatarTemplate;
        if (template == null) return MissingTemplate<CardAvatarController>("card");
        return EngineObject.Instantiate(template);
    }

    T? DressedCopy<T>(T? template, string scene) where T : Component
    {
        if (template == null) return MissingTemplate<T>(scene);
        var copy = EngineObject.Instantiate(template);
        SetupAvatar(copy.GameObject);
        return copy;
    }

    /// <summary>Logs the kind's missing template for a scene; null, for the caller to return.</summary>
    public T? MissingTemplate<T>(string scene) where T : class
    {
        Debug.LogError($"No {scene} template for {model?.id ?? "a creature without kind"}");
        return null;
    }
}
