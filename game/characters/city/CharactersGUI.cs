using Game.Economy;
using Game.Foundation;

namespace Game.Characters;

/// <summary>The interface counter of the player's creatures; it grows green when the count goes up.</summary>
public class CharactersGUI : IShowHideSimplePanel
{
    public CharacterInstancesListSO? characterInstances;
    public ResourceAmountPanel? resourceAmountPanel;
    public float previousAmoun;

    bool _started;

    protected override void OnEnable()
    {
        if (characterInstances == null) return;
        characterInstances.OnInstanceAdded.AddListener(UpdateUI);
        characterInstances.OnInstanceRemoved.AddListener(UpdateUI);
        // Hidden (a building's menu hides the city's interface), it heard nothing: a creature may have come meanwhile.
        if (_started) UpdateUI();
    }

    protected override void OnDisable()
    {
        if (characterInstances == null) return;
        characterInstances.OnInstanceAdded.RemoveListener(UpdateUI);
        characterInstances.OnInstanceRemoved.RemoveListener(UpdateUI);
    }

    protected override void Start()
    {
        _started = true;
        UpdateUI();
    }

    public void UpdateUI()
    {
        int count = characterInstances?.GetCount() ?? 0;
        resourceAmountPanel?.Setup(count);
        if (count > previousAmoun) resourceAmountPanel?.ScaleAndGreen();
        previousAmoun = count;
    }
}
