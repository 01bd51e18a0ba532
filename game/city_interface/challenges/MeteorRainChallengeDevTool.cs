/*
 * Gives the developer tools a button that runs the meteor challenge at once, inside a named
 * developer session.
 */
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>"Meteor Rain challenge": drops a random meteor at once.</summary>
public class MeteorRainChallengeDevTool : Component, IDevTool
{
    public const string ButtonCaption = "Drop random meteor";

    public MeteorRainChallenge? _meteorRainChallenge;

    public void DrawTool(Rect currentRect)
    {
        if (DevGui.Button(ButtonCaption)) DropRandomMeteor();
    }

    public string GetToolName() => "Meteor Rain challenge";

    public void DropRandomMeteor()
    {
        if (_meteorRainChallenge == null) return;
        DeveloperTools.BeginSession("a meteor dropped from the developer tools");
        // The challenge's own limits still hold: a kind already at maxBuildings drops nothing.
        _meteorRainChallenge.ExecuteChallenge();
    }
}
