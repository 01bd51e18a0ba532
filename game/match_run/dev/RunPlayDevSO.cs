using Engine.Assets;
using Game.Characters;
using Game.Match;
using Game.Progression;

namespace Tarvik;

/// <summary>What the development play is made of: its random seed, the kinds of its line-up, its teams and plays.</summary>
public class RunPlayDevSO : DataAsset
{
    public int seed = 7;
    /// <summary>Eight kinds in line-up order: four linemen, three receivers, the quarterback.</summary>
    public List<CharacterSO> lineupKinds = new();
    public ElementSO? userTeam;
    public ElementSO? rivalTeam;
    public PlayerProfilesListSO? playerProfiles;
    public PlayerProfileSO? rivalProfile;
    public CharacterInstancesListSO? playerCreatures;
    public IPlayerLineUp? battleData;
    public TarvikPhaseDataSO? phaseData;
    /// <summary>Played in turn, one per play.</summary>
    public List<SuperpassPlaySO> plays = new();
    /// <summary>The play that keeps the ball with the quarterback: no scrimmage line is shown for it.</summary>
    public SuperpassPlaySO? runPlay;
    /// <summary>The receiver picked in each play, in turn ("A", "B" or "C"; empty picks none).</summary>
    public List<string> receiverLetters = new();
}
