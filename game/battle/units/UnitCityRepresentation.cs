using Engine.Assets;
using Game.Characters;

namespace Game.Battle;

/// <summary>A player's unit's city look: the miniature of the player's city on its back.</summary>
public sealed class UnitCityRepresentation : Engine.Core.Component, IUnitCityRepresentation
{
    public CityRepresentation? cityRepresentation;

    public void Setup(CharacterInstance character, DataAsset? cityRepresentationData)
    {
        if (cityRepresentation == null) return;
        cityRepresentation.avatarPlaceholder ??= GetComponentInChildren<CharacterAvatarPlaceholder>(true);
        cityRepresentation.Setup(character, cityRepresentationData as CityRepresentationDataSO);
    }
}
