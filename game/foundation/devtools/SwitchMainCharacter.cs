using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>"Switch maini characters": makes the main dragon a new creature of the kind picked.</summary>
public sealed class SwitchMainCharacter : Component, IDevTool
{
    /// <summary>A kind's caption (its creature name, from the creatures' subsystem); the id without it.</summary>
    public static Func<IInstanceMaker, string>? KindName;

    public IInstancesList? mainCharacter;
    public List<IInstanceMaker> mainCharacters = new();
    public GameEvent onChangeDragon = new();

    public void DrawTool(Rect currentRect)
    {
        DevGui.Label("Switch main characcter");
        foreach (var kind in mainCharacters.ToList())
            if (DevGui.Button(KindName?.Invoke(kind) ?? kind.Id)) Switch(kind);
    }

    public string GetToolName() => "Switch maini characters";

    public void Switch(IInstanceMaker kind)
    {
        if (mainCharacter == null || kind.MakeInstance() is not { } dragon) return;
        DeveloperTools.BeginSession("the main dragon switched from the developer tools");
        if (mainCharacter.TrySetUnique(dragon)) onChangeDragon.Invoke();
    }
}
