using System.Numerics;
using Engine.Core;
using Game.Foundation;

namespace Quillon;

/// <summary>Spawns the player's character: a copy of the pawn template wearing the figure of the list's one creature.</summary>
public sealed class CharactersSystem : GameSystem
{
    /// <summary>Builds the figure of the list's unique creature into a pawn copy (the creatures' subsystem plugs it in).</summary>
    public static Func<IInstancesList?, GameObject, IPawnFigure?>? InjectFigure;

    public IInstancesList? characterInstance;
    public CharacterController? characterControllerTemplate;

    public override void SetupSystem() { }

    public CharacterController? SpawnCharacter(Vector3 position)
    {
        if (characterControllerTemplate == null) return null;
        var copy = Instantiate(characterControllerTemplate);
        if (InjectFigure?.Invoke(characterInstance, copy.GameObject) is { } figure) copy.SetAvatar(figure);
        copy.SetPosition(position);
        return copy;
    }
}
