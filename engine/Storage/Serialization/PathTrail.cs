using System.Globalization;
using System.Text;

namespace Engine.Storage.Serialization;

/// <summary>
/// Where a read or write is in the graph, kept as a stack of steps and spelt out ("stats.speed", "scores[1]",
/// "affinity[fire]") only when a message needs it.
/// </summary>
internal sealed class PathTrail
{
    struct Step
    {
        public string? Name; // a field name, or a dictionary key when IsKey
        public int Index;
        public bool IsKey;
    }

    Step[] _steps = new Step[16];
    int _count;
    string _root = "";

    public void Reset(string root)
    {
        _root = root;
        _count = 0;
    }

    public int Depth => _count;

    public void Field(string name) => Push(new Step { Name = name });
    public void Index(int index) => Push(new Step { Index = index });
    public void Key(string key) => Push(new Step { Name = key, IsKey = true });
    public void Pop() => _count--;
    public void PopTo(int depth) => _count = depth;

    void Push(Step s)
    {
        if (_count == _steps.Length) Array.Resize(ref _steps, _count * 2);
        _steps[_count++] = s;
    }

    public override string ToString()
    {
        if (_count == 0) return _root;
        var sb = new StringBuilder(_root);
        for (int i = 0; i < _count; i++)
        {
            var s = _steps[i];
            if (s.IsKey) sb.Append('[').Append(s.Name).Append(']');
            else if (s.Name != null) { if (sb.Length > 0) sb.Append('.'); sb.Append(s.Name); }
            else sb.Append('[').Append(s.Index.ToString(CultureInfo.InvariantCulture)).Append(']');
        }
        return sb.ToString();
    }
}
