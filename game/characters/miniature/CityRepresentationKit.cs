/*
 * Builds the miniature's object tree under a creature and fills in the references and scales that
 * CityRepresentation.Setup relies on. It spawns nothing itself, and avatarPlaceholder is left for
 * the caller: without it, Setup attaches no bone.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Assets;
using Engine.Core;

namespace Game.Characters;

/// <summary>The miniature as a creature's template carries it: on the creature's back, following its body bone.</summary>
public static class CityRepresentationKit
{
    public const string EnvironmentsId = "city_environments";
    public const string BoneName = "Body";

    public static CityRepresentation AddTo(GameObject creatureRoot)
    {
        var holder = creatureRoot.Child("CityRepresentation");
        holder.Transform.LocalPosition = new Vector3(0f, 1.25f, -0.8f);
        var representation = holder.AddComponent<CityRepresentation>();
        representation.parentConstraint = holder.AddComponent<ParentConstraint>();
        representation.environmentContainer = holder.Child("Environment").Transform;
        var city = holder.Child("City");
        city.Transform.LocalPosition = new Vector3(0f, 0.1f, 0f);
        representation.cityRepresentationContainer = city.Transform;
        // Without the list asset this stays null, and SpawnEnvironment then finds no entry and
        // leaves the scenery out.
        representation.cityEnvironments = Assets.TryGet<CityEnvironmentListSO>(EnvironmentsId, out var list) ? list : null;
        representation.constraintBoneName = BoneName;
        // The container's scale shrinks distances as well as sizes: a building 10 units from the
        // city's centre stands 0.7 from the container's origin.
        representation.cityRepresentationScale = 0.07f;
        representation.cityRepresentationIndividualScale = 1f;
        representation.environmentScale = 0.55f;
        return representation;
    }
}
