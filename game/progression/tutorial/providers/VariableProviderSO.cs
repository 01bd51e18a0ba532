using Engine.Assets;

namespace Game.Progression;

/// <summary>The value of one placeholder of a tutorial message.</summary>
public abstract class VariableProviderSO : DataAsset
{
    public virtual string GetFinalMessage() => "";
}
