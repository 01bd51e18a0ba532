using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>A perfect touchdown earns the level's star of its kind.</summary>
public class GetTouchdownStarAction : Component
{
    public StarTypeSO? _starType;
    public Tarvik.GameManager? gameManager;

    protected override void Start() =>
        (gameManager ?? Tarvik.GameManager.get)?.OnPerfectTouchdownScored.AddListener(() => StarsManager.get?.SetPickedStar(_starType, true));
}
