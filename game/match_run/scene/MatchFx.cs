using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.Foundation;

namespace Tarvik;

/// <summary>The play's effects from content: the effects manager with its templates and pools, and a carrier's fever glow.</summary>
public static class MatchFx
{
    static ParticleSystem? Template(string id)
    {
        if (!Assets.TryGet<VisualEffectAssetSO>(id, out var asset)) return null;
        return asset.Template?.GetComponent<ParticleSystem>();
    }

    static VisualEffectAssetSO? Pooled(string id) => Assets.TryGet<VisualEffectAssetSO>(id, out var asset) ? asset : null;

    /// <summary>The fever glow of a player template: a looping effect that waits for the fever.</summary>
    public static ParticleSystem? FeverParticles(GameObject player)
    {
        var template = Template("fx_match_fever");
        if (template == null) return null;
        var copy = EngineObject.Instantiate(template.GameObject, player.Transform);
        copy.Name = "FeverParticles";
        copy.Transform.LocalPosition = Vector3.Zero;
        var system = copy.GetComponent<ParticleSystem>()!;
        system.PlayOnAwake = false;
        return system;
    }

    public static FxManager Build()
    {
        // The play's own pools; the effect list of the city stays the one list asset of its kind.
        var pools = new GameObject("FXManager").AddComponent<FXManager>();
        var list = DataAsset.Create<VisualEffectsListSO>("match_visual_effects");
        foreach (var id in new[] { "fx_match_stun", "fx_match_fight_smoke", "fx_match_pickup" }) list.effectsList.Add(Pooled(id));
        pools.gameplayVisualEffects = list;
        var fx = new GameObject("TarvikFxManager").AddComponent<FxManager>();
        fx.enemyKickedTrail = Template("fx_match_kicked_trail");
        fx.heartCharacterParticles = Template("fx_match_hearts");
        fx.perfectFeedback = Template("fx_match_perfect");
        fx.normalFeedback = Template("fx_match_normal");
        fx.deathEffects = Template("fx_match_death");
        fx.bounceSplash = Template("fx_match_splash");
        fx.pressEffects = Template("fx_match_press");
        fx.goalEnterEffect = Template("fx_match_goal");
        fx.startTrail = Template("fx_match_star_trail");
        fx.individualFightSmoke = Template("fx_match_fight_puff");
        fx._stunParticles = Pooled("fx_match_stun");
        fx._fightingSmoke = Pooled("fx_match_fight_smoke");
        fx._startPickUpExplosion = Pooled("fx_match_pickup");
        // Up fast, a short hang, down fast: the flip of a knocked-away defender.
        fx.kickflipAnimation = new ParticleCurve(new ParticleCurveKey(0f, 0f), new ParticleCurveKey(0.35f, 0.55f),
            new ParticleCurveKey(0.65f, 0.75f), new ParticleCurveKey(1f, 1f));
        var hole = GameObject.CreateTemplate("BrokenGround");
        hole.Transform.Rotation = Mathf.Euler(90f, 0f, 0f);
        var sprite = hole.AddComponent<SpriteRenderer>();
        sprite.Sprite = Sprite.Solid(Color.FromHtml("#3B2A1A"), SpriteShape.Star);
        sprite.Size = new Vector2(1.2f, 1.2f);
        fx.brokenGround = sprite;
        return fx;
    }
}
