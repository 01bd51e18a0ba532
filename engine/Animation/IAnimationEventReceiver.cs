namespace Engine.Animation;

/// <summary>Components on an animated object that hear the events placed on its states.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(string name);
}
