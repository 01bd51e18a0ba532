namespace Game;

/// <summary>The music and sound-bank player's place among the persistent managers; it plays nothing yet.</summary>
public class SoundWave : ProtectedPersistentSingleton<SoundWave>
{
}
