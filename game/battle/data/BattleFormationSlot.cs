/*
 * Paints the slot in its type's colour and passes the type's bonus to the hint display, then keeps
 * glow and hint hidden until they are asked for. BattleFormationManager finds the slot by
 * comparing its asset and side by reference, and the dark screen lights it by moving its renderers
 * between layers.
 */
using System.Globalization;
using Engine.Core;
using Engine.Rendering;

namespace Game.Battle;

/// <summary>A formation slot on the battlefield: the slot asset it stands for, its side, its floor marker and its bonus hint.</summary>
public class BattleFormationSlot : Component, IDarkScreenHighlightable
{
    public SpriteRenderer? baseSpriteRenderer;
    public SpriteRenderer? glowRenderer;
    public BattleSlotSO? battleFormation;
    public BattleTeamSO? battleTeam;
    public BattleFormationSlotHUD? hud;

    public BattleSlotSO? BattleFormation => battleFormation;

    protected override void Start()
    {
        Setup();
        HideBonusHint();
        HideGlow();
    }

    public void Setup()
    {
        var type = battleFormation?.GetSlotType();
        // A slot without a type keeps its colours and gets no hint text.
        if (type == null) return;
        var color = type.GetSlotColor();
        if (glowRenderer != null) glowRenderer.Color = color;
        if (baseSpriteRenderer != null) baseSpriteRenderer.Color = color;
        if (!type.HasAttributeMultiplier()) return;
        var boost = type.GetAttributeMultiplier()!;
        // A multiplier of 1.2 gives (1.2 - 1) * 100, which is only about 20 in floating point;
        // rounding to two decimals drops the noise, so the hint reads "+20%".
        var percent = (boost.propertyValue - 1f) * 100f;
        hud?.Setup(boost.propertyModel?.GetSprite(), string.Format(CultureInfo.InvariantCulture, "+{0}%", MathF.Round(percent, 2)));
    }

    public void ShowGlow()
    {
        if (glowRenderer != null) glowRenderer.GameObject.SetActive(true);
    }

    public void HideGlow()
    {
        if (glowRenderer != null) glowRenderer.GameObject.SetActive(false);
    }

    public void ShowBonusHint()
    {
        // The same test as in Setup, so a hint that was not filled in for lack of a bonus stays
        // hidden.
        if (battleFormation?.GetSlotType()?.HasAttributeMultiplier() == true) hud?.Show();
    }

    public void HideBonusHint() => hud?.Hide();

    public void EnableHighlight() => SetRendererLayers(DarkScreenLayers.Highlight);

    /// <summary>
    /// Sends the renderers to the default layer rather than to a remembered one, so child renderers
    /// are expected to live there.
    /// </summary>
    public void DisableHighlight() => SetRendererLayers(DarkScreenLayers.Default);

    void SetRendererLayers(int layer)
    {
        foreach (var r in GetComponentsInChildren<MeshRenderer>(true)) r.GameObject.Layer = layer;
        foreach (var s in GetComponentsInChildren<SpriteRenderer>(true)) s.GameObject.Layer = layer;
    }

    public void SetupShow() { }

    public void SetupHide() { }

    public BattleTeamSO? GetBattleTeam() => battleTeam;

    public BattleSlotSO? GetBattleFormation() => battleFormation;
}
