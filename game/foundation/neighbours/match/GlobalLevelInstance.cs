/*
 * Pairs the designs of a football level, its stars and its letter with the progress saved for
 * each. A design's GetInstance returns a new record that points back at it and leaves the rest at
 * defaults, so a fresh level is locked, not won and without stars.
 */
using Engine.Assets;


namespace Game;

/// <summary>A football level's design; the match subsystem gives it its fields.</summary>
public partial class GlobalLevelSO : InstanceModelSO<GlobalLevelInstance>
{
    public override GlobalLevelInstance GetInstance() => new() { globalLevelSO = this };
}

/// <summary>A football level's saved progress.</summary>
public partial class GlobalLevelInstance : IInstance<GlobalLevelInstance>
{
    public GlobalLevelSO? globalLevelSO;
    public List<StarData> starsCollected = new();
    public int levelNumber;
    /// <summary>
    /// Made directly and not through a LetterPunctuationModelSO, so its model is null until one is
    /// assigned.
    /// </summary>
    public LetterPunctuationInstance levelLetter = new();
    public bool isUnlocked;
    public bool isCurrentlevel;
    public bool isWinned;

    public DataAsset? GetModel() => globalLevelSO;
}

public partial class StarTypeSO : InstanceModelSO<StarData>
{
    public override StarData GetInstance() => new() { _starType = this };
}

public partial class StarData
{
    public bool _isPicked;
    public StarTypeSO? _starType;
}

public partial class LetterPunctuationModelSO : InstanceModelSO<LetterPunctuationInstance>
{
    public override LetterPunctuationInstance GetInstance() => new() { model = this };
}

public partial class LetterPunctuationInstance
{
    public LetterPunctuationModelSO? model;
    public int _currentPercentage;
}
