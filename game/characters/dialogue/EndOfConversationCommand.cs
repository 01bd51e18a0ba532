using Engine.Dialogue;

namespace Game.Characters;

/// <summary>The closing command of every story script: hands the end of the conversation to the dialogue bridge.</summary>
public class EndOfConversationCommand
{
    public const string Alias = DialoguesManager.EndCommand;

    public static void Register(DialogueEngine engine) => engine.RegisterCommand(Alias, Execute);

    public static void Execute(DialogueCommandContext context) => DialoguesManager.EndOfConversation();
}
