/*
 * Checks the sound recipes and the mixer: a test starts clips on the mixer, pulls samples out with
 * Read and compares them with what the bank makes of the recipe. The test class is itself the log
 * given to the bank, so a broken recipe shows up in _logged. Read and Peak both move playback on,
 * so the order of calls matters within a test.
 */
using Wallwarden.Desktop.Sound;

namespace Wallwarden.Tests.Desktop;

public sealed class SoundTests : ILogSink
{
    private const int Frame = Synthesiser.SampleRate / 60;

    private static readonly AudioClip[] Clips =
    [
        .. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "sounds"), "*.json")
            .Select(file => new AudioClip(Path.GetFileNameWithoutExtension(file), file)),
    ];

    /// <summary>
    /// Static fields are set in the order they stand, so Clips must come first.
    /// </summary>
    private static readonly AudioClip Fanfare = Clips.Single(clip => clip.Name == "victory");

    private readonly List<string> _logged = [];
    private readonly SoundBank _bank;
    private readonly Mixer _mixer;

    public SoundTests()
    {
        _bank = new SoundBank(this);
        _mixer = new Mixer(_bank);
    }

    void ILogSink.Write(LogLevel level, string message, Exception? exception) => _logged.Add($"{message} {exception?.Message}");

    [Fact]
    public void Every_recipe_makes_a_soft_sound_of_its_own_that_does_not_click()
    {
        var sounds = Clips.Select(clip => (clip.Name, Samples: _bank.Samples(clip.File))).ToList();

        Assert.Empty(_logged);
        Assert.All(sounds, sound =>
        {
            Assert.True(sound.Samples.All(float.IsFinite));
            Assert.InRange(sound.Samples.Max(Math.Abs), 0.03f, 0.4f);
            // A sound that starts or ends far from zero would click.
            Assert.InRange(Math.Abs(sound.Samples[0]) + Math.Abs(sound.Samples[^1]), 0, 0.001f);
            Assert.DoesNotContain(sounds, other => other != sound && Likeness(sound.Samples, other.Samples) > 0.8);
        });
    }

    [Theory]
    [InlineData("""{ "peak": 0.2, "layers": [{ "wave": "sine", "decay": 0.1, "pich": 300 }] }""")]
    [InlineData("""{ "peak": 0.2, "layers": [{ "wave": "sine", "decay": 0 }] }""")]
    [InlineData("""{ "peak": 0.2, "layers": [] }""")]
    [InlineData("{")]
    public void A_broken_recipe_is_logged_once_and_plays_as_silence(string recipe)
    {
        using var folder = new ScratchFolder();
        var clip = new AudioClip("broken", folder["broken.json"]);
        File.WriteAllText(clip.File, recipe);

        // The second play must find the failure remembered, or the log would hold two entries.
        _mixer.Play(this, clip, 1);
        _mixer.Play(this, clip, 1);

        Assert.Equal(0, Peak(Frame));
        Assert.Contains("broken.json", Assert.Single(_logged));
    }

    [Fact]
    public void Every_sound_at_once_in_every_frame_never_clips()
    {
        for (var frame = 0; frame < 120; frame++)
        {
            Array.ForEach(Clips, clip => _mixer.Play(new object(), clip, 3));
            // The lower bound keeps a mixer that falls silent from passing.
            Assert.InRange(Peak(Frame), 0.1f, 0.9f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crowd_that_makes_one_sound_together_is_heard_once_and_undistorted(bool onOneVoice)
    {
        // One castle takes many blows in a frame on its one voice; many enemies fall in a frame, each on its own.
        for (var blow = 0; blow < 20; blow++)
        {
            _mixer.Play(onOneVoice ? this : new object(), Fanfare, 1);
        }

        // The match is exact: twenty blows must give one copy at its own volume, neither a sum nor
        // a scaled one.
        Assert.Equal(_bank.Samples(Fanfare.File)[..(20 * Frame)], Read(20 * Frame));
    }

    [Fact]
    public void A_muted_sound_runs_on_in_silence_a_paused_one_waits_and_a_stopped_one_ends()
    {
        _mixer.Play(this, Fanfare, 1);

        _mixer.Volume = 0;
        Assert.Equal(0, Peak(Frame));

        (_mixer.Volume, _mixer.Paused) = (1, true);
        Assert.Equal(0, Peak(Frame));

        _mixer.Paused = false;
        // The muted frame used up the first Frame samples and the paused one used none, so the
        // second frame of the clip is due now.
        Assert.Equal(_bank.Samples(Fanfare.File)[Frame..(2 * Frame)], Read(Frame));

        _mixer.Stop(this);
        // The first frame after Stop is not checked, which leaves room for a fade.
        Read(Frame);
        Assert.Equal(0, Peak(Frame));
    }

    /// <summary>1 for the same wave at any volume, near 0 for unrelated ones.</summary>
    private static double Likeness(float[] a, float[] b) => Math.Abs(Dot(a, b)) / Math.Sqrt(Dot(a, a) * Dot(b, b));

    /// <summary>
    /// Zip ends with the shorter sound, while a sound's product with itself covers its full length,
    /// so a longer tail lowers the likeness.
    /// </summary>
    private static double Dot(float[] a, float[] b) => a.Zip(b, (x, y) => (double)x * y).Sum();

    private float Peak(int count) => Read(count).Max(Math.Abs);

    private float[] Read(int count)
    {
        var buffer = new float[count];
        _mixer.Read(buffer);
        return buffer;
    }
}
