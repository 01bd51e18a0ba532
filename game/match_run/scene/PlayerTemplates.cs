using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Game.Characters;

namespace Tarvik;

/// <summary>
/// The user-side player templates: the one a creature kind plays the match with (its figure goes into the
/// avatar placeholder) and the formation's stand-in player, which carries a plain kit figure.
/// </summary>
public static class PlayerTemplates
{
    public const string HandAnchorName = "Index.1.R";
    public const string AvatarPlaceholderName = "AvatarPlaceholder";

    /// <summary>Faces the end zone (+x).</summary>
    public static readonly Quaternion TowardEndZone = Mathf.Euler(0f, -90f, 0f);

    public static CharacterController CreaturePlayer()
    {
        var root = GameObject.CreateTemplate("TarvikPlayer");
        var player = Player(root);
        // The root stands a unit above the turf, so -1, half the capsule's height of 2, brings the
        // figure's feet down to the ground.
        var placeholder = root.Child(AvatarPlaceholderName);
        placeholder.Transform.LocalPosition = new Vector3(0f, -1f, 0f);
        placeholder.AddComponent<CharacterAvatarPlaceholder>();
        return player;
    }

    public static CharacterController FormationPlaceholder(GameObject parent, string name, CharacterControllerState state, Vector3 position, Color kit)
    {
        var go = parent.Child(name);
        // Position and turn are local, so a moved or turned parent carries the player with it.
        go.Transform.LocalPosition = position;
        go.Transform.LocalRotation = TowardEndZone;
        var player = Player(go);
        player.state = state;
        player.auxState = state;
        player.DynamicCharacter!.isPlaceholder = true;
        MatchFigures.Footballer(go, kit);
        return player;
    }

    static CharacterController Player(GameObject go)
    {
        var collider = go.AddComponent<CapsuleCollider>();
        collider.Radius = 0.35f;
        collider.Height = 2f;
        var body = go.AddComponent<Rigidbody>();
        // With no gravity and y frozen, physics keeps the player at the height it was placed at.
        body.UseGravity = false;
        body.Constraints = RigidbodyConstraints.FreezePositionY;
        var carrier = go.AddComponent<DynamicMainCharacter>();
        var tuning = MatchTuning.Current;
        // Without tuning content the carrier gets 1.8, 3 and 1.6. RunTuningSO's own defaults are
        // 1, 3 and 1.5, and they count when the content exists but leaves a field out.
        carrier.acceleration = tuning?.carrierAcceleration ?? 1.8f;
        carrier.feverDuration = tuning?.feverDuration ?? 3f;
        carrier.feverMultiplier = tuning?.feverMultiplier ?? 1.6f;
        // Grab points at the shoulders and the back: a defender takes the free one farthest from where it touched.
        foreach (var (name, at) in new[] { ("DragLeft", new Vector3(-0.3f, 0.4f, 0f)), ("DragRight", new Vector3(0.3f, 0.4f, 0f)), ("DragBack", new Vector3(0f, 0.3f, -0.3f)) })
        {
            var point = go.Child(name);
            point.Transform.LocalPosition = at;
            carrier.dragPoints.Add(point.Transform);
        }
        // Null when the content has no fever effect; the player is still built, without a glow.
        var fever = MatchFx.FeverParticles(go);
        carrier.feverParticles = fever;
        MatchFigures.BlobShadow(go);
        var player = go.AddComponent<CharacterController>();
        player.colliderCharacter = collider;
        var (arrowSwitch, indicator) = MatchFigures.DirectionArrow(go);
        player.directionArrow = arrowSwitch;
        carrier.arrowDirectionalIndicator = indicator;
        var hand = go.Child(HandAnchorName);
        hand.Transform.LocalPosition = new Vector3(0.32f, 0.05f, -0.25f);
        return player;
    }
}
