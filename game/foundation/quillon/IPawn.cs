using System.Numerics;
using Engine.Core;

namespace Quillon;

/// <summary>Something a player controller moves.</summary>
public interface IPawn
{
    Transform GetTransform();
    void Move(Vector3 direction);
    void StopMoving();
    SceneObjectEvent OnHit();
}
