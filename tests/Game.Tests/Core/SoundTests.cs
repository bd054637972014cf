/*
 * Checks the two ways to play a sound: AudioManager, which hands out reusable players, and
 * SoundControl, which plays on a source given by the caller. The app has an empty scene, so each
 * sound heard was started by the test, and _app.Sounds lists the clips started while Audio.Voices
 * holds those still playing. Clips last 0.5 s, which sets how long a test must run for one to end.
 */
namespace Quimbly.Game.Tests.Core;

public sealed class SoundTests : IDisposable
{
    private static readonly AudioClip Clip = new("clip", 0.5f);
    private static readonly AudioConfig Saw = new() { _clip = Clip, _volumeScale = 0.5f };

    /// <summary>
    /// Saw is the one sound among the resources, so playing it by name or by config gives the same
    /// clip, and Knife gives null.
    /// </summary>
    private readonly TestApp _app = new(new AppDefinition("1.0", new SceneDefinition("Empty", () => { }))
    {
        Resources = new Dictionary<string, object> { ["Sound/Saw"] = Saw },
    });

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_one_shot_player_is_reused_after_its_clip_even_while_play_is_paused()
    {
        Time.Scale = 0;
        var (once, loop) = (AudioManager.Play(SoundName.Saw), AudioManager.Play(Saw, loop: true));
        Assert.NotSame(once, loop);
        // Longer than the 0.5 s clip, so the one-shot has ended although the time scale is 0; the
        // loop keeps its player.
        _app.Run(0.6f);
        Assert.Same(once, AudioManager.Play(Saw));
        Assert.True(loop!.audioSource.IsPlaying);
        Assert.Null(AudioManager.Play(SoundName.Knife));
    }

    [Fact]
    public void A_player_stopped_twice_is_not_shared_by_two_sounds()
    {
        var player = AudioManager.Play(Saw, loop: true)!;
        player.Stop();
        player.Stop();
        // If the second Stop gave the player back again, both calls here would receive that same
        // player.
        Assert.NotSame(AudioManager.Play(Saw), AudioManager.Play(Saw));
    }

    [Fact]
    public void Each_player_follows_the_volume_of_its_kind()
    {
        var sound = AudioManager.Play(Saw)!.audioSource;
        var music = AudioManager.Play(new AudioConfig { _clip = Clip, _type = AudioType.Music })!.audioSource;
        Assert.Equal(0.5f, sound.Volume);
        AudioManager.volumeSound.Value = 0;
        Assert.Equal((true, false, 1), (sound.Mute, music.Mute, music.Volume));
    }

    [Fact]
    public void A_pick_from_one_clip_plays_it_and_leaves_the_random_sequence_as_it_was()
    {
        _app.Relaunch();
        // The first draw after a launch repeats from launch to launch, so a draw spent on choosing
        // from one clip would show as a different number below.
        var unpicked = Dice.Range(0, int.MaxValue);

        _app.Relaunch();
        SoundControl.PlaySoundEffectRandom(new SceneObject("Source").Add<AudioSource>(), [Clip]);
        Assert.Equal(unpicked, Dice.Range(0, int.MaxValue));
        Assert.Equal([Clip], _app.Sounds);
    }

    [Fact]
    public void One_shots_overlap_a_loop_is_not_restarted_and_the_switch_only_keeps_sounds_from_starting()
    {
        var (source, silent) = (new SceneObject("Source").Add<AudioSource>(), new SceneObject("Silent").Add<AudioSource>());
        for (var i = 0; i < 2; i++) SoundControl.PlaySoundEffect(source, Clip);
        for (var i = 0; i < 2; i++) SoundControl.PlaySoundEffectLoop(source, Clip);
        SoundControl.PlaySoundEffectOnAudioSource(source, new AudioClip("other", 1));
        SoundControl.PlaySoundEffectRandom(silent, []);
        // Two one-shots and one loop start make three; the other clip does not replace the running
        // loop, and an empty list plays nothing.
        Assert.Equal([Clip, Clip, Clip], _app.Sounds);

        SoundControl.SetupValueSoundEffect(false);
        SoundControl.PlaySoundEffectLoop(silent, Clip);
        SoundControl.PlaySoundEffectRandom(silent, [Clip]);
        SoundControl.PlaySoundEffectOnAudioSource(silent, Clip);
        Assert.False(silent.IsPlaying);
        _app.Run(1);
        // After 1 s the one-shots are over, and the loop started before the switch went off still
        // sounds.
        Assert.Same(source, Assert.Single(Audio.Voices).Source);
    }
}
