using Engine.Core;
using Engine.UI;
using Game.Characters;
using Game.Foundation;

namespace Game.Economy;

/// <summary>The popup that lists the player's eggs, one row each with an open button, or says there are none.</summary>
public class PlayerEggsGUI : ISimplePanel
{
    public const string NoEggsText = "No eggs yet: rewards, chests and the daily calendar bring them.";

    public Transform? rowsParent;
    public PlayerEggRowGUI? rowTemplate;
    public Text? emptyText;
    public CharacterContainerInstanceEvent OnEggChosen = new();
    [NonSaved] readonly List<PlayerEggRowGUI> _rows = new();

    public IReadOnlyList<PlayerEggRowGUI> Rows => _rows;

    public void Setup(IReadOnlyList<CharacterContainerInstance> eggs)
    {
        foreach (var row in _rows)
        {
            row.GameObject.SetActive(false);
            Destroy(row.GameObject);
        }
        _rows.Clear();
        if (rowTemplate != null && rowsParent != null)
        {
            foreach (var egg in eggs)
            {
                if (egg == null) continue;
                var row = Instantiate(rowTemplate, rowsParent);
                row.Setup(egg, OnEggChosen.Invoke);
                _rows.Add(row);
            }
        }
        emptyText?.GameObject.SetActive(_rows.Count == 0);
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
