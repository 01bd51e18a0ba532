using Engine.Assets;

namespace Game;

/// <summary>A football level's design.</summary>
public class GlobalLevelSO : InstanceModelSO<GlobalLevelInstance>
{
    public override GlobalLevelInstance GetInstance() => new() { globalLevelSO = this };
}

/// <summary>A football level's saved progress.</summary>
public class GlobalLevelInstance : IInstance<GlobalLevelInstance>
{
    public GlobalLevelSO? globalLevelSO;
    public List<StarData> starsCollected = new();
    public int levelNumber;
    public LetterPunctuationInstance levelLetter = new();
    public bool isUnlocked;
    public bool isCurrentlevel;
    public bool isWinned;

    public DataAsset? GetModel() => globalLevelSO;
}

public class StarTypeSO : InstanceModelSO<StarData>
{
    public override StarData GetInstance() => new() { _starType = this };
}

public class StarData
{
    public bool _isPicked;
    public StarTypeSO? _starType;
}

public class LetterPunctuationModelSO : InstanceModelSO<LetterPunctuationInstance>
{
    public override LetterPunctuationInstance GetInstance() => new() { model = this };
}

public class LetterPunctuationInstance
{
    public LetterPunctuationModelSO? model;
    public int _currentPercentage;
}
