using Engine.Assets;

namespace Game.Foundation;

/// <summary>The asset the example entry's "ExternalReference" cell names.</summary>
public sealed class TestDataEntryExternalReferenceSO : DataAsset
{
    public string someRandomValue = "Some random value";
}
