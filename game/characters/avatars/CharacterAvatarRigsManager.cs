/*
 * Passes look-at switching on to one rig controller; with none assigned, both calls do nothing.
 */
using Engine.Core;

namespace Game.Characters;

public class CharacterAvatarRigsManager : Component
{
    public CharacterAvatarRigController? lookAtRigController;

    public void ActivateLookAt() => lookAtRigController?.ActivateRig();

    public void DeactivateLookAt() => lookAtRigController?.DeactivateRig();
}
