using Engine.Core;
using Engine.UI;

namespace Game.CityInterface;

/// <summary>One contract entry of a building's pop-up: its button, its contract, a cost label and its picture.</summary>
public class ContractUI : Component
{
    public Button? button;
    public ContractSO? contract;
    public Text? cost;
    public Image? spriteImage;

    public void Init(ContractSO value) => contract = value;
}
