namespace Engine.Core;

/// <summary>
/// The components whose Update (or LateUpdate) runs each frame, in the order they were enabled. A removal leaves a
/// hole that the next pass closes, so disabling or destroying many in one frame stays linear; the pass runs over a
/// reused copy, so what a hook enables or disables changes the next pass, not this one, and nothing is allocated.
/// </summary>
internal sealed class HookList
{
    readonly bool _update;
    Component?[] _items = new Component?[64];
    int _count;
    int _holes;
    Component?[] _pass = new Component?[64];

    public HookList(bool update) => _update = update;

    public int Count => _count - _holes;

    public void Add(Component c)
    {
        if (Slot(c) >= 0) return;
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _items[_count] = c;
        SetSlot(c, _count++);
    }

    public void Remove(Component c)
    {
        int slot = Slot(c);
        if (slot < 0) return;
        _items[slot] = null;
        SetSlot(c, -1);
        _holes++;
    }

    // Checked against the list, so a stale or copied slot number means "not here".
    int Slot(Component c)
    {
        int slot = _update ? c.updateSlot : c.lateUpdateSlot;
        return slot >= 0 && slot < _count && ReferenceEquals(_items[slot], c) ? slot : -1;
    }

    void SetSlot(Component c, int slot)
    {
        if (_update) c.updateSlot = slot;
        else c.lateUpdateSlot = slot;
    }

    void CloseHoles()
    {
        int n = 0;
        for (int i = 0; i < _count; i++)
        {
            var c = _items[i];
            if (c == null) continue;
            SetSlot(c, n);
            _items[n++] = c;
        }
        Array.Clear(_items, n, _count - n);
        _count = n;
        _holes = 0;
    }

    public void Run()
    {
        if (_holes > 0) CloseHoles();
        int n = _count;
        if (n == 0) return;
        if (_pass.Length < n) _pass = new Component?[_items.Length];
        Array.Copy(_items, _pass, n);
        // The error guard wraps the loop, not each call: a hook that throws is logged and the pass goes on after it.
        int i = 0;
        while (i < n)
        {
            try
            {
                if (_update) RunUpdates(ref i, n);
                else RunLateUpdates(ref i, n);
            }
            catch (Exception e)
            {
                Debug.LogError($"{(_update ? "Update" : "LateUpdate")} of {_pass[i]}: {e}");
                i++;
            }
        }
        Array.Clear(_pass, 0, n);
    }

    void RunUpdates(ref int i, int n)
    {
        var pass = _pass;
        for (; i < n; i++)
        {
            var c = pass[i]!;
            if (c.isEnabledState && c.started) c.InvokeUpdate();
        }
    }

    void RunLateUpdates(ref int i, int n)
    {
        var pass = _pass;
        for (; i < n; i++)
        {
            var c = pass[i]!;
            if (c.isEnabledState && c.started) c.InvokeLateUpdate();
        }
    }
}
