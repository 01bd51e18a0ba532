/*
 * Fills whichever shared labels and images are assigned from an ICardRepresentable, then calls
 * SetupChild for the subclass's own part. SetupChild runs last, so a subclass can overwrite what
 * was set here. Setup does not write cardRank, cardOVR or average.
 */
using Engine.Core;
using Engine.UI;

namespace Game;

/// <summary>One way a card draws its creature: the shared labels here, the face's own part in <see cref="SetupChild"/>.</summary>
public abstract class ICardRepresentation : Component
{
    public Text? cardName;
    public Text? cardLevel;
    public Text? cardPosition;
    public Text? cardRank;
    public Text? cardOVR;
    public float average;
    public PropertySO? levelProperty;
    public PropertySO? matchesProperty;
    public Image? cardImage;
    public Image? cardBackground;
    public Image? cardBorderImage;
    public Image? positionBorderImage;
    public Image? positionCenterImage;
    public string _formattedString = "{0}";
    public bool avoidMoving;

    public void Setup(ICardRepresentable representable)
    {
        if (cardName != null) cardName.Content = representable.GetCardName();
        // The cast drops the fraction before formatting, so a level of 7.9 shows as 7.
        if (cardLevel != null) cardLevel.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, _formattedString, (int)representable.GetProperty(levelProperty));
        if (cardPosition != null) cardPosition.Content = representable.GetCardPosition() is { } position ? position.propertyName ?? "" : "";
        if (cardImage != null) cardImage.Sprite = representable.GetSprite();
        // A missing background or rarity leaves the image as it was, whereas a missing position
        // empties its label.
        if (cardBackground != null && representable.GetBackgroundSprite() is { } background) cardBackground.Sprite = background;
        if (cardBorderImage != null && representable.GetRarity() is { } rarity) cardBorderImage.Color = rarity.GetColor();
        SetupChild(representable);
    }

    public abstract void SetupChild(ICardRepresentable representable);
}
