/*
 * Fills the menu panel and keeps its pool of buttons. Setup writes the header, sorts the options
 * and gives each one a button: surplus buttons move to _spareButtons, and missing ones come from
 * there or from a copy of the template. Afterwards optionButtons matches the sorted options index
 * by index, as long as the template and its parent exist. A tap on any button is passed on through
 * onOptionSelected, which the menu manager listens to. Build lays out the panel and the two places
 * it slides between.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.City;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The building menu's panel: it slides up from the bottom edge with the building's name, level and option buttons.</summary>
public class BuildingOptionsGUI : IShowHideSimplePanel
{
    public const string PanelName = "BuildingMenu";

    public Text? buildingName;
    public Transform? buttonsParent;
    public BuildingOptionButton? buttonTemplate;
    public Text? buildingLevelText;
    public string levelTextFormat = "Lvl. {0}";
    public List<BuildingOptionButton> optionButtons = new();
    [NonSaved] public BuildingInstance? previousBuildingInstance;
    [NonSaved] public MenuOptionInstanceEvent onOptionSelected = new();

    // Buttons left over from a building with more options, hidden after the shown ones, for the next that needs them.
    [NonSaved] List<BuildingOptionButton> _spareButtons = new();

    public void Setup(BuildOptionsGUIPack pack, List<MenuOptionInstance> options)
    {
        if (buildingName != null) buildingName.Content = pack.optionName;
        if (buildingLevelText != null)
        {
            // A level of 0 hides the label; the manager also sends 0 when the kind gives no level.
            buildingLevelText.GameObject.SetActive(pack.optionLevel > 0);
            if (pack.optionLevel > 0) buildingLevelText.Content = FormatLevel(pack.optionLevel);
        }
        // Highest priority first; a stable sort keeps the kind's order among equals.
        var sorted = options.OrderBy(o => o.menuPriority).Reverse().ToList();
        // The caller's own list is rewritten, so the manager's currentOptions has the same order
        // as the buttons: priorities 1, 3, 2 become 3, 2, 1. ToList has already made a separate
        // copy, so clearing loses nothing.
        options.Clear();
        options.AddRange(sorted);
        // The buttons stay from one building to the next, each showing its new option: a selection makes no objects.
        optionButtons.RemoveAll(b => !IsAlive(b));
        // Destroyed buttons leave both lists first; otherwise the counts below would include them
        // and an option could land on a dead button.
        _spareButtons.RemoveAll(b => !IsAlive(b));
        while (optionButtons.Count > options.Count)
        {
            var surplus = optionButtons[^1];
            optionButtons.RemoveAt(optionButtons.Count - 1);
            surplus.GameObject.SetActive(false);
            // Taking from the end and inserting at the front keeps the spares in row order. With
            // buttons 0 to 4 and two options, 4, 3 and 2 leave in turn and the spares read 2, 3,
            // 4; a next building with four options takes back 2, then 3, so the list still follows
            // the row.
            _spareButtons.Insert(0, surplus);
        }
        for (int i = 0; i < options.Count; i++)
        {
            // True only when the buttons have run out. Each pass adds at most the one it needs, so
            // the count is never below i here.
            if (i == optionButtons.Count)
            {
                BuildingOptionButton button;
                if (_spareButtons.Count > 0)
                {
                    button = _spareButtons[0];
                    _spareButtons.RemoveAt(0);
                }
                else
                {
                    // Nothing to copy from or no place to put it: the remaining options go without
                    // a button, and leaving the loop avoids indexing past the list.
                    if (buttonTemplate == null || buttonsParent == null) break;
                    button = Instantiate(buttonTemplate.GameObject, buttonsParent).GetComponent<BuildingOptionButton>()!;
                    // Added only when a button is made. A spare still has its listener, and adding
                    // another on reuse would run the option twice per tap.
                    button.onOptionInstanceSelected.AddListener(onOptionSelected.Invoke);
                }
                // Needed for both sources: a spare was switched off when set aside, and a copy
                // inherits the template's inactive state.
                button.GameObject.SetActive(true);
                optionButtons.Add(button);
            }
            optionButtons[i].Setup(options[i]);
        }
        previousBuildingInstance = pack.buildingInstance;
    }

    string FormatLevel(int level)
    {
        // The format can be changed from outside, so a bad one must not stop the menu. Level 3
        // gives "Lvl. 3" with the default, while "{1}" throws and falls back to plain "3".
        try { return string.Format(CultureInfo.InvariantCulture, levelTextFormat ?? "{0}", level); }
        catch (FormatException)
        {
            Debug.LogWarning($"The level format \"{levelTextFormat}\" is not a format with one number");
            return level.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The panel along the bottom of the screen, its placeholders and its button template.</summary>
    public static BuildingOptionsGUI Build(GameObject canvas)
    {
        var bottom = new Vector2(0.5f, 1f);
        var size = new Vector2(1080f, 480f);
        var hidden = UiFactory.Node(canvas, "BuildingMenuHidden");
        // Y grows downwards from the bottom edge, so this is the shown place moved down by 500,
        // which is 20 more than the panel's height of 480.
        hidden.Place(bottom, new Vector2(0f, 500f), size);
        var shown = UiFactory.Node(canvas, "BuildingMenuShown");
        shown.Place(bottom, Vector2.Zero, size);
        var panel = UiFactory.Panel(canvas, PanelName, UiTheme.Panel with { a = 1f });
        panel.CornerRadius = 40f;
        // The panel starts where the hide placeholder stands, so its first showing comes from
        // below the edge.
        panel.RectTransform.Place(bottom, new Vector2(0f, 500f), size);
        var title = UiFactory.Label(panel.GameObject, "", UiTheme.TitleFontSize, TextAnchor.MiddleCenter, UiTheme.TextColor, true, "BuildingName");
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 55f), new Vector2(760f, 80f));
        var level = UiFactory.Label(panel.GameObject, "", 36f, TextAnchor.MiddleLeft, UiTheme.Primary, true, "BuildingLevel");
        level.RectTransform.Place(new Vector2(0f, 0f), new Vector2(130f, 55f), new Vector2(200f, 60f));
        var row = UiFactory.Row(panel.GameObject, "Options", 24f);
        row.RectTransform.Stretch(30f, 140f, 30f, 70f);
        row.ChildAlignment = TextAnchor.MiddleCenter;
        // Kept under the panel rather than in the row, so the row holds only the copies.
        var template = BuildingOptionButton.BuildTemplate(panel.GameObject);
        var gui = panel.AddComponent<BuildingOptionsGUI>();
        gui.panelConfigurartion.panelTransform = panel.Transform;
        gui.hidePlaceholder = hidden.Transform;
        gui.showPlaceholder = shown.Transform;
        gui.buildingName = title;
        gui.buildingLevelText = level;
        gui.buttonsParent = row.Transform;
        gui.buttonTemplate = template;
        // Switched off once everything is wired; the menu stays out of sight until a building is
        // selected.
        panel.GameObject.SetActive(false);
        return gui;
    }
}
