using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Characters;

namespace Game.Battle;

/// <summary>One dragon slot of a cinematic scene: the side and kind of dragon it takes, and its rank among them.</summary>
public class CinematicUnitController : Component
{
    public BattleTeamSO? battleTeam;
    public BattleUnitType unitType = BattleUnitType.MINOR_DRAGON;
    public int unitIndex;
    public CharacterBattleController? battleUnitObject;

    public CharacterBattleController? BattleUnit => battleUnitObject;

    public CharacterBattleController? GetBattleController() => battleUnitObject;

    public void Setup(CharacterBattleController unit, int cinematicLayer)
    {
        battleUnitObject = unit;
        unit.Transform.SetParent(Transform, false);
        unit.Transform.LocalPosition = Vector3.Zero;
        unit.Transform.LocalRotation = Quaternion.Identity;
        // The figure plays its part; the battle's displays on it are not part of the scene.
        foreach (var canvas in unit.GameObject.GetComponentsInChildren<Canvas>(true)) canvas.GameObject.SetActive(false);
        SetupCinematicLayer(cinematicLayer);
    }

    public void SetupCinematicLayer(int cinematicLayer)
    {
        if (battleUnitObject == null) return;
        // Inactive parts too: effects switched on later must show on the cinematic's camera as well.
        MainCharacterSpawner.SetLayerRecursively(battleUnitObject.GameObject, cinematicLayer);
    }

    public void Clear()
    {
        for (int i = Transform.ChildCount - 1; i >= 0; i--) DestroyImmediate(Transform.GetChild(i).GameObject);
        battleUnitObject = null;
    }

    public void TriggerAnimation(string animationName)
    {
        if (battleUnitObject == null) return;
        if (!IsAlive(battleUnitObject))
        {
            Debug.Log("HEH");
            return;
        }
        battleUnitObject.GetAvatar()?.TriggerAnimation(animationName);
    }

    public void LookAt(Transform target)
    {
        if (battleUnitObject != null && IsAlive(battleUnitObject)) battleUnitObject.GetAvatar()?.LookAt(target);
    }
}
