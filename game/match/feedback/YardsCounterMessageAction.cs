using System.Globalization;
using Engine.Core;
using Game.Characters;
using Tarvik;

namespace Game.Match;

/// <summary>Yard marks: once the play has gone a mark's distance up the field from where its first player stood, a tip says so, once.</summary>
public class YardsCounterMessageAction : Component
{
    public TipMessageSO? yardsCountMessage;
    public TipMessageSO? auxMessage;
    public TipMessageManager? messageManager;
    public CharactersManager? charactersManager;
    /// <summary>World units per yard along the field.</summary>
    public float yardUnit = 1f;
    public List<int> yardsToCheck = new();
    public float yardStartX;
    public float currentYardX;
    public bool isEnabled;
    public List<int> yardsToRemove = new();

    protected override void OnEnable() => charactersManager?.OnFirstCharacterReady.AddListener(OnFirstCharacter);

    protected override void OnDisable() => charactersManager?.OnFirstCharacterReady.RemoveListener(OnFirstCharacter);

    void OnFirstCharacter(CharacterInstance _) => SetupYards();

    public void SetupYards()
    {
        var current = charactersManager?.currentCharacter;
        yardStartX = current != null && IsAlive(current) ? current.Transform.Position.X : 0f;
        isEnabled = true;
    }

    protected override void Update()
    {
        var current = charactersManager?.currentCharacter;
        if (!isEnabled || current == null || !IsAlive(current)) return;
        currentYardX = current.Transform.Position.X;
        CheckYardsToSendMessages(yardsToCheck);
    }

    public void CheckYardsToSendMessages(List<int> yards)
    {
        yardsToRemove.Clear();
        foreach (int y in yards)
        {
            if (!HasCharacterReachedYard(yardUnit * y)) continue;
            if (yardsCountMessage != null)
            {
                auxMessage = new TipMessageSO(yardsCountMessage);
                auxMessage.Message = string.Format(CultureInfo.InvariantCulture, "{0}{1}", y, yardsCountMessage.Message);
                messageManager?.ShowMessage(auxMessage);
            }
            yardsToRemove.Add(y);
        }
        foreach (int y in yardsToRemove) yards.Remove(y);
    }

    /// <summary>True when <paramref name="yard"/> world units are at most the distance covered.</summary>
    public bool HasCharacterReachedYard(float yard) => currentYardX - yardStartX >= yard;
}
