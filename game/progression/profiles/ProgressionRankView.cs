using Engine.Core;
using Engine.UI;

namespace Game.Progression;

/// <summary>A rank title view: the player's name and the title of a rank tier.</summary>
public class ProgressionRankView : Component
{
    public const string CountMismatch = "Ranks count on database and rank title sprites on 'ProgressionRankView' don't match!";

    [NonSaved] public List<Image> titleSpritesList = new();
    [NonSaved] public Image? titleSprite;
    [NonSaved] public Text? playerName;
    [NonSaved] public Text? rankText;
    public ProgressionRanksSO? progressionRanks;

    protected override void Start()
    {
        if (titleSpritesList.Count != (progressionRanks?.rankTitles.Count ?? 0)) Debug.LogWarning(CountMismatch);
    }

    public void Setup(ProgressionPack pack)
    {
        if (playerName != null) playerName.Content = pack.playerName;
        var titles = progressionRanks?.rankTitles;
        // A tier outside the titles is the caller's error; the view keeps its text rather than fail.
        if (rankText != null && titles != null && pack.currentRankTier >= 0 && pack.currentRankTier < titles.Count) rankText.Content = titles[pack.currentRankTier];
    }
}

/// <summary>What a rank view shows.</summary>
public class ProgressionPack
{
    public string playerName = "";
    public int currentRankTier;
    public int progressionIndex;
}
