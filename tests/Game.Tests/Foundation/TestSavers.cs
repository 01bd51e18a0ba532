/*
 * Lets tests choose what a saver stores, make its load fail, and see which calls reached it.
 */
using Engine.Core;
using Game.Foundation;

namespace Game.Tests.Foundation;

/// <summary>A saver that hands in whatever data object it is given.</summary>
public class FixedDataSaver : Component, IPersistent
{
    public IPersistenData? data;
    public bool cleared;
    public bool failOnLoad;
    public int loads;
    public List<string>? log;

    public IPersistenData? GetPersistentData() => data;

    public string GetKey() => "FixedDataSaver";

    public void LoadPersistency()
    {
        loads++;
        log?.Add(Name);
        if (failOnLoad) throw new InvalidOperationException("broken record");
    }

    public void ClearData()
    {
        cleared = true;
        // Clearing leaves a blank object of the same type, which therefore needs a parameterless
        // constructor; null stays null.
        data = data == null ? null : (IPersistenData)Activator.CreateInstance(data.GetType())!;
    }
}
