using System.Collections;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Economy;
using Game.Foundation;

namespace Game.Characters;

/// <summary>Talk mode: the dragon says one of several scripts, drawn at random.</summary>
public class MainCharacterTalkManager : Component
{
    public List<string> randomScripts = new();
    public MainCharacterTalkGUI? mainCharacterTalkGUI;
    public SetTalkToMainCharacterMode? setTalkMainCharacterMode;

    protected override void Start() => mainCharacterTalkGUI?.OnGoToMainCharacterTalk.AddListener(Talk);

    void Talk()
    {
        mainCharacterTalkGUI?.HideButton();
        if (setTalkMainCharacterMode == null) return;
        setTalkMainCharacterMode.SetTalkMode(() =>
        {
            if (randomScripts.Count == 0 || DialoguesManager.get is not { } dialogues)
            {
                EndTalk();
                return;
            }
            dialogues.ShowDialogue(randomScripts[GameRandom.Range(0, randomScripts.Count)], EndTalk);
        });
    }

    void EndTalk()
    {
        setTalkMainCharacterMode?.HideTalkMode();
        mainCharacterTalkGUI?.ShowButton();
    }
}

/// <summary>Switches the city into talking with the dragon: panels away, the talk camera on, then the talk starts.</summary>
public class SetTalkToMainCharacterMode : Component
{
    public VirtualCamera? talkCamera;
    public VirtualCamera? originCamera;
    public MainCharacterGUI? mainCharacterGUI;
    public ResourcesManager? resourcesManager;
    public float secondsBeforeTalking = 2.5f;

    ResourcesManager? Resources => resourcesManager != null && IsAlive(resourcesManager) ? resourcesManager : ResourcesManager.get;

    public void SetTalkMode(Action onFinish)
    {
        mainCharacterGUI?.HidePanel();
        Resources?.HideResourcesPanel();
        talkCamera?.GameObject.SetActive(true);
        StartCoroutine(AfterSeconds(onFinish));
    }

    IEnumerator AfterSeconds(Action onFinish)
    {
        yield return new WaitForSeconds(secondsBeforeTalking);
        onFinish();
    }

    public void HideTalkMode()
    {
        Resources?.ShowResourcesPanel();
        talkCamera?.GameObject.SetActive(false);
        mainCharacterGUI?.ShowPanel();
    }
}

/// <summary>Writes the main dragon's name into its text when the scene starts.</summary>
public class MainCharacterName : Component
{
    public Text? mainCharacterName;
    public CharacterInstancesListSO? characterInstances;

    protected override void Start()
    {
        if (mainCharacterName != null) mainCharacterName.Content = characterInstances?.GetUnique()?.GetName() ?? "";
    }
}

/// <summary>A range of maximum energy and the number of wounds it would bring.</summary>
public class MaxEnergyToRandomWounds
{
    public System.Numerics.Vector2 maxEnergy;
    public System.Numerics.Vector2 randomWounds;
}

/// <summary>Wounds for the main dragon after battles were planned here; nothing of it runs.</summary>
public class WoundMainCharacter : Component
{
    public CharacterInstancesListSO? mainDragon;
    public PropertySO? maxEnergyProperty;
    public EmptyEventSO? onPersistenceLoaded;
    public List<MaxEnergyToRandomWounds> maxEnergyToRandomWounds = new();
    public System.Numerics.Vector2 randomWounds;

    public void LoadBattleResults() { }
}
