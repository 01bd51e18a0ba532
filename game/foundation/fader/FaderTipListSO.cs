/*
 * Holds the loading tips as an asset and hands them out by index.
 */
using Engine.Assets;

namespace Game.Foundation;

public class FaderTipListSO : DataAsset
{
    public List<FaderTipSO> tips = new();

    public List<FaderTipSO> Tips => tips;

    /// <summary>
    /// Any index wraps into range: with 3 tips, -1 gives (-1 + 3) % 3 = 2 and 4 gives 1. An empty
    /// list gives null, which also avoids a modulo by zero.
    /// </summary>
    public FaderTipSO? GetTipByIndex(int index) => tips.Count == 0 ? null : tips[((index % tips.Count) + tips.Count) % tips.Count];
}
