namespace Game;

/// <summary>A creature kind; the creatures subsystem gives it its fields and stat rules.</summary>
public partial class CharacterSO : InstanceModelSO<CharacterInstance>
{
    public string characterName = "Veriderire";

    public override CharacterInstance GetInstance() => NewCharacterInstance();
}
