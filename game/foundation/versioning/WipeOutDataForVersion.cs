using Engine.Core;

namespace Game.Foundation;

/// <summary>Not implemented: it never matches, so a list that holds it still loads.</summary>
public class WipeOutDataForVersion : RetrocompatibilityProcessors
{
    public override bool IsCompatibleWith<T>(T loadedData)
    {
        Debug.LogError("WipeOutDataForVersion is not implemented");
        return false;
    }

    public override void ExecuteRetrocompatibility<T>(T loadedData) => Debug.LogError("WipeOutDataForVersion is not implemented");
}
