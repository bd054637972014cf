/*
 * Checks sound without a sound device, from two sides: the list Audio.Voices, which the frame
 * clock moves on, and the samples that AudioFeed mixes. Audio.Feed is static and starts out unset
 * here; Level or a test puts a new one in place, and Dispose clears it so that the next test has
 * none. Read takes a buffer of 2000 samples with no frame between, while Listen steps one frame
 * first, and several tests turn on that difference.
 */
namespace Quimbly.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly AudioSource _source = new SceneObject("speaker").Add<AudioSource>();

    public void Dispose()
    {
        Audio.Feed = null;
        _app.Dispose();
    }

    [Fact]
    public void Playback_follows_the_frame_clock_and_makes_no_samples_without_a_device()
    {
        var made = false;
        var clip = new AudioClip("beep", 0.5f, () =>
        {
            made = true;
            return [];
        });
        _source.Clip = clip;
        _source.Play();
        // A second Play starts the clip over in place of the first: with the one-shot below that
        // makes two voices, not three.
        _source.Play();
        // A stopped game clock must not hold sound up, so the voices have to end on time at scale
        // 0.
        Time.Scale = 0;
        _app.Run(0.4f);
        _source.PlayOneShot(clip);
        Assert.Equal(2, Audio.Voices.Count);

        // Now 0.8 s in: the 0.5 s clip is over, while the one-shot, begun at 0.4 s, is only 0.4 s
        // old. The further 0.2 s ends that one too.
        _app.Run(0.4f);
        Assert.True(Assert.Single(Audio.Voices).IsOneShot);
        _app.Run(0.2f);
        Assert.False(_source.IsPlaying);
        Assert.False(made);
    }

    [Fact]
    public async Task Released_memory_takes_the_samples_of_the_clips_not_kept_that_are_not_playing()
    {
        var made = new Dictionary<string, int>();
        var clips = new[] { ("tune", true), ("voice", false), ("hum", false) }.Select(clip => new AudioClip(clip.Item1, 3, () =>
        {
            // Clips may be made on several threads at once, and a Dictionary does not bear writes
            // at the same time.
            lock (made) made[clip.Item1] = made.GetValueOrDefault(clip.Item1) + 1;
            return new float[10];
        }, kept: clip.Item2)).ToArray();
        await AudioClip.MakeAhead(clips);
        (_source.Clip, _source.Loop) = (clips[2], true);
        _source.Play();

        // Of the three clips "tune" is kept and "hum" is playing, so only "voice" loses its
        // samples and has to be made a second time.
        App.ForgetUnused();
        Audio.Ready(clips);
        Assert.Equal(new Dictionary<string, int> { ["tune"] = 1, ["voice"] = 2, ["hum"] = 1 }, made);
    }

    [Fact]
    public async Task A_sound_reaches_the_feed_at_its_call_and_one_not_made_in_time_starts_where_it_would_have_been()
    {
        var ready = await Level(0.5f, seconds: 1);
        _source.PlayOneShot(ready);
        // No frame is stepped between the call and the read, so the sound must have gone to the
        // feed at the call itself.
        Assert.Equal(0.5f, Read()[^1]);

        using var gate = new ManualResetEventSlim();
        var late = new AudioClip("late", 1, () =>
        {
            // Holds the samples back until the first buffer has been read without them.
            gate.Wait();
            return [.. Enumerable.Range(0, Synth.Count(1)).Select(i => i / 100_000f)];
        });
        _source.StopAll();
        Listen();
        List<(AudioClip, int)> reached = [];
        Audio.Feed!.Reached += (voice, passedOver) => reached.Add((voice.Clip, passedOver));
        _source.PlayOneShot(late);
        Read();
        gate.Set();
        await late.Samples;
        var heard = Read();

        // The buffer read while the gate was shut is the 2000 samples passed over. The next one
        // therefore opens at sample 2000 of the ramp, and its index 1000 is sample 3000, worth
        // 3000 / 100,000 = 0.03.
        Assert.Equal([(late, 2000)], reached);
        Assert.Equal(0.03f, heard[1000], 1e-4f);
    }

    /// <summary>
    /// A device handed the mix ahead, to play through a stop of the threads, plays some of it; the rest is taken back, so that
    /// the voices go on from where the device left them, and a sound asked for next is in the next buffer.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(700)]
    [InlineData(2000)]
    public async Task What_a_device_did_not_play_of_the_mix_ahead_is_taken_back(int played)
    {
        Audio.Feed = new AudioFeed();
        var ramp = new AudioClip("ramp", 1, () => [.. Enumerable.Range(0, Synth.Count(1)).Select(i => i / 100_000f)]);
        var hum = new AudioClip("hum", 1, () => [.. Enumerable.Repeat(0.25f, Synth.Count(1))]);
        await Task.WhenAll(ramp.Samples, hum.Samples);
        var reached = 0;
        Audio.Feed.Reached += (_, _) => reached++;
        _source.PlayOneShot(ramp);

        var ahead = new float[2000];
        // The feed fills the whole buffer and learns from the callback how much of it the device
        // played.
        Audio.Feed.ReadAhead(ahead, () => played);
        // 2000 samples have 1999 gaps between them. The ramp makes a sample's level tell its place
        // in the clip, which the checks below rely on.
        var step = (ahead[^1] - ahead[0]) / 1999;
        Assert.Equal(1 / 100_000f, step, 1e-6f);
        // A voice counts as reached only when some of it was played; with 0 played, the whole of
        // it is taken back.
        Assert.Equal(played > 0 ? 1 : 0, reached);

        var next = Read();
        Assert.Equal(ahead[0] + played * step, next[0], 1e-4f);
        _source.PlayOneShot(hum);
        // Read() took 2000 samples from place played on, so the last one of the next buffer is at
        // played + 2000 + 1999. For 700 that is 4699, a level of 0.04699, plus 0.25 of the hum.
        Assert.Equal(ahead[0] + (played + 3999) * step + 0.25f, Read()[^1], 1e-4f);
        Assert.Equal(2, reached);
    }

    [Fact]
    public void A_loop_goes_on_until_its_object_ends()
    {
        var node = new SceneObject("hum");
        var source = node.Add(new AudioSource { Clip = new AudioClip("hum", 0.1f), Loop = true, PlayOnStart = true });
        // Ten times the length of the clip, so a voice that did not loop would be long gone.
        _app.Run(1);
        Assert.True(source.IsPlaying);

        node.Active = false;
        // A source whose object is inactive starts no voice, even when told to play.
        source.Play();
        Assert.Empty(Audio.Voices);

        node.Active = true;
        Assert.True(source.IsPlaying);
        node.Destroy();
        _app.Step();
        Assert.Empty(Audio.Voices);
    }

    [Fact]
    public void A_stop_ends_the_clip_alone_and_a_stop_of_all_spares_only_the_clip_it_is_given()
    {
        var (hum, shot, click) = (new AudioClip("hum", 1), new AudioClip("shot", 1), new AudioClip("click", 1));
        (_source.Clip, _source.Loop) = (hum, true);
        _source.Play();
        _source.PlayOneShot(shot);
        _source.PlayOneShot(click);
        // Playing the hum again ends its first voice and adds a new one at the end, hence its
        // place behind the two one-shots.
        _source.Play();
        Assert.Equal([shot, click, hum], Audio.Voices.Select(voice => voice.Clip));

        _source.Stop();
        Assert.Equal([shot, click], Audio.Voices.Select(voice => voice.Clip));
        _source.StopAll(spared: click);
        Assert.Equal([click], Audio.Voices.Select(voice => voice.Clip));
        // Turning the object off ends even the one-shot that the stop had spared.
        _source.Object.Active = false;
        Assert.Empty(Audio.Voices);
    }

    /// <summary>
    /// The two volumes of 0.5 give 0.25. A mixer level of -20 dB is a tenth of that, and a distance
    /// of 4 a quarter. At -80 dB the plain sum would leave 0.000025, more than the tolerance of
    /// 0.00001, so that level has to count as silence.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 0.25f)]
    [InlineData(-20, false, 0, 0.025f)]
    [InlineData(-80, false, 0, 0)]
    [InlineData(0, true, 0, 0)]
    [InlineData(0, false, 4, 0.0625f)]
    public void The_gain_takes_in_mixer_mute_and_distance(float decibels, bool mute, float distance, float gain)
    {
        var mixer = new AudioMixer();
        (_source.Output, _source.Volume, _source.SpatialBlend) = (mixer.Group("Sound"), 0.5f, 1);
        _source.PlayOneShot(new AudioClip("beep", 1), 0.5f);

        // Set after the voice has begun: the gain must follow the mixer, the mute and the position
        // while a sound plays.
        mixer.SetFloat("Sound", decibels);
        (_source.Mute, _source.Transform.Position) = (mute, new Vector2(distance, 0));

        Assert.Equal(gain, Audio.Voices[0].Gain, 1e-5f);
    }

    [Fact]
    public async Task The_feed_limits_a_loud_mix_and_fades_a_stop()
    {
        var clip = await Level(0.5f, seconds: 1);
        for (var i = 0; i < 3; i++) _source.PlayOneShot(clip);
        var loud = Listen();
        // Three voices at 0.5 add up to 1.5, which the feed must bring to 1 or less without making
        // it quiet.
        Assert.InRange(loud[^1], 0.9f, 1);

        _source.StopAll();
        // The last loud sample goes in front, so that a jump between the two buffers counts as
        // well.
        float[] fade = [loud[^1], .. Listen()];
        Assert.Equal(0, fade[^1]);
        Assert.InRange(Steepest(fade), 0, 0.01f);
    }

    [Fact]
    public async Task A_clip_cut_in_mid_wave_starts_and_ends_without_a_click_when_played_once()
    {
        _source.PlayOneShot(await Level(0.5f, seconds: 0.03f));
        // The leading 0 stands for the silence before the clip. At 0.03 s the clip ends within the
        // buffer, so both its edges are in view, and a bare edge would be a jump of 0.5.
        float[] heard = [0, .. Listen()];

        Assert.Equal((0.5f, 0), (heard.Max(), heard[^1]));
        Assert.InRange(Steepest(heard), 0, 0.01f);
    }

    [Fact]
    public async Task The_feed_plays_all_of_a_clip_shorter_than_a_frame_and_resumes_a_loop_after_a_pause()
    {
        _source.PlayOneShot(await Level(0.5f, seconds: 0.01f));
        // By the frame clock the clip is over before the feed is first read; all its 441 samples
        // must come out nonetheless.
        _app.Step(3);
        Assert.Equal(441, Listen().Count(sample => sample != 0));

        (_source.Clip, _source.Loop) = (await Level(0.5f, seconds: 0.01f), true);
        _source.Play();
        Assert.Equal(0.5f, Listen()[^1]);
        App.SetPaused(true);
        // Read, not Listen, so no frame is stepped: the pause has to silence the feed by itself,
        // and its end has to bring the loop back with no new Play.
        Assert.Equal(0, Read()[^1]);
        App.SetPaused(false);
        Assert.Equal(0.5f, Read()[^1]);
    }

    [Fact]
    public void A_synthesised_loop_is_in_tune_and_has_no_seam()
    {
        var samples = Synth.Loop(1, s => s.Drone([Synth.Note("C#4")]).LowPass(400)).Render();

        // The first sample is repeated at the end so that the seam counts as a pair like the
        // others.
        float[] round = [.. samples, samples[0]];
        // C#4 is about 277.2 Hz, and a loop of one second closes only on whole waves: 277 rises
        // through zero.
        Assert.Equal(277, round.Zip(round[1..]).Count(pair => pair.First < 0 && pair.Second >= 0));
        // The line through the last two samples, carried on by one, must meet the first; a gap
        // there would click on each round.
        Assert.Equal(2 * samples[^1] - samples[^2], samples[0], 1e-3f);
    }

    /// <summary>A clip that stays at one level, ready to play on a new feed.</summary>
    private static async Task<AudioClip> Level(float level, float seconds)
    {
        // A new feed has nothing left over from earlier sounds, and waiting for the samples lets
        // the very next read hear the clip.
        Audio.Feed = new AudioFeed();
        var clip = new AudioClip("level", seconds, () => [.. Enumerable.Repeat(level, Synth.Count(seconds))]);
        await clip.Samples;
        return clip;
    }

    /// <summary>
    /// The largest jump between neighbouring samples, by which a click shows. It needs at least two
    /// samples, as Max throws on an empty sequence.
    /// </summary>
    private static float Steepest(float[] samples) => samples.Zip(samples[1..], (a, b) => MathF.Abs(a - b)).Max();

    private static float[] Read()
    {
        var samples = new float[2000];
        Audio.Feed!.Read(samples);
        return samples;
    }

    private float[] Listen()
    {
        _app.Step();
        return Read();
    }
}
