using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweens;

namespace Tarvik;

/// <summary>
/// The end zone: the first ball carrier to cross it wins the play. It pops a bonus by how close to the centre line
/// the carrier crossed and starts the carrier's final jump. It fires once per play.
/// </summary>
public class CharacterWayPoint : Component, ITriggerHandler
{
    public bool _triggered;

    public readonly record struct Bonus(string text, int fontSizeChange, int finalJumpIndex);

    /// <summary>The bonus row for a crossing at this lateral offset; each bound is exclusive.</summary>
    public static Bonus BonusFor(float offset)
    {
        float a = MathF.Abs(offset);
        if (a < 0.75f) return new Bonus("+50", 0, 0);
        if (a < 2.25f) return new Bonus("+25", -20, 1);
        if (a < 3.75f) return new Bonus("+10", -40, 1);
        return new Bonus("+5", -60, 1);
    }

    protected override void Start()
    {
        if (GetComponent<BoxCollider>() is { } box) box.Size = new Vector3(6.25f, box.Size.Y, box.Size.Z);
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (_triggered) return;
        var carrier = other.GameObject.GetComponent<DynamicMainCharacter>() ?? other.GameObject.GetComponentInParent<DynamicMainCharacter>();
        var game = GameManager.get;
        if (carrier == null || game is not { areWePlaying: true }) return;
        // Only the player with the ball scores; a receiver still on its route is not the carrier.
        if (!ReferenceEquals(game.shooter?.character, carrier)) return;
        var popup = MakePopup(game, carrier.Transform.Position);
        _triggered = true;
        var bonus = BonusFor(carrier.Transform.Position.Z);
        carrier.OnPlayerReachesEnd(ParseBonus(bonus.text));
        if (popup != null)
        {
            popup.Text = bonus.text;
            popup.FontSize *= 1f + bonus.fontSizeChange / 100f;
        }
        AvatarAnimation.SetInteger(carrier.Avatar, "FinalJumpIndex", bonus.finalJumpIndex);
    }

    static int ParseBonus(string text) => int.Parse(text.TrimStart('+'), System.Globalization.CultureInfo.InvariantCulture);

    // The popup lives on real time: the slowed play around it does not hold it.
    static TextMesh? MakePopup(GameManager game, Vector3 at)
    {
        var canvas = game.worldSpaceCanvas;
        var template = canvas?.finalScoreTemplate;
        if (canvas == null || template == null) return null;
        var popup = EngineObject.Instantiate(template, canvas.Transform);
        popup.GameObject.SetActive(true);
        popup.Transform.Position = at + new Vector3(0f, 0.5f, 0f);
        popup.Transform.TweenMoveY(popup.Transform.Position.Y + 0.5f, 1f).SetUpdate(true);
        // It pops in and out at full strength: a see-through text over the field reads as a dark smudge.
        var full = popup.Transform.LocalScale + new Vector3(4f);
        popup.Transform.LocalScale = Vector3.Zero;
        popup.Alpha = 1f;
        popup.Transform.TweenScale(full, 0.4f).SetEase(Ease.OutBack).SetUpdate(true).OnComplete(() =>
            popup.Transform.TweenScale(Vector3.Zero, 0.3f).SetEase(Ease.InBack).SetDelay(0.65f).SetUpdate(true)
                .OnComplete(() => popup.GameObject.SetActive(false)));
        return popup;
    }
}
