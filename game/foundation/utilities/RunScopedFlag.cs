using Engine.Core;

namespace Game.Foundation;

/// <summary>A class-wide flag that belongs to the running engine, so a new run (a test's fresh host) starts clear.</summary>
internal sealed class RunScopedFlag
{
    Runtime? _owner;
    bool _value;

    public bool Value
    {
        get => _value && Runtime.HasCurrent && ReferenceEquals(_owner, Runtime.Current);
        set
        {
            _value = value;
            _owner = Runtime.HasCurrent ? Runtime.Current : null;
        }
    }
}
