namespace Bench;

/// <summary>Measurements of modules that hook in later (tweens, save files).</summary>
public static partial class Extra
{
    public static void AddTweens(int count) { }
    public static void Run() { }
}
