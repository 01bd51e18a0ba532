using System.Collections;
using Engine.Core;

namespace Game.Foundation;

/// <summary>Starts a scene's music context on the sound player.</summary>
public class PlayAudioBank : Component
{
    public bool playOnAwake;
    public SoundWaveContextSO? context;

    protected override void Start()
    {
        if (!playOnAwake) return;
        // The loading scene starts before the persistent managers are spawned: wait for the player.
        if (SoundWave.Instance != null) Play();
        else StartCoroutine(PlayOncePlayerExists());
    }

    IEnumerator PlayOncePlayerExists()
    {
        yield return new WaitUntil(() => SoundWave.Instance != null);
        Play();
    }

    public void Play() => SoundWave.PlayMusic(context);
}
