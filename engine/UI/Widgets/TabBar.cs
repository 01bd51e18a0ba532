/*
 * Links tab buttons to pages by their shared index. Enabling adds a click handler to each usable
 * button; a click sets SelectedIndex, which shows the matching page, recolours the tabs and then
 * raises OnTabChanged. Buttons put straight into Tabs while the bar is enabled get no handler
 * until it is next enabled, whereas AddTab wires them at once.
 */
using Engine.Core;

namespace Engine.UI;

/// <summary>A row of tab buttons, each showing its page; the selected tab is coloured and only its page is active.</summary>
public sealed class TabBar : Component
{
    public List<Button> Tabs = new();
    public List<GameObject> Pages = new();
    public Color SelectedColor = UiTheme.Primary;
    public Color NormalColor = UiTheme.Secondary;
    public Color SelectedTextColor = UiTheme.TextOnPrimary;
    public Color NormalTextColor = UiTheme.TextColor;
    public GameEvent<int> OnTabChanged = new();
    [SaveField] int _selectedIndex;

    /// <summary>
    /// Keeps the very delegates that were added, with their buttons, so Unwire can remove them even
    /// if Tabs has changed since.
    /// </summary>
    [NonSaved] readonly List<(Button button, Action handler)> _wired = new();

    public int SelectedIndex
    {
        get => _selectedIndex;
        set
        {
            // The longer list sets the range, so an index may have a tab without a page or the
            // reverse.
            if (value < 0 || value >= Math.Max(Tabs.Count, Pages.Count))
            {
                Debug.LogWarning($"Tab bar {Name}: no tab {value} (it has {Math.Max(Tabs.Count, Pages.Count)})");
                return;
            }
            // Choosing the current tab again repaints it but raises no event.
            if (value == _selectedIndex) { Apply(); return; }
            _selectedIndex = value;
            Apply();
            OnTabChanged.Invoke(value);
        }
    }

    public void AddTab(Button tab, GameObject page)
    {
        Tabs.Add(tab);
        Pages.Add(page);
        // Unwiring first keeps the earlier tabs from getting a second handler. On a disabled bar,
        // OnEnable does the wiring later.
        if (IsActiveAndEnabled) { Unwire(); Wire(); }
        Apply();
    }

    protected override void OnEnable()
    {
        Wire();
        Apply();
    }

    protected override void OnDisable() => Unwire();

    void Wire()
    {
        for (int i = 0; i < Tabs.Count; i++)
        {
            var b = Tabs[i];
            if (b == null || b.IsDestroyed) continue;
            // A copy per pass: the lambda would otherwise share i, which equals Tabs.Count once
            // the loop ends.
            int index = i;
            Action handler = () => SelectedIndex = index;
            b.OnClick.AddListener(handler);
            _wired.Add((b, handler));
        }
    }

    void Unwire()
    {
        foreach (var (b, h) in _wired) b.OnClick.RemoveListener(h);
        _wired.Clear();
    }

    void Apply()
    {
        for (int i = 0; i < Pages.Count; i++)
            if (Pages[i] != null && !Pages[i].IsDestroyed) Pages[i].SetActive(i == _selectedIndex);
        for (int i = 0; i < Tabs.Count; i++)
        {
            var b = Tabs[i];
            if (b == null || b.IsDestroyed) continue;
            bool on = i == _selectedIndex;
            var g = b.TargetGraphic ?? b.GetComponent<Graphic>();
            // Sets Color, not the Tint that the button's own state fading writes, so the two do
            // not overwrite each other.
            if (g != null) g.Color = on ? SelectedColor : NormalColor;
            var label = b.GetComponentInChildren<Text>(true);
            if (label != null) label.Color = on ? SelectedTextColor : NormalTextColor;
        }
    }
}
