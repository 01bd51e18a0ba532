using Engine.Assets;


namespace Game;

public class PhaseDataSO : DataAsset
{
}

public class PhaseSO : DataAsset
{
}
