namespace Game.Foundation;

/// <summary>A world object the input manager clicks on a press that is not over the interface.</summary>
public interface IClickable
{
    bool IsClickableActivated();
    void ActivateClicks();
    void DeactivateClicks();
    void OnClick();
}
