/*
 * Lets senders and listeners that share this asset pass a contract without knowing each other.
 */
using Engine.Assets;
using Engine.Core;

namespace Game.CityInterface;

/// <summary>An event channel whose payload is a contract.</summary>
public class ContractEventSO : DataAsset
{
    /// <summary>
    /// Left out of the saved data, so listeners last only as long as the loaded asset.
    /// </summary>
    [NonSaved] public ContractSOEvent contractEvent = new();

    public void Invoke(ContractSO contract) => contractEvent.Invoke(contract);

    public void Register(Action<ContractSO> listener) => contractEvent.AddListener(listener);

    public void UnRegister(Action<ContractSO> listener) => contractEvent.RemoveListener(listener);
}
