using System.Numerics;
using Engine.Animation;

namespace Quillon;

/// <summary>The figure a pawn turns and animates (a creature's figure plugs in).</summary>
public interface IPawnFigure
{
    void LookAt(Vector3 position);
    Animator? GetAnimator();
}
