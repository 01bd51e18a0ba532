using System.Collections;
using Engine.Core;

namespace Game.Match;

/// <summary>Switches its object off a set time after it is enabled (when it dies on start) or after <see cref="Die"/>.</summary>
public class TTL : Component
{
    public float seconds = 1f;
    public bool DieOnStart;

    protected override void OnEnable()
    {
        if (DieOnStart) Die();
    }

    public void Die()
    {
        StopAllCoroutines();
        StartCoroutine(Countdown());
    }

    IEnumerator Countdown()
    {
        yield return new WaitForSeconds(seconds);
        GameObject.SetActive(false);
    }
}
