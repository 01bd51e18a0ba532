/*
 * Declares two empty asset types without data or behaviour.
 */
using Engine.Assets;

namespace Game.Foundation;

public class PhaseDataSO : DataAsset
{
}

public class PhaseSO : DataAsset
{
}
