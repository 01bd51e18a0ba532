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
    [Range(0, 100)] public float finalScale;
    [Range(0, 1000)] public float fallDistance;
    [Range(0, 60)] public float fallDelay;

    [NonSaved] readonly Dictionary<SkillSO, ISkillImplementation> _templates = new();

    public ISkillImplementation GetTemplate(SkillSO skill)
    {
        if (_templates.TryGetValue(skill, out var made) && IsAlive(made)) return made;
        made = Build(skill);
        _templates[skill] = made;
        return made;
    }

    static bool IsAlive(Component c) => EngineObject.IsAlive(c);

    ISkillImplementation Build(SkillSO skill)
    {
        var root = GameObject.CreateTemplate($"{skill.id} implementation");
        ProjectileSkillImplementation projectile = staging switch
        {
            SkillStaging.FromSkyProjectile => FromSky(root),
            _ => Direct(root),
        };
        if (battleData == null && Assets.TryGet<BattleDataSO>(BattleContent.BattleData, out var data)) battleData = data;
        projectile._battleData = battleData;
        projectile.delayedDeleteAfterApplied = delayedDeleteAfterApplied;
        projectile.defaultImpactParticles = impactEffect?.Template;
        projectile.projectile = Projectile(skill);
        projectile.timeToReachTarget = timeToReachTarget;
        projectile.targetType = targetType;
        projectile.shouldLookAtTarget = shouldLookAtTarget;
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

    /// <summary>A glowing core in the skill's colour with the effect's trail around it.</summary>
    GameObject Projectile(SkillSO skill)
    {
        var color = projectileColor.a > 0f ? projectileColor : skill.GetElement()?.color ?? skill.GetColor();
        var shot = GameObject.CreateTemplate($"{skill.id} projectile");
        var core = shot.Child("Core");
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
                p.PlayOnAwake = true;
                p.Loop = true;
                p.StartColor = color;
            }
        }
        return shot;
    }
}
