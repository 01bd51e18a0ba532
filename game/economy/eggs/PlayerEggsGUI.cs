using Engine.Core;
using Engine.UI;
using Game.Characters;
using Game.Foundation;

namespace Game.Economy;

/// <summary>
/// The popup that lists the player's eggs, one row each with an open button, or says there are none. Rows are
/// made a screenful at a time, the next ones as the list is scrolled near its end, so a player with thousands of
/// eggs opens the list at once.
/// </summary>
public class PlayerEggsGUI : ISimplePanel
{
    public const string NoEggsText = "No eggs yet: rewards, chests and the daily calendar bring them.";
    public const int RowsAtATime = 30;

    public Transform? rowsParent;
    public PlayerEggRowGUI? rowTemplate;
    public Text? emptyText;
    /// <summary>The list's scroll view, whose end brings the next rows.</summary>
    public ScrollRect? scroll;
    public CharacterContainerInstanceEvent OnEggChosen = new();
    [NonSaved] readonly List<PlayerEggRowGUI> _rows = new();
    [NonSaved] List<CharacterContainerInstance> _eggs = new();

    public IReadOnlyList<PlayerEggRowGUI> Rows => _rows;

    public void Setup(IReadOnlyList<CharacterContainerInstance> eggs)
    {
        foreach (var row in _rows)
        {
            row.GameObject.SetActive(false);
            Destroy(row.GameObject);
        }
        _rows.Clear();
        _eggs = eggs.Where(e => e != null).ToList();
        AddRows();
        emptyText?.GameObject.SetActive(_eggs.Count == 0);
    }

    protected override void Update()
    {
        // Near the end of the rows made so far, the next ones are made.
        if (_rows.Count < _eggs.Count && scroll != null && scroll.NormalizedPosition.Y >= 0.8f) AddRows();
    }

    void AddRows()
    {
        if (rowTemplate == null || rowsParent == null) return;
        for (int i = _rows.Count, end = Math.Min(_eggs.Count, _rows.Count + RowsAtATime); i < end; i++)
        {
            var row = Instantiate(rowTemplate, rowsParent);
            row.Setup(_eggs[i], OnEggChosen.Invoke);
            _rows.Add(row);
        }
    }
}

/// <summary>One egg in the list: its picture, name and rarity, and the button that opens it.</summary>
public class PlayerEggRowGUI : Component
{
    public Image? eggImage;
    public Text? eggName;
    public Text? eggRarity;
    public Button? openButton;
    [NonSaved] public CharacterContainerInstance? egg;

    public void Setup(CharacterContainerInstance target, Action<CharacterContainerInstance> onOpen)
    {
        egg = target;
        if (eggImage != null) eggImage.Sprite = target.GetSprite();
        if (eggName != null) eggName.Content = target.GetName();
        if (eggRarity != null) eggRarity.Content = target.GetRarity()?.rarityName ?? "";
        if (openButton != null)
        {
            openButton.GameObject.Name = "OpenEgg " + (target.characterContainerSO?.id ?? "");
            openButton.OnClick.AddListener(() => onOpen(target));
        }
    }
}
