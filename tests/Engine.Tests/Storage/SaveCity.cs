/*
 * Serves as a save object with members of many kinds: lists, an enum-like dictionary key, nullable
 * values, a date, marked and unmarked private fields, events, callbacks, scene references and
 * members typed as object or interface.
 */
using Engine.Core;

namespace EngineTests.Storage;

public sealed class SaveCity : SaveBase
{
    public List<SaveBuilding> buildings = new();
    public Dictionary<SaveElement, int> affinity = new();
    public SaveElement? favourite;
    public DateTime founded;
    /// <summary>
    /// Private but marked for saving, unlike _notSaved; the properties Secret and NotSaved let a
    /// test set and read both.
    /// </summary>
    [SaveField] int _secret;
    int _notSaved = 7;
    public int Counted { get; set; }
    [NonSaved] public int transient;
    public GameEvent changed = new();
    public Action? callback;
    public Transform? anchor;
    public GameObject? marker;
    public List<Component?> parts = new();
    public object? anything;
    public ISaveShape? shape;
    public int coins = 100;

    public int Secret { get => _secret; set => _secret = value; }
    public int NotSaved { get => _notSaved; set => _notSaved = value; }
}
