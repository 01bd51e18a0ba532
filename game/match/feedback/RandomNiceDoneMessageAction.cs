using System.Numerics;
using Engine.Core;
using Game.Characters;
using Tarvik;

namespace Game.Match;

/// <summary>Praise now and then: from the play's first player on, a tip after a random interval, again and again.</summary>
public class RandomNiceDoneMessageAction : Component
{
    /// <summary>The shortest (x) and longest (y) interval in seconds.</summary>
    public Vector2 randomRange = new(4f, 8f);
    public TipMessageSO? niceDoneMessage;
    public TipMessageManager? tipManager;
    public CharactersManager? characterManager;
    public float currentCounterTarget;
    public float counter;
    public bool isEnabled;

    protected override void OnEnable() => characterManager?.OnFirstCharacterReady.AddListener(OnFirstCharacter);

    protected override void OnDisable() => characterManager?.OnFirstCharacterReady.RemoveListener(OnFirstCharacter);

    void OnFirstCharacter(CharacterInstance _) => Enable();

    public void Enable()
    {
        SetTimer();
        isEnabled = true;
    }

    public void SetTimer()
    {
        currentCounterTarget = GameRandom.Range(randomRange.X, randomRange.Y);
        counter = 0f;
    }

    public void Disable() => isEnabled = false;

    protected override void Update()
    {
        if (!isEnabled) return;
        counter += Time.DeltaTime;
        if (counter < currentCounterTarget) return;
        if (niceDoneMessage != null) tipManager?.ShowMessage(niceDoneMessage);
        SetTimer();
    }
}
