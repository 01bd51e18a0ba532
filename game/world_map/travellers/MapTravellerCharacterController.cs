using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Game.Characters;

namespace Game.WorldMap;

/// <summary>A creature travelling on the world map, with its figure and the city miniature on its back.</summary>
public class MapTravellerCharacterController : Component
{
    public CharacterInstance? characterInstance;
    [NonSaved] CharacterAvatar? avatar;
    [NonSaved] CityRepresentation? cityRepresentation;

    CharacterAvatar? Avatar => avatar != null && IsAlive(avatar) ? avatar : avatar = GetComponentInChildren<CharacterAvatar>(true);

    CityRepresentation? Representation =>
        cityRepresentation != null && IsAlive(cityRepresentation) ? cityRepresentation : cityRepresentation = GetComponentInChildren<CityRepresentation>(true);

    public void Setup(CharacterInstance record)
    {
        characterInstance = record;
        Avatar?.PlayAnimation("Fly");
    }

    public void SetupCityRepresentation(CharacterInstance record, CityRepresentationDataSO? data) => Representation?.Setup(record, data);

    public CharacterInstance? GetCharacterInstance() => characterInstance;

    // A look every few frames: off the camera a creature holds its pose and its miniature stops following it.
    const int VisibilityCheckFrames = 10;
    [NonSaved] int _untilCheck;
    [NonSaved] bool _hidden;

    protected override void LateUpdate()
    {
        if (--_untilCheck > 0) return;
        _untilCheck = VisibilityCheckFrames;
        if (Camera.Main is not { } camera) return;
        var viewport = camera.WorldToViewportPoint(Transform.Position);
        bool hidden = viewport.X < -0.25f || viewport.X > 1.25f || viewport.Y < -0.25f || viewport.Y > 1.25f;
        if (hidden == _hidden) return;
        _hidden = hidden;
        foreach (var animator in GetComponentsInChildren<Animator>(true)) animator.Enabled = !hidden;
        foreach (var constraint in GetComponentsInChildren<ParentConstraint>(true)) constraint.Enabled = !hidden;
    }
}
