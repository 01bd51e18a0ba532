using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// The developer overlay's state: shown with F1, rebuilt each frame in the Late stage by asking every
/// registered drawer for its controls, kept as a list of draw commands with screen rectangles (so the window
/// draws them last and tests can tap them). Taps on its panel count as over the interface.
/// </summary>
public sealed class DevGuiSystem : IFrameSystem
{
    // Sizes in overlay units, multiplied by Scale.
    internal const float Margin = 12f, Width = 340f, Pad = 8f, RowHeight = 34f, FontSize = 16f, LineHeight = 22f, Gap = 4f;

    readonly List<IDevGuiDrawer> _drawers = new();
    // Made when the overlay first builds: collections of values are compiled on first use, which a run with the
    // overlay shut never needs.
    List<DevGuiCommand>? _commands;
    Stack<(int index, float y, float x, float w)>? _verticals;
    Stack<(int id, Rect view, Rect? clip, float contentTop)>? _scrolls;
    Dictionary<int, float>? _contentHeights;
    internal List<DevGuiCommand> commands => _commands ??= new();
    internal Stack<(int index, float y, float x, float w)> verticals => _verticals ??= new();
    internal Stack<(int id, Rect view, Rect? clip, float contentTop)> scrolls => _scrolls ??= new();
    internal Dictionary<int, float> contentHeights => _contentHeights ??= new();

    public FrameStage Stage => FrameStage.Late;
    public int Order => 900;

    public bool Visible { get; set; }
    /// <summary>Whether the toggle key opens the overlay at all; a game switches its developer tools off here.</summary>
    public bool Enabled { get; set; } = true;
    public Key ToggleKey { get; set; } = Key.F1;
    public IReadOnlyList<DevGuiCommand> Commands => commands;
    /// <summary>The overlay panel on screen; empty while hidden.</summary>
    public Rect Bounds { get; private set; }
    /// <summary>Screen pixels per overlay unit (the overlay is laid out for a 540-wide screen).</summary>
    public float Scale { get; private set; } = 1f;

    // Per-frame build state, read by DevGui's controls.
    internal bool building;
    internal float x, y, w;
    internal int controlId;
    internal int focusedId = -1;
    internal bool focusSeen;
    internal Rect? clip;
    internal Vector2 pointer, pointerDelta, pressPos;
    internal bool down, up, held, pressActive, backspace, enter;
    internal float wheel, maxMove;
    internal string typed = "";
    bool _warned;

    public void Register(IDevGuiDrawer d) { if (!_drawers.Contains(d)) _drawers.Add(d); }
    public void Unregister(IDevGuiDrawer d) => _drawers.Remove(d);

    public bool IsOver(Vector2 screenPoint) => Visible && Bounds.width > 0 && Bounds.Contains(screenPoint);

    internal bool InClip(Vector2 p) => clip is not { } c || c.Contains(p);

    /// <summary>Takes the next row of the column.</summary>
    internal Rect Next(float heightUnits)
    {
        var r = new Rect(x, y, w, heightUnits * Scale);
        y += r.height + Gap * Scale;
        return r;
    }

    internal void WarnOutside(string control)
    {
        if (_warned) return;
        _warned = true;
        Debug.LogWarning($"DevGui.{control} called outside OnDevGui; developer controls only work while the overlay builds");
    }

    public void Tick()
    {
        var input = Runtime.Current.GetService<InputSystem>();
        if (!Enabled) Visible = false;
        else if (input.GetKeyDown(ToggleKey)) Visible = !Visible;
        if (!Visible)
        {
            _commands?.Clear();
            Bounds = default;
            pressActive = false;
            focusedId = -1;
            return;
        }
        Scale = Math.Max(1f, Math.Min(Screen.Width / 540f, Screen.Height / 960f));
        ReadInput(input);
        Build();
        if (up) pressActive = false;
    }

    void ReadInput(InputSystem input)
    {
        pointer = input.PointerPosition;
        pointerDelta = input.PointerDelta;
        down = input.GetButtonDown(0);
        up = input.GetButtonUp(0);
        held = input.GetButton(0);
        wheel = input.Wheel;
        typed = input.Typed;
        backspace = input.GetKeyDown(Key.Backspace);
        enter = input.GetKeyDown(Key.Enter);
        if (down) { pressPos = pointer; pressActive = true; maxMove = 0f; }
        if (pressActive) maxMove = Math.Max(maxMove, Vector2.Distance(pointer, pressPos));
    }

    void Build()
    {
        commands.Clear();
        float top = Margin * Scale;
        commands.Add(default); // the panel, sized once the controls are placed
        x = top + Pad * Scale;
        y = top + Pad * Scale;
        w = Width * Scale - 2 * Pad * Scale;
        controlId = 0;
        focusSeen = false;
        clip = null;
        building = true;
        commands.Add(new DevGuiCommand(DevGuiCommandKind.Label, Next(LineHeight), "Developer  (F1)", FontSize * Scale, On: true));
        foreach (var d in _drawers.ToArray())
        {
            try { d.OnDevGui(); }
            catch (Exception e) { Debug.LogError($"Developer overlay of {d.GetType().Name} failed: {e}"); }
            Unwind(d);
        }
        building = false;
        if (!focusSeen) focusedId = -1;
        Bounds = new Rect(top, top, Width * Scale, y - top + (Pad - Gap) * Scale);
        commands[0] = new DevGuiCommand(DevGuiCommandKind.Panel, Bounds, "", FontSize * Scale);
    }

    void Unwind(IDevGuiDrawer d)
    {
        if (verticals.Count == 0 && scrolls.Count == 0) return;
        Debug.LogWarning($"Developer overlay of {d.GetType().Name} left a vertical group or scroll view open");
        while (scrolls.Count > 0) DevGui.EndScrollView();
        while (verticals.Count > 0) DevGui.EndVertical();
    }
}
