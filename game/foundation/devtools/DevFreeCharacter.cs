using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>"Give Free Character": adds a creature of a random kind, in the player's team colours, to the player's creatures.</summary>
public sealed class DevFreeCharacter : Component, IDevTool
{
    public const string ButtonCaption = "Give Free Character";

    /// <summary>Gives a new creature the elements of the player's team (the creatures' and the profiles' subsystems plug it in).</summary>
    public static Action<object, IInstancesList?>? GiveTeamElements;

    public IInstancesList? characterInstancesList;
    public List<IInstanceMaker> _avaliableCharacters = new();
    public IInstancesList? _mainCharacter;
    public IInstancesList? _currentPlayer;

    public void DrawTool(Rect currentRect)
    {
        if (DevGui.Button(ButtonCaption)) AddNewCharacter();
    }

    public string GetToolName() => "Give Free Character";

    public void AddNewCharacter()
    {
        if (characterInstancesList == null || _avaliableCharacters.Count == 0)
        {
            Debug.LogWarning("Give Free Character: no creature list or no kinds to choose from");
            return;
        }
        var kind = _avaliableCharacters[GameRandom.Range(0, _avaliableCharacters.Count)];
        if (kind.MakeInstance() is not { } creature) return;
        DeveloperTools.BeginSession("a free creature given from the developer tools");
        GiveTeamElements?.Invoke(creature, _currentPlayer);
        characterInstancesList.TryAdd(creature);
    }
}
