using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace Game;

/// <summary>The star icons of a panel; picking a kind fills its icons with a pop, unpicking empties them.</summary>
public class StarsListGUI : Component
{
    public List<StarIconGUI> icons = new();

    public void SetStarPicked(StarTypeSO starType, bool state)
    {
        foreach (var icon in icons.Where(i => i != null && ReferenceEquals(i.starType, starType))) icon.SetPicked(state);
    }
}

/// <summary>One star icon: its kind and the filled look shown over the empty one.</summary>
public class StarIconGUI : Component
{
    public StarTypeSO? starType;
    public GameObject? filled;
    public bool picked;

    public void SetPicked(bool state)
    {
        picked = state;
        if (filled == null) return;
        Tweens.Kill(filled.Transform);
        if (state)
        {
            filled.SetActive(true);
            filled.Transform.LocalScale = Vector3.Zero;
            filled.Transform.TweenScale(Vector3.One, 0.3f).SetEase(Ease.OutBack).SetUpdate(true);
        }
        else filled.SetActive(false);
    }
}
