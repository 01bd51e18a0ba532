using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Physics;
using Game.Characters;
using Game.Match;

namespace Tarvik;

/// <summary>
/// The two formations as templates. The user's: four linemen, three receivers and the quarterback, in the
/// line-up's order (defence, offence, quarterback), the quarterback at the formation's origin. The rival's: four
/// linemen facing the user's, in the same order across the field, two corners and two safeties, each a creature
/// of the rival kinds in its kit.
/// </summary>
public static class FormationTemplates
{
    static readonly Color PlaceholderKit = Color.FromHtml("#9AA3AF");
    static readonly Color RivalKit = Color.FromHtml("#6B7280");
    static readonly float[] LineDepths = { -2.25f, -0.75f, 0.75f, 2.25f };
    /// <summary>Radius of a rival's hand on the field.</summary>
    const float HandReach = 0.15f;

    public static GameObject UserFormation()
    {
        var root = GameObject.CreateTemplate("TeamFormation");
        var pack = root.AddComponent<TeamBuildingPack>();
        for (int i = 0; i < LineDepths.Length; i++)
            pack.characterControllersDefense.Add(PlayerTemplates.FormationPlaceholder(root, $"Lineman{i + 1}",
                CharacterControllerState.FIGHTING_FORMATION, new Vector3(1.4f, 0f, LineDepths[i]), PlaceholderKit));
        var receivers = new[] { new Vector3(1.2f, 0f, -4.6f), new Vector3(0.8f, 0f, 3.5f), new Vector3(1.2f, 0f, 5.1f) };
        for (int i = 0; i < receivers.Length; i++)
            pack.characterControllersOffense.Add(PlayerTemplates.FormationPlaceholder(root, $"Receiver{i + 1}",
                CharacterControllerState.RECEIVER, receivers[i], PlaceholderKit));
        pack.characterControllersQB.Add(PlayerTemplates.FormationPlaceholder(root, "Quarterback",
            CharacterControllerState.QUARTERBACK, Vector3.Zero, PlaceholderKit));
        return root;
    }

    /// <summary>The rival formation; rival i is a creature of kind i (wrapping) of <paramref name="kinds"/>.</summary>
    /// <summary>
    /// The rival formation; rival i is a creature of kind i (wrapping) of <paramref name="kinds"/> and a defender of
    /// the tuning's kind for its place. Past the line the defence stands in depth: two corners off the line, a
    /// safety in the middle and the last defender deep, so the carrier meets them one after another.
    /// </summary>
    public static GameObject RivalFormation(IReadOnlyList<CharacterSO>? kinds, RunTuningSO? tuning = null)
    {
        var root = GameObject.CreateTemplate("RivalFormation");
        var pack = root.AddComponent<TeamBuildingPackEnemy>();
        var dresser = new RivalDresser(kinds);
        int place = 0;
        for (int i = 0; i < LineDepths.Length; i++)
            pack.enemyControllersDefense.Add(Rival(root, $"RivalLineman{i + 1}", EnemyController.EnemyControllerState.FIGHT_FORMATION,
                new Vector3(0.8f, 0f, LineDepths[i]), dresser, tuning, place++));
        Rival(root, "RivalCorner1", EnemyController.EnemyControllerState.NORMAL, new Vector3(9f, 0f, -6f), dresser, tuning, place++);
        Rival(root, "RivalCorner2", EnemyController.EnemyControllerState.NORMAL, new Vector3(9f, 0f, 6f), dresser, tuning, place++);
        Rival(root, "RivalSafety1", EnemyController.EnemyControllerState.NORMAL, new Vector3(17f, 0f, -1.5f), dresser, tuning, place++);
        Rival(root, "RivalSafety2", EnemyController.EnemyControllerState.NORMAL, new Vector3(27f, 0f, 3f), dresser, tuning, place++);
        return root;
    }

    /// <summary>A defender of one kind with the tuning's values, for the characters manager's templates.</summary>
    public static NFLPlayerAI DefenderTemplate(NFLPlayerAI.EnemyType kind, RunTuningSO? tuning)
    {
        var root = GameObject.CreateTemplate($"Defender_{kind}");
        var defender = Rival(root, "Defender", EnemyController.EnemyControllerState.NORMAL, Vector3.Zero, new RivalDresser(null, warn: false), tuning, -1, kind);
        return defender.Character!;
    }

    static EnemyController Rival(GameObject parent, string name, EnemyController.EnemyControllerState state, Vector3 position,
        RivalDresser dresser, RunTuningSO? tuning, int place, NFLPlayerAI.EnemyType? forced = null)
    {
        var go = parent.Child(name);
        go.Transform.LocalPosition = position;
        go.Transform.LocalRotation = Mathf.Euler(0f, 90f, 0f);
        var collider = go.AddComponent<CapsuleCollider>();
        collider.Radius = 0.35f;
        collider.Height = 2f;
        var body = go.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.IsKinematic = true;
        var brain = go.AddComponent<NFLPlayerAI>();
        var kind = forced ?? (tuning != null && place >= 0 && place < tuning.rivalKinds.Count ? tuning.rivalKinds[place] : NFLPlayerAI.EnemyType.Runner);
        var values = tuning?.For(kind);
        if (values != null) values.ApplyTo(brain);
        else brain.behaviourType = kind;
        var defender = go.AddComponent<EnemyController>();
        defender.state = state;
        dresser.Dress(defender);
        // A figure with arms puts both hands on the point it holds while it drags the carrier.
        foreach (var armName in new[] { "ArmL", "ArmR" })
        {
            if (go.Transform.FindDeep(armName) is not { } arm) continue;
            var reach = go.AddComponent<LookAtConstraint>();
            reach.Bone = arm;
            // The arm's own hand gives the axis to aim; a bare arm hangs down its bone.
            var palm = arm.Children.FirstOrDefault(c => c.Name.StartsWith("hand", StringComparison.OrdinalIgnoreCase));
            reach.ForwardAxis = palm != null && palm.LocalPosition.LengthSquared() > 1e-6f ? Vector3.Normalize(palm.LocalPosition) : -Vector3.UnitY;
            reach.AngleLimit = 180f;
            reach.Weight = 0f;
            brain.handsOnDragPoint.Add(reach);
            // The hands reach past the body: a touch of one counts as the defender's. They only feel, never shove,
            // so the carrier's run is the body's business.
            if (palm == null) continue;
            var grip = palm.GameObject.AddComponent<SphereCollider>();
            grip.IsTrigger = true;
            grip.Radius = HandReach / MathF.Max(1e-3f, palm.LossyScale.X);
            palm.GameObject.AddComponent<CollisionDetector>();
        }
        var (badge, gear) = MatchFigures.KindBadge(go);
        brain.bodyPartsToColorize.Add(badge);
        brain.gearToColorize.Add(gear);
        var hand = go.Child("RightHand");
        hand.Transform.LocalPosition = new Vector3(0.35f, 0.1f, 0.3f);
        brain.rightHandPosition = hand.Transform;
        MatchFigures.BlobShadow(go);
        return defender;
    }

    /// <summary>Puts the next rival kind's figure into each rival; without kinds, rivals wear the plain kit figure.</summary>
    sealed class RivalDresser
    {
        readonly IReadOnlyList<CharacterSO> _kinds;
        int _next;

        public RivalDresser(IReadOnlyList<CharacterSO>? kinds, bool warn = true)
        {
            _kinds = kinds?.Where(k => k != null).ToList() ?? new List<CharacterSO>();
            if (_kinds.Count == 0 && warn) Debug.LogWarning("The rival formation has no creature kinds; its players wear the plain kit");
        }

        public void Dress(EnemyController defender)
        {
            var figure = _kinds.Count == 0 ? null : Figure(defender.GameObject, _kinds[_next++ % _kinds.Count]);
            if (figure == null)
            {
                MatchFigures.Footballer(defender.GameObject, RivalKit);
                return;
            }
            defender.avatar = figure;
            defender._shirt = figure.ModularCharacterInstance?.shirt;
            TarvikAnimators.Dress(figure);
        }

        static CharacterAvatar? Figure(GameObject rival, CharacterSO kind)
        {
            var placeholder = rival.Child(PlayerTemplates.AvatarPlaceholderName);
            placeholder.Transform.LocalPosition = new Vector3(0f, -1f, 0f);
            placeholder.AddComponent<CharacterAvatarPlaceholder>();
            return kind.InjectModularCharacterAvatar(rival, null);
        }
    }
}
