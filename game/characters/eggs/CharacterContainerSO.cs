using Engine.Assets;
using Engine.Core;

namespace Game;

public class CharacterContainerSO : InstanceModelSO<CharacterContainerInstance>
{
    public override CharacterContainerInstance GetInstance() =>
        new() { uniqueIdentifier = new UniqueIdentifierData(), characterContainerSO = this };

    /// <summary>The creature kind this egg hatches into; breeding writes it through the kind.</summary>
    public CharacterSO? characterModel;
}
