/*
 * Checks the desktop mixer by pulling samples out of it and measuring them. A test queues sounds
 * on the shared _mixer with Play, then calls the local Mix, which carries on where the previous
 * call stopped, so the order and length of those calls decide which stretch of time is examined.
 * Alone renders one sound on a mixer of its own as a reference, and Peak and LargestStep give the
 * loudness and click measures that the assertions bound.
 */
using Linkfall.Desktop;

namespace Linkfall.Tests.Desktop;

public sealed class MixerTests
{
    private const int Second = Mixer.SampleRate * Mixer.Channels;

    /// <summary>
    /// Has to stay above Music: static initialisers run from top to bottom, and Sound would
    /// otherwise hand Path.Combine a null folder, which throws.
    /// </summary>
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "Audios");
    private static readonly string Music = Sound("bgm2.mp3");

    private readonly List<string> _warnings = [];
    private readonly Mixer _mixer;

    public MixerTests() => _mixer = new Mixer(_warnings.Add);

    [Fact]
    public void Every_effect_is_audible_unclipped_as_long_as_its_header_says_and_quiet_at_both_ends()
    {
        var library = new SoundLibrary();
        var effects = Directory.GetFiles(Folder).Where(file => file != Music).ToList();

        Assert.NotEmpty(effects);
        Assert.All(effects, file =>
        {
            var clip = Clip.Decode(library.Open(file));
            Assert.Equal(MathF.Round(library.LengthOf(file) * Mixer.SampleRate), clip.Samples.Length / clip.Channels);
            var samples = new float[clip.Samples.Length];
            clip.Open().Read(samples);
            Assert.InRange(Peak(samples), 0.05f, 0.9f);
            Assert.InRange(Peak([samples[0], samples[^1]]), 0, 0.02f);
        });
    }

    [Fact]
    public void The_music_loops_without_a_gap_or_a_click()
    {
        const int Millisecond = 44 * Mixer.Channels;
        // Rounds to whole frames before multiplying by the channel count, so the index cannot fall
        // between the channels of one frame.
        var seam = (int)Math.Round((double)_mixer.LengthOf(Music) * Mixer.SampleRate) * Mixer.Channels;
        _mixer.Play(Music, 1, loop: true);

        var output = Mix(seam + Second);

        Assert.True(seam >= 30 * Second);
        Assert.InRange(Peak(output), 0.05f, 0.5f);
        Assert.Equal(output[..Second], output[seam..]);
        // Thirty stretches of 4 ms span 60 ms either side of the seam. A silent gap of 8 ms or
        // more would cover at least one of them whole and fail the lower bound.
        var aroundSeam = output[(seam - 60 * Millisecond)..(seam + 60 * Millisecond)];
        Assert.All(aroundSeam.Chunk(4 * Millisecond), stretch => Assert.InRange(Peak(stretch), 0.004f, 1));
        Assert.InRange(LargestStep(output[(seam - Millisecond / 2)..(seam + Millisecond / 2)]), 0, 0.005f);
    }

    [Fact]
    public void Overlapping_sounds_add_up_at_their_volumes_and_then_end()
    {
        var click = Alone("click.ogg");
        var note = Alone("connect_1.mp3");

        _mixer.Play(Sound("click.ogg"), 1, loop: false);
        _mixer.Play(Sound("connect_1.mp3"), 0.5f, loop: false);
        _mixer.Play(Sound("connect_1.mp3"), 0.25f, loop: false);

        // The note plays at 0.5 and 0.25 from the same moment, so taking away the click and 0.75
        // of the note may leave only rounding error.
        Assert.InRange(Peak(Mix(Second).Select((sample, i) => sample - click[i] - 0.75f * note[i])), 0, 1e-6f);
        Assert.Equal(0, Peak(Mix(Second)));
    }

    [Fact]
    public void A_pile_of_loud_sounds_stays_within_full_scale()
    {
        for (var i = 0; i < 10; i++)
            _mixer.Play(Sound("bomb.mp3"), 1, loop: false);

        // The lower bound shows that the pile reaches the limit and is not merely turned down.
        Assert.InRange(Peak(Mix(Second)), 0.9f, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stopping_a_voice_or_turning_it_down_fades_it_out_quickly(bool stop)
    {
        const int Start = Second / 50;
        var whole = Alone("connect_1.mp3");
        var voice = _mixer.Play(Sound("connect_1.mp3"), 1, loop: false);
        Mix(Start);

        if (stop)
            voice.Stop();
        else
            voice.Volume = 0;
        var fading = Mix(Second / 50);

        // At least half of the sound's later peak must remain, so the fade starts from the current
        // level instead of cutting to silence.
        Assert.InRange(Peak(fading) / Peak(whole[Start..]), 0.5f, 1);
        // Joining the part before the stop to the fade includes the step between them, which may
        // not exceed the largest step of the untouched sound.
        Assert.InRange(LargestStep([.. whole[..Start], .. fading]), 0, LargestStep(whole));
        Assert.Equal(0, Peak(Mix(Second)));
    }

    [Theory]
    [InlineData("damaged.ogg")]
    [InlineData("damaged.mp3")]
    [InlineData("missing.mp3")]
    public void An_unreadable_sound_is_reported_and_the_others_play_on(string name)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["damaged.ogg"], "not a sound");
        File.WriteAllText(folder["damaged.mp3"], "not a sound");

        _mixer.Play(folder[name], 1, loop: true);
        _mixer.Play(Sound("click.ogg"), 1, loop: false);

        Assert.Equal(Alone("click.ogg"), Mix(Second));
        Assert.Contains(name, Assert.Single(_warnings));
        Assert.Equal(0, _mixer.LengthOf(folder[name]));
    }

    [Fact]
    public void Without_a_device_sounds_keep_their_length_but_are_not_queued()
    {
        _mixer.Play(Music, 1, loop: true);
        _mixer.GoSilent();
        _mixer.Play(Sound("win.mp3"), 1, loop: false);

        Assert.Equal(0, Peak(Mix(Second)));
        Assert.True(_mixer.LengthOf(Sound("win.mp3")) > 1);
    }

    private static string Sound(string name) => Path.Combine(Folder, name);

    private static float Peak(IEnumerable<float> samples) => samples.Max(Math.Abs);

    /// <summary>
    /// Compares each sample with the one a frame later, so left meets left: with two channels, 0,
    /// 0.5, 0.1, 0.2 gives steps of 0.1 and -0.3, hence 0.3.
    /// </summary>
    private static float LargestStep(float[] stereo) => Peak(stereo.Zip(stereo.Skip(Mixer.Channels), (a, b) => b - a));

    private static float[] Alone(string name)
    {
        // With Assert.Fail as the warning handler, an unreadable reference sound fails the test
        // instead of letting silence match silence.
        var mixer = new Mixer(Assert.Fail);
        mixer.Play(Sound(name), 1, loop: false);
        var output = new float[Second];
        mixer.Mix(output);
        return output;
    }

    /// <summary>Mixes in blocks of an awkward size, as a device may ask for.</summary>
    private float[] Mix(int samples)
    {
        const int Block = 333 * Mixer.Channels;
        var output = new float[samples];
        for (var start = 0; start < samples; start += Block)
            _mixer.Mix(output.AsSpan(start, Math.Min(Block, samples - start)));
        return output;
    }
}
