using Engine.Core;
using Game.Foundation;

namespace Game.Characters;

/// <summary>What a body needs of a complement kind to show it: its category and its object.</summary>
public class ComplementModelSO : InstanceModelSO<ComplementInstance>
{
    public override ComplementInstance GetInstance() => new() { complementModel = this };

    public ComplementTypeSO? complementType;
    public GameObject? complementTemplate;

    public ComplementTypeSO? GetComplementType() => complementType;

    public GameObject? GetComplementTemplate() => complementTemplate;
}
