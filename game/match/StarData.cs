using Game.Foundation;

namespace Game.Match;

/// <summary>A kind of level star (run, timing circles, kick); stars match their kind by asset identity.</summary>
public class StarTypeSO : InstanceModelSO<StarData>
{
    public override StarData GetInstance() => new() { _starType = this };
}

/// <summary>One star of a level: its kind and whether it was picked.</summary>
public class StarData
{
    public bool _isPicked;
    public StarTypeSO? _starType;
}
