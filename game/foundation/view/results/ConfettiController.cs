/*
 * Starts the listed showers in one call, with no delay between them, and then the explosion; null
 * entries are skipped.
 */
using Engine.Core;
using Engine.Rendering;

namespace Game.Foundation;

/// <summary>A celebration: every confetti shower, then the explosion.</summary>
public class ConfettiController : Component
{
    public List<ParticleSystem?> confettiShowers = new();
    public ParticleSystem? confettiExplosion;

    public void ShowConfetti()
    {
        foreach (var shower in confettiShowers) shower?.Play();
        confettiExplosion?.Play();
    }
}
