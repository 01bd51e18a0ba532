using Engine.Core;

namespace Game.Characters;

/// <summary>A look-at rig on a figure; switching it is not done yet, so nothing happens and its events are not raised.</summary>
public class CharacterAvatarRigController : Component
{
    public float transitionTime = 2f;
    public GameEvent OnRigActivatedFinish = new();
    public GameEvent OnRigDeactivatedFinish = new();

    public void ActivateRig() { }

    public void DeactivateRig() { }
}
