using Engine.Core;
using Game.Characters;

namespace Game.Match;

/// <summary>
/// When the results show, every creature of the line-up has played one more match, and the player's list is
/// given the line-up's very objects, which carry the match's new counts.
/// </summary>
public class AddMatchesStatisticAction : Component
{
    public ResultsManager? _resultsManager;
    public CharacterInstancesListSO? _generalCharacterInstanceList;
    public CharacterInstancesListSO? _battleCharacterInstanceList;
    public PropertySO? matchesStatisticProperty;

    protected override void Start() => _resultsManager?.OnShowResults.AddListener(AddStatistic);

    public void AddStatistic()
    {
        var lineUp = _battleCharacterInstanceList?.instances;
        if (lineUp == null) return;
        foreach (var creature in lineUp) AddMatchesStatistic(creature);
        var all = _generalCharacterInstanceList?.instances;
        if (all == null) return;
        foreach (var creature in lineUp)
        {
            var id = creature?.GetUniqueIdentifierData()?.GetUID();
            if (id == null) continue;
            for (int i = 0; i < all.Count; i++)
                if (all[i]?.GetUniqueIdentifierData()?.GetUID() == id) all[i] = creature!;
        }
    }

    public void AddMatchesStatistic(CharacterInstance? character)
    {
        if (character != null && matchesStatisticProperty != null) character.AddProperty(matchesStatisticProperty, 1f);
    }
}
