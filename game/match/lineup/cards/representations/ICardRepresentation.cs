/*
 * Draws the parts common to card faces and leaves the rest to each subclass. Setup centres the
 * face, runs SetupChild, then fills the shared labels and images that are assigned, so shared
 * values win over what a subclass writes to the same fields. IFlipable is the separate contract
 * for faces that can be turned over.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Characters;

namespace Game.Match;

/// <summary>One way a card draws its creature; the card activates the face its screen asks for.</summary>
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

    /// <summary>The face's own part of the set-up.</summary>
    public abstract void SetupChild(ICardRepresentable cardRepresentable);

    public void Setup(ICardRepresentable cardRepresentable)
    {
        // Faces are pinned to the middle of their parent unless avoidMoving keeps their own
        // placing.
        if (!avoidMoving)
        {
            var rect = RectTransform.Of(GameObject);
            var centre = new Vector2(0.5f, 0.5f);
            rect.SetAnchors(centre, centre);
            rect.Pivot = centre;
            rect.AnchoredPosition = Vector2.Zero;
        }
        // Must come before the overall is written, because a subclass may compute average here:
        // BattleCardRepresentationTeamBuilding turns 70, 80 and 91 into 241 / 3 = 80.
        SetupChild(cardRepresentable);
        if (cardOVR != null) cardOVR.Content = ((int)MathF.Floor(average)).ToString(CultureInfo.InvariantCulture);
        if (cardName != null) cardName.Content = cardRepresentable.GetCardName();
        var role = cardRepresentable.GetCardPosition();
        // Without a role the label and its colours keep their previous values.
        if (cardPosition != null && role != null)
        {
            cardPosition.Content = role.GetPropertySubname() ?? "";
            cardPosition.Color = role.GetColorLight();
            if (positionCenterImage != null) positionCenterImage.Color = role.GetColor();
            if (positionBorderImage != null) positionBorderImage.Color = role.GetColorDark();
        }
        if (cardRank != null) cardRank.Content = GetRank(cardRepresentable.GetProperty(matchesProperty));
        if (cardLevel != null) cardLevel.Content = Format(cardRepresentable.GetProperty(levelProperty));
        if (cardImage != null) cardImage.Sprite = cardRepresentable.GetSprite();
        // A missing rarity clears the background, unlike a missing role.
        if (cardBackground != null) cardBackground.Sprite = cardRepresentable.GetRarity()?.backgroundCardSprite;
    }

    string Format(float level)
    {
        // The level goes in as text, so "Lv {0}" gives "Lv 7.5" for 7.5, and number formats inside
        // the braces have no effect. A malformed pattern falls back to the bare number.
        var text = level.ToString(CultureInfo.InvariantCulture);
        try { return string.Format(CultureInfo.InvariantCulture, _formattedString, text); }
        catch (FormatException)
        {
            Debug.LogWarning($"Bad card level format \"{_formattedString}\"");
            return text;
        }
    }

    /// <summary>The rank name of a number of matches played (its whole part).</summary>
    public static string GetRank(float matches)
    {
        // Fractions are dropped first, so 24.9 counts as 24 and is Amateur, while 25 is Veteran.
        // The tests run from the top down, which leaves 10 to 24 for the last line.
        int played = (int)MathF.Floor(matches);
        if (played >= 100) return "Superstar";
        if (played >= 50) return "Expert";
        if (played > 24) return "Veteran";
        if (played < 10) return "Rookie";
        return "Amateur";
    }
}

/// <summary>A face whose info button turns the card over to a partner face.</summary>
public interface IFlipable
{
    void AddListener(Action onFlip);

    /// <summary>
    /// May be null when no partner face is assigned.
    /// </summary>
    ICardRepresentation? GetFlipRepresentation();
}
