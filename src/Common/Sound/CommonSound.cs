namespace VardunCommon;

/// <summary>An effect or a piece of music, played by the audio source on its object.</summary>
public sealed class CommonSound : Component
{
    internal bool isMusic = false;
    private AudioSource? audioSound;
    private float startVolumn = 1;

    public void Play()
    {
        if (isMusic) CommonSoundManager.OnMusic(CommonSoundManager.onMusic);
        if (isMusic || CommonSoundManager.onSound) audioSound?.Play();
    }

    public void Stop() => audioSound?.Stop();

    public void ResetVolumn() => SetVolumn(startVolumn);

    public void SetVolumn(float volumn) => audioSound?.Volume = volumn;

    protected override void OnCreate()
    {
        audioSound = Get<AudioSource>();
        startVolumn = audioSound?.Volume ?? startVolumn;
    }
}
