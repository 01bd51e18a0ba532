using System.Globalization;
using Game.Characters;

namespace Game.Match;

/// <summary>Reads a card's overall text; an unreadable one counts as 0 so the other marks are still worked out.</summary>
public static class CardImprovement
{
    public static float ReadOVR(BattleCardRepresentationTeamBuilding card)
    {
        var text = card.cardOVR?.Content ?? "";
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0f;
    }

    public static string PositionText(BattleCardRepresentationTeamBuilding card) => card.cardPosition?.Content ?? "";

    public static IEnumerable<CharacterInstance> SamePosition(CharacterInstancesListSO? lineUp, string position) =>
        (lineUp?.instances ?? new List<CharacterInstance>()).Where(c => c != null && (c.model?.rolePosition?.GetPropertySubname() ?? "") == position);
}
