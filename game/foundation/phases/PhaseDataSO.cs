using Engine;

namespace Game;

public class PhaseDataSO : DataAsset
{
}

public class PhaseSO : DataAsset
{
}
