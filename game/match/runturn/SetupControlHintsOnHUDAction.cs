using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>Shows the snap button, for a scene that binds it to an event or a control.</summary>
public class SetupControlHintsOnHUDAction : Component
{
    public CharactersManager? characterManager;
    public GameObject? snapButton;

    public void ShowSnapBallPanel() => snapButton?.SetActive(true);
}
