/*
 * Describes a mission as an asset and creates the missions that are played from it. GetInstance
 * returns a MissionInstance that points back here, so texts, scripts and rewards are read from the
 * asset while progress stays in the instance. UpdateStats sets the mission's person from the
 * spreadsheet.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.Economy;
using Game.Foundation;

namespace Game.Progression;

/// <summary>A mission's design: its person, targets, tip, rewards, opening and closing scripts and follow-ups.</summary>
public class MissionSO : InstanceModelSO<MissionInstance>, IOrvaneSpreadsheetModel
{
    public string missionTitle = "";
    public PersonSO? missionPerson;
    public List<MissionSO> nextMissions = new();
    public List<MissionTargetSO> missionTargets = new();
    public string missionTip = "";
    public Sprite? missionImage;
    public List<Specification> missionRewards = new();
    public string? initialScript;
    public string? finalScript;
    public string debugMissionText = "Debug Mission Text";
    public OrvaneSpreadsheetData orvaneSpreadsheetData = new();

    /// <summary>
    /// Each call makes a new id and new target instances, so two missions of one design progress
    /// separately. Null targets are skipped.
    /// </summary>
    public override MissionInstance GetInstance() => new()
    {
        uid = new UniqueIdentifierData(),
        model = this,
        missionTargets = missionTargets.Where(t => t != null).Select(t => t.GetInstance()).ToList(),
    };

    public virtual OrvaneSpreadsheetData GetSpreadhseetData() => orvaneSpreadsheetData;

    public virtual void UpdateStats(SpreadsheetTable spreadsheet, IReadOnlyDictionary<string, DataAsset> references)
    {
        // The cell is lowercased before the lookup, so the keys of references must be lower case:
        // "Baker" is looked up as "baker". A missing cell or unknown key is logged and leaves
        // missionPerson as it was.
        if (spreadsheet.TryGet(Name, "[character]", out var cell) && references.TryGetValue(cell.ToLowerInvariant(), out var found))
            missionPerson = found as PersonSO;
        else
            Debug.LogError("Problem with: " + Name);
    }

    public PersonSO? GetMissionPerson() => missionPerson;

    public string GetMissionTitle() => missionTitle;

    public string GetMissionTip() => missionTip;

    public string? GetInitialScript() => initialScript;

    public string? GetFinalScript() => finalScript;

    public List<Specification> GetMissionRewards() => missionRewards;

    public List<MissionSO> GetNextMissions() => nextMissions;

    public Sprite? GetMissionImage() => missionPerson?.personMissionRepresentation;
}
