using System.Collections;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Characters;
using Game.Economy;
using Game.Progression;


namespace Game.Match;

/// <summary>The team logo feedback of the fight: both tweens play, then after a second the callback runs.</summary>
public class BattleFormationLogoGUI : Component
{
    public Tween? _logoTween;
    public Tween? _cardTween;
    /// <summary>Builds the two tweens when the fight starts (tweens are made fresh each time).</summary>
    public Func<Tween>? logoTweenMaker;
    public Func<Tween>? cardTweenMaker;
    public PlayerProfilesListSO? _playerProfiles;
    public Image? _targetImage;

    protected override void Start()
    {
        var team = _playerProfiles?.GetUnique()?.GetTeam();
        if (_targetImage != null && team != null)
        {
            _targetImage.Sprite = team.GetSprite();
            if (_targetImage.Sprite == null) _targetImage.Color = team.GetColor();
        }
    }

    public void ShowFeedback(Action? callback) => StartCoroutine(ShowFeedbackSequence(callback));

    public IEnumerator ShowFeedbackSequence(Action? callback)
    {
        _logoTween = logoTweenMaker?.Invoke();
        _cardTween = cardTweenMaker?.Invoke();
        if (_logoTween == null || _cardTween == null) Debug.LogError("The logo feedback needs both of its tweens");
        yield return new WaitForSeconds(1f);
        callback?.Invoke();
    }
}

/// <summary>The total power of the line-up and of the enemy.</summary>
public class BattleFormationPowerCalculator : Component
{
    public CharacterStatsManagerSO? _characterStatsManagerSO;
    public ResourceAmountPanel? resourceAmountFriends;
    public ResourceAmountPanel? resourceAmountEnemy;

    public int Total(List<CharacterInstance> list) =>
        list.Where(c => c != null).Sum(c => (int)(_characterStatsManagerSO?.GetPower(c) ?? 0f));

    public void Setup(ResourceAmountPanel? panel, List<CharacterInstance> list) => panel?.Setup(Total(list));

    public void SetupFriends(List<CharacterInstance> list) => Setup(resourceAmountFriends, list);

    public void SetupEnemies(List<CharacterInstance> list) => Setup(resourceAmountEnemy, list);
}

/// <summary>Keeps the whole field in view on screens no wider than 4:3.</summary>
public class BattleFormationRoomCamera : Component
{
    public Camera? camera;
    public float aspectRatio = 1.3333f;
    public float targetSize = 6.35f;

    protected override void Awake()
    {
        if (camera != null && aspectRatio >= (float)Screen.Width / Screen.Height) camera.OrthographicSize = targetSize;
    }
}

/// <summary>The enemy team shown as small cards.</summary>
public class BattleFormationRoomEnemiesPanel : Component
{
    public RectTransform? parentPanel;
    public List<CardController> cardControllers = new();

    public void Setup(List<CardController> cards)
    {
        ClearPanel();
        cardControllers = cards;
        foreach (var card in cards)
        {
            if (parentPanel != null) card.Transform.SetParent(parentPanel.Transform, true);
            card.DeactivateDragHandler();
        }
    }

    public void ClearPanel()
    {
        if (parentPanel == null) return;
        foreach (var child in parentPanel.Transform.Children.ToArray()) EngineObject.Destroy(child.GameObject);
    }
}

/// <summary>The notice that some creatures are away on the world map.</summary>
public class CharactersExploringGUI : Component
{
    public GameObject? mainObject;

    public void Show() => mainObject?.SetActive(true);

    public void Hide() => mainObject?.SetActive(false);
}

/// <summary>The match-scene settings for a match entered through the room.</summary>
public class BattleFormationBattleSceneConfiguration : Component
{
    public TarvikSceneConfigurationSO? _tarvikSceneConfiguration;

    protected override void Start()
    {
        var c = _tarvikSceneConfiguration;
        if (c == null) return;
        c.SetUseDefaultLevel(false);
        c.SetShowResults(true);
        c.SetLoadNextScene(true);
        c.SetCurrentCallback(null);
    }
}

/// <summary>The large card: the quarterback the filling placed, then every card the player picks.</summary>
public class SetGiantCardRepresentationAction : Component
{
    public CardContainerGUI? cardContainerGUI;
    public BattleCardRepresentationTeamBuilding? BattleCardRepresentationTeamBuilding;
    public BattleFormationRoomManager? BattleFormationRoomManager;

    protected override void Awake()
    {
        BattleFormationRoomManager?.OnQBLoaded.AddListener(SetGiantCard);
        cardContainerGUI?.OnCardPicked.AddListener(SetGiantCard);
    }

    public void SetGiantCard(CardController card)
    {
        var face = BattleCardRepresentationTeamBuilding;
        var creature = card.GetCardRepresentable();
        if (face == null || creature == null) return;
        face.Setup(creature);
        face.GameObject.SetActive(true);
    }
}

/// <summary>Shows a creature list as line-up cards in the hand when the scene starts.</summary>
public class ShowDragonCardsAction : Component
{
    public CharacterInstancesListSO? characters;
    public CardsDragAndDropManager? cardsManager;

    protected override void Start() =>
        cardsManager?.ShowCards((characters?.instances ?? new List<CharacterInstance>()).Cast<ICardRepresentable>().ToList());
}
