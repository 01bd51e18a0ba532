/*
 * Fills the card of a hatched creature and shows or hides it. Setup only writes pictures and
 * texts, so it can run while the card is off; Activate then grows the card from nothing and
 * Deactivate switches it off. Parts that are not set are skipped.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Match;

namespace Game.Characters;

/// <summary>The card of the creature that came out of the egg: it pops in with a bounce.</summary>
public class CardOpenedGUI : Component
{
    /// <summary>The card's object.</summary>
    public GameObject? _cardController;
    public Image? _cardBackground;
    public Image? _cardImage;
    public Text? _cardName;
    public Text? _cardDetails;
    public Image? _cardTeam;
    /// <summary>The line-up face on the card, drawn with the creature too.</summary>
    public ICardRepresentation? _teamBuildingFace;

    public void Setup(CharacterInstance? creature)
    {
        // Without a creature the card keeps its previous content.
        if (creature == null) return;
        _teamBuildingFace?.Setup(creature);
        if (_cardBackground != null) _cardBackground.Sprite = creature.GetBackgroundSprite();
        if (_cardImage != null) _cardImage.Sprite = creature.GetSprite();
        if (_cardName != null) _cardName.Content = creature.GetCardName();
        if (_cardDetails != null)
            _cardDetails.Content = $"{creature.GetRarity()?.rarityName ?? ""}  ·  #{creature.GetNumber()}";
        if (_cardTeam != null)
        {
            // Only the first element is shown; a creature with none gets its badge switched off.
            var team = creature.GetElements().FirstOrDefault();
            _cardTeam.Sprite = team?.elementSprite;
            _cardTeam.GameObject.SetActive(team != null);
        }
    }

    public void Activate()
    {
        if (_cardController == null) return;
        var t = _cardController.Transform;
        _cardController.SetActive(true);
        // A tween still running would write its own scale over the zero set next.
        Tweens.Kill(t);
        t.LocalScale = Vector3.Zero;
        t.TweenScale(1f, 0.3f).SetEase(Ease.OutBounce);
    }

    public void Deactivate()
    {
        if (_cardController == null) return;
        // Completing the tween, not just stopping it, keeps the card from staying half grown.
        Tweens.Kill(_cardController.Transform, complete: true);
        _cardController.SetActive(false);
    }
}
