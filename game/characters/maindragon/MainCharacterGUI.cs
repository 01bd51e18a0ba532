using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Game.Economy;
using Game.Foundation;

namespace Game.Characters;

/// <summary>The main dragon's panel: the creature panel with feed button, feed bar and level, and a way back to the city.</summary>
public class MainCharacterGUI : ISimplePanel
{
    public SanctuaryCharacterViewGUI? characterViewGUI;
    public ISimpleButton? goBackToCity;
    public GameEvent OnGoBackToCity = new();
    public GameEvent OnCharacterFeed = new();

    protected override void Awake()
    {
        base.Awake();
        goBackToCity?.OnButtonClickedEvent.AddListener(OnGoBackToCity.Invoke);
    }

    protected override void Start() => characterViewGUI?.OnCharacterFed.AddListener(OnCharacterFeed.Invoke);

    public void UpdateBar(CharacterInstance character) => characterViewGUI?.UpdateSanctuaryCharacterView(character);

    public void PlayUpgradeEffect() => characterViewGUI?.PlayUpgradeEffect();

    public void UpdateCost(Specification? cost, bool unlocked) => characterViewGUI?.UpdateFeedCost(cost, unlocked);
}

/// <summary>The button that starts the talk with the main dragon; it grows in and shrinks away.</summary>
public class MainCharacterTalkButton : ISimpleButton
{
    public Vector3 originalScale = Vector3.One;

    protected override void Start() => originalScale = Transform.LocalScale == Vector3.Zero ? Vector3.One : Transform.LocalScale;

    public void ShowButton()
    {
        GameObject.SetActive(true);
        Tweens.Kill(Transform);
        Transform.TweenScale(originalScale, 0.3f);
    }

    public void HideButton()
    {
        Tweens.Kill(Transform);
        Transform.TweenScale(Vector3.Zero, 0.3f).OnComplete(() => GameObject.SetActive(false));
    }
}

/// <summary>Raises the talk request when the talk button is clicked.</summary>
public class MainCharacterTalkGUI : Component
{
    public MainCharacterTalkButton? mainCharacterTalkButton;
    public GameEvent OnGoToMainCharacterTalk = new();

    protected override void Start() => mainCharacterTalkButton?.OnButtonClickedEvent.AddListener(OnGoToMainCharacterTalk.Invoke);

    public void ShowButton() => mainCharacterTalkButton?.ShowButton();

    public void HideButton() => mainCharacterTalkButton?.HideButton();
}
