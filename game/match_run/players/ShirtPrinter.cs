using Engine.Rendering;
using Game.Characters;

namespace Tarvik;

/// <summary>Writes a player's name, number and team emblem on its figure's shirt; a figure without a shirt shows none.</summary>
public static class ShirtPrinter
{
    public static void Print(CharacterAvatar? avatar, string name, string number, Sprite? team) =>
        avatar?.ModularCharacterInstance?.SetShirtElements(name, number, team);
}
