/*
 * Turns a skill's content settings into a ready template object carrying the matching
 * ISkillImplementation. GetTemplate returns the cached template for a skill or has Build make one;
 * Build picks the component by staging kind, copies the settings into it and creates the glowing
 * meshes it needs. ColorOf, Glow and Projectile supply the look shared by several kinds. The
 * settings are copied at build time, so changing a field later does not reach a template already
 * in the cache.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Game.Foundation;

namespace Game.Battle;

/// <summary>The staging kinds a skill's implementation template can be built as.</summary>
public enum SkillStaging
{
    DirectProjectile,
    FromSkyProjectile,
    Fatality,
    MajorDragonTail,
    MassHeal,
    Pyroclast,
}

/// <summary>
/// How a skill's uses are played, as content describes it: the staging kind, its timings and the effects. It builds
/// the skill's implementation template on first use (one per skill, its projectile glowing in the skill's colours),
/// so real effects can replace the drawn ones later without changing the skill.
/// </summary>
public class SkillImplementationTemplateSO : DataAsset
{
    public SkillStaging staging = SkillStaging.DirectProjectile;
    /// <summary>Where the damage and healing colours come from; the game's battle data when content names none.</summary>
    public BattleDataSO? battleData;
    [Range(0, 60)] public float delayedDeleteAfterApplied = 1.5f;
    public VisualEffectAssetSO? impactEffect;
    public VisualEffectAssetSO? projectileEffect;
    /// <summary>The projectile's core; left clear it takes the skill's element colour.</summary>
    public Color projectileColor = Color.Clear;
    [Range(0, 20)] public float projectileSize = 0.35f;
    [Range(0, 60)] public float timeToReachTarget = 0.25f;
    public ProjectileTargetType targetType = ProjectileTargetType.SINGLE;
    public bool shouldLookAtTarget;
    public bool hasChargeEffect;
    public VisualEffectAssetSO? chargeEffect;
    public bool chargeShouldScale;
    [Range(0, 100)] public float chargeTargetScale;
    [Range(0, 60)] public float chargeTime;
    public Ease easingCurve = Ease.Linear;
    [Range(0, 100)] public float jumpForce = 1f;
    public bool shouldScaleOverTime;
    /// <summary>
    /// Added to the shot's scale during flight, and used only when shouldScaleOverTime is set.
    /// </summary>
    [Range(0, 100)] public float finalScale;
    [Range(0, 1000)] public float fallDistance;
    /// <summary>
    /// Shortens both the rise and the fall by half its value.
    /// </summary>
    [Range(0, 60)] public float fallDelay;
    /// <summary>The fatality's cinematic stage, and how long a mass heal's drops fly.</summary>
    public GameSceneSO? cinematicScene;
    [Range(0, 60)] public float projectileDuration = 0.6f;
    [Range(0, 60)] public float timeToThrowFlames = 0.4f;
    [Range(0, 60)] public float timeToApplySkill = 1f;
    [Range(0, 100)] public float targetHeightOfFlames;

    /// <summary>
    /// Keyed by skill, because the colours and object names differ between skills that share these
    /// settings.
    /// </summary>
    [NonSaved] readonly Dictionary<SkillSO, ISkillImplementation> _templates = new();

    public ISkillImplementation GetTemplate(SkillSO skill)
    {
        // A cached template may have been destroyed since; it then fails the alive check and is
        // built again under the same key.
        if (_templates.TryGetValue(skill, out var made) && IsAlive(made)) return made;
        made = Build(skill);
        _templates[skill] = made;
        return made;
    }

    static bool IsAlive(Component c) => EngineObject.IsAlive(c);

    ISkillImplementation Build(SkillSO skill)
    {
        var root = GameObject.CreateTemplate($"{skill.id} implementation");
        // Has to come before the switch, because Fatality reads battleData while it builds. What
        // is found is kept in the field for later builds.
        if (battleData == null && Assets.TryGet<BattleDataSO>(BattleContent.BattleData, out var found)) battleData = found;
        // Null stands for the projectile kinds, which need the longer set-up further down.
        ISkillImplementation? staged = staging switch
        {
            SkillStaging.Fatality => Fatality(root),
            SkillStaging.MajorDragonTail => Tail(root, skill),
            SkillStaging.MassHeal => MassHeal(root, skill),
            SkillStaging.Pyroclast => Pyroclast(root, skill),
            _ => null,
        };
        if (staged != null)
        {
            staged._battleData = battleData;
            staged.delayedDeleteAfterApplied = delayedDeleteAfterApplied;
            staged.defaultImpactParticles = impactEffect?.Template;
            return staged;
        }
        // Any value not handled above or here falls back to the direct projectile.
        ProjectileSkillImplementation projectile = staging switch
        {
            SkillStaging.FromSkyProjectile => FromSky(root),
            _ => Direct(root),
        };
        projectile._battleData = battleData;
        projectile.delayedDeleteAfterApplied = delayedDeleteAfterApplied;
        projectile.defaultImpactParticles = impactEffect?.Template;
        projectile.projectile = Projectile(skill);
        projectile.timeToReachTarget = timeToReachTarget;
        projectile.targetType = targetType;
        projectile.shouldLookAtTarget = shouldLookAtTarget;
        // Needs an effect as well as the flag; otherwise the projectile's Play would wait out
        // chargeTime with nothing to show.
        projectile.hasChargeEffect = hasChargeEffect && chargeEffect != null;
        projectile.chargeEffect = chargeEffect?.Template;
        projectile.chargeShouldScale = chargeShouldScale;
        projectile.chargeTargetScale = chargeTargetScale;
        projectile.chargeTime = chargeTime;
        return projectile;
    }

    DirectProjectileSkillImplementation Direct(GameObject root)
    {
        var direct = root.AddComponent<DirectProjectileSkillImplementation>();
        direct.easingCurve = easingCurve;
        direct.jumpForce = jumpForce;
        direct.shouldScaleOverTime = shouldScaleOverTime;
        direct.finalScale = finalScale;
        return direct;
    }

    FromSkyProjectileSkillImplementation FromSky(GameObject root)
    {
        var sky = root.AddComponent<FromSkyProjectileSkillImplementation>();
        sky.fallDistance = fallDistance;
        sky.fallDelay = fallDelay;
        return sky;
    }

    FatalitySkillImplementation Fatality(GameObject root)
    {
        var fatality = root.AddComponent<FatalitySkillImplementation>();
        fatality.cinematicData.scene = cinematicScene;
        fatality.cinematicData.allyCharacters = battleData?.GetPlayerCharactersOnBattle();
        fatality.cinematicData.enemyCharacters = battleData?.GetEnemyCharactersOnBattle();
        return fatality;
    }

    MajorDragonTailSkillImplementation Tail(GameObject root, SkillSO skill)
    {
        var tail = root.AddComponent<MajorDragonTailSkillImplementation>();
        // Used to decide on mirroring the tail. If no player team asset is found it is null, and
        // an executor that has a team gets the mirrored tail.
        tail.allyTeam = Assets.TryGet<BattleTeamSO>(BattleContent.PlayerTeam, out var team) ? team : null;
        var mesh = GameObject.CreateTemplate($"{skill.id} tail");
        var body = Glow(mesh, "Tail", ColorOf(skill), MeshFactory.Box(1f, 0.6f, 1f));
        // The stretch is on the child, so the root keeps its plain scale and the skill can mirror
        // the tail by negating the root's X.
        body.Transform.LocalScale = new Vector3(6f, 1f, 1.2f);
        tail.dragonTailMesh = mesh;
        return tail;
    }

    MassHealSkillImplementation MassHeal(GameObject root, SkillSO skill)
    {
        var heal = root.AddComponent<MassHealSkillImplementation>();
        heal.projectileDuration = projectileDuration;
        var pulse = GameObject.CreateTemplate($"{skill.id} pulse");
        Glow(pulse, "Pulse", ColorOf(skill), MeshFactory.Sphere(16, 12, 0.5f)).Transform.LocalScale = new Vector3(1.6f);
        heal.healPulse = pulse;
        // The drops are the same glowing projectile that the projectile kinds throw, so
        // projectileSize and projectileEffect apply to them too.
        heal.healProjectil = Projectile(skill);
        return heal;
    }

    PyroclastSkillImplementation Pyroclast(GameObject root, SkillSO skill)
    {
        var pyroclast = root.AddComponent<PyroclastSkillImplementation>();
        pyroclast.timeToThrowFlames = timeToThrowFlames;
        pyroclast.timeToApplySkill = timeToApplySkill;
        pyroclast.targetHeightOfFlames = targetHeightOfFlames;
        // Part of the implementation: it is moved onto the dragon for the throw.
        var flames = root.Child("Flames");
        var cone = Glow(flames, "Jet", ColorOf(skill), MeshFactory.Box(1f, 1f, 1f));
        cone.Transform.LocalScale = new Vector3(0.5f, 0.5f, 5f);
        // Moved by half its length of 5, so a box centred on its own origin reaches from 0 to 5
        // along local z. The jet then starts at the flames' pivot and turns about it when aimed.
        cone.Transform.LocalPosition = new Vector3(0f, 0f, 2.5f);
        if (projectileEffect?.Template is { } trail) EngineObject.Instantiate(trail, flames.Transform);
        // Hidden until the throw, when the Pyroclast coroutine activates it.
        flames.SetActive(false);
        pyroclast.pyroclastParticles = flames;
        return pyroclast;
    }

    /// <summary>
    /// The first colour available wins: the configured one if its alpha is above zero, then the
    /// element's, then the skill's own.
    /// </summary>
    Color ColorOf(SkillSO skill) => projectileColor.a > 0f ? projectileColor : skill.GetElement()?.color ?? skill.GetColor();

    /// <summary>
    /// Adds a child with its own unlit, shadowless material. The emission is 0.8 of the colour, so
    /// a channel at 0.5 emits 0.4.
    /// </summary>
    static MeshRenderer Glow(GameObject parent, string name, Color color, Mesh mesh)
    {
        var part = parent.Child(name);
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.CastShadow = false;
        renderer.SharedMaterial = new Material(color, name) { Emission = color * 0.8f, Unlit = true };
        return renderer;
    }

    /// <summary>A glowing core in the skill's colour with the effect's trail around it.</summary>
    GameObject Projectile(SkillSO skill)
    {
        var color = ColorOf(skill);
        var shot = GameObject.CreateTemplate($"{skill.id} projectile");
        var core = shot.Child("Core");
        // Sized on the child, which leaves the root's scale free for the growth tween in flight.
        core.Transform.LocalScale = new Vector3(projectileSize);
        var renderer = core.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.Sphere(16, 12, 0.5f);
        renderer.CastShadow = false;
        renderer.SharedMaterial = new Material(color, $"{skill.id} core") { Emission = color * 0.8f, Unlit = true };
        if (projectileEffect?.Template is { } trail)
        {
            var copy = EngineObject.Instantiate(trail, shot.Transform);
            foreach (var p in copy.GetComponentsInChildren<ParticleSystem>(true))
            {
                // Set on the template's copy of the trail, so shots made from it emit from the
                // moment they appear and, by looping, for as long as they fly. The effect's own
                // template is left unchanged.
                p.PlayOnAwake = true;
                p.Loop = true;
                p.StartColor = color;
            }
        }
        return shot;
    }
}
