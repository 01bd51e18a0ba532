using Engine.Core;
using Game.Foundation;

namespace Game.Match;

/// <summary>The challenge map's panel and its close, show and play buttons.</summary>
public class LevelGlobalChallengeUI : IShowHideSimplePanel
{
    public ISimpleButton? challengeCloseButton;
    public ISimpleButton? challengeShowButton;
    public ISimpleButton? challengePlayButton;
    public GameEvent OnButtonChallengeClosePressed = new();
    public GameEvent OnButtonChallengeShowPressed = new();
    public GameEvent OnButtonChallengePlayPressed = new();

    protected override void Start()
    {
        challengeCloseButton?.OnButtonClickedEvent.AddListener(OnButtonChallengeClosePressed.Invoke);
        challengeShowButton?.OnButtonClickedEvent.AddListener(OnButtonChallengeShowPressed.Invoke);
        challengePlayButton?.OnButtonClickedEvent.AddListener(OnButtonChallengePlayPressed.Invoke);
    }

    public void Show() => ShowPanel();

    public void Hide() => HidePanel();
}

/// <summary>The challenge map's data; filling it is not part of this map.</summary>
public class LevelChallengesDataPack : Component
{
    public void GetData() { }
}
