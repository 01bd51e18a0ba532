using Engine.Core;
using Engine.Rendering;

namespace Game.Characters;

/// <summary>The stage object of one creature or egg, in the sanctuary and in habitats.</summary>
public class SanctuaryCharacterController : Component
{
    /// <summary>Makes the see-through switch of a stage object; plugged by the composition.</summary>
    public static Func<IInvisibleData>? NewInvisibleData { get; set; }

    public bool mouseIn;
    public Component? stateMachine;
    public Component? characterAnimator;
    [NonSaved] public CharacterAvatar? avatar;
    public IInvisibleData? invisibleData;

    /// <summary>The figure among the object's children, searched on first use.</summary>
    public CharacterAvatar? Avatar => avatar != null && IsAlive(avatar) ? avatar : avatar = GetComponentInChildren<CharacterAvatar>(true);

    protected override void Start() => Avatar?.TriggerAnimation("Idle", 0, false);

    public virtual IInvisibleData? GetInvisibleData() => invisibleData ??= NewInvisibleData?.Invoke();

    public void SetInvisible(Material material)
    {
        var data = GetInvisibleData();
        if (data == null)
        {
            Debug.LogWarning($"The stage object {Name} has no see-through switch");
            return;
        }
        data.Setup(Transform);
        data.SetInvisible(material);
    }

    public void SetVisible() => GetInvisibleData()?.SetVisible();

    public void MakeCreatureBeHappy() { }
}
