using Engine.Core;

namespace Game.Characters;

/// <summary>One step of the first-run presentation: shown and finished, or skipped with only its result applied.</summary>
public abstract class PresentationSceneSequenceUnit : Component
{
    public abstract void ExecuteSequence(Action onFinish);

    public abstract void SkipSequence();
}
