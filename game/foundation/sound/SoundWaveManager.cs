namespace Game.Foundation;

/// <summary>The scene's hold on the sound player's settings.</summary>
public class SoundWaveManager : Singleton<SoundWaveManager>
{
    public SoundWaveConfigSO? _soundWaveConfigSO;

    public SoundWaveConfigSO? SoundWaveConfigSO
    {
        get => _soundWaveConfigSO;
        set => _soundWaveConfigSO = value;
    }
}
