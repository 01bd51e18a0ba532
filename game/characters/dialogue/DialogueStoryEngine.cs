using Engine.Core;
using Engine.Dialogue;
using Game.Foundation;

namespace Game.Characters;

/// <summary>The start-up's view of the dialogue engine: starting it also registers the game's own commands.</summary>
public sealed class DialogueStoryEngine : IStoryEngine
{
    static DialogueEngine Engine => Runtime.Current.GetService<DialogueEngine>();

    public bool IsInitialized => Engine.IsInitialized;

    public void InitializeAsync()
    {
        var engine = Engine;
        EndOfConversationCommand.Register(engine);
        _ = engine.InitializeAsync();
    }
}
