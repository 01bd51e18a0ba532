using Engine.Core;
using Game.Characters;
using Game.Progression;

namespace Game.Match;

/// <summary>
/// Fills the match line-up (4 defence, 3 offence, 1 quarterback) without the room when a scene change starts, and
/// stores the line-up's rating text in the player's profile.
/// </summary>
public class BestAutoFormationAction : Component
{
    public const int Defence = 4, Offence = 3, Quarterbacks = 1;

    public CharacterInstancesListSO? _playerCharacters;
    public CharacterInstancesListSO? _playerCharactersToBattle;
    public PlayerProfilesListSO? _currentPlayerProfile;
    public CharacterStatsManagerSO? statsManager;
    public PropertySO? DEFRole;
    public PropertySO? OFFRole;
    public PropertySO? QBRole;
    public PropertySO? levelProperty;
    public List<CharacterInstance> finalCharacterInstances = new();
    /// <summary>The scene change this follows: raised before the load is requested.</summary>
    public GameEvent? OnChangeScene;

    protected override void Awake() => OnChangeScene?.AddListener(GenerateFormation);

    public void GenerateFormation()
    {
        SetOVR();
        if ((_playerCharactersToBattle?.GetCount() ?? 0) > 7) SortFormationFromGeneralInstances();
        else SortFormationBestInstances();
    }

    public float UpdateOVR() => LineupRating.Of(statsManager, _playerCharactersToBattle?.instances ?? new List<CharacterInstance>());

    public void SetOVR()
    {
        var profile = _currentPlayerProfile?.GetUnique();
        if (profile != null) profile.playerTeamOVR = LineupRating.Text(UpdateOVR());
    }

    /// <summary>
    /// The best of each role by rarity, then level; with fewer creatures of a role than its slots, it takes those there
    /// are (the room's fight stays blocked until the line-up is whole).
    /// </summary>
    public void SortFormationBestInstances()
    {
        var all = _playerCharacters?.instances ?? new List<CharacterInstance>();
        var defence = all.Where(c => c != null && ReferenceEquals(c.GetCardPosition(), DEFRole)).ToList();
        var offence = all.Where(c => c != null && ReferenceEquals(c.GetCardPosition(), OFFRole)).ToList();
        var quarterbacks = all.Where(c => c != null && ReferenceEquals(c.GetCardPosition(), QBRole)).ToList();
        foreach (var list in new[] { defence, offence, quarterbacks }) list.Sort(Compare);
        if (defence.Count < Defence || offence.Count < Offence || quarterbacks.Count < Quarterbacks)
            Debug.LogWarning($"Not enough creatures for a full line-up: {defence.Count} defence, {offence.Count} offence, {quarterbacks.Count} quarterbacks");
        finalCharacterInstances = new List<CharacterInstance>();
        finalCharacterInstances.AddRange(defence.Take(Defence));
        finalCharacterInstances.AddRange(offence.Take(Offence));
        finalCharacterInstances.AddRange(quarterbacks.Take(Quarterbacks));
        if (_playerCharactersToBattle != null) _playerCharactersToBattle.instances = finalCharacterInstances;
        SetOVR();
    }

    /// <summary>Rarity value ascending, then level descending.</summary>
    public int Compare(CharacterInstance a, CharacterInstance b)
    {
        int rarity = (a.GetRarity()?.rarityValue ?? 0).CompareTo(b.GetRarity()?.rarityValue ?? 0);
        int level = a.GetProperty(levelProperty).CompareTo(b.GetProperty(levelProperty));
        return 100 * rarity - level;
    }

    public void SortFormationFromGeneralInstances()
    {
        var lineUp = _playerCharactersToBattle?.instances;
        var all = _playerCharacters?.instances;
        if (lineUp == null || all == null) return;
        for (int i = 0; i < lineUp.Count; i++)
        {
            var id = lineUp[i]?.uid?.GetUID();
            var live = all.LastOrDefault(c => id != null && c?.uid?.GetUID() == id);
            if (live != null) lineUp[i] = live;
        }
        SetOVR();
    }
}
