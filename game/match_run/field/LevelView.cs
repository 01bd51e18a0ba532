using Engine.Core;

namespace Tarvik;

/// <summary>The root of one level layout; its design values are for the level tools and the match frame.</summary>
public class LevelView : Component
{
    public int scoreToCompleteLevel;
    public int maxRopes;
    public int[] ropesToLoseStars = Array.Empty<int>();
    public string heroMessage = "";
    public string specialLevel = "";
    public bool isTutorial;
    public bool targetReachingObjective;
    public float timeToForceWin = -1f;
    public bool isSuperBossLevel;
    public Transform? superBossCamPosition;
    public Transform? spawnZone;
}
