namespace Engine.Audio;

/// <summary>One clip sounding from a source: its main clip or one of its one-shots.</summary>
internal sealed class AudioVoice
{
    public int Id;
    public required AudioSource Source;
    public required AudioClip Clip;
    public float VolumeScale = 1f;
    public bool OneShot;
    public float Time;
    public bool Paused;
    public int StartFrame;
    public float PushedVolume = -1f;
    public float PushedPitch = -1f;

    public bool Loop => !OneShot && Source.Loop;
}
