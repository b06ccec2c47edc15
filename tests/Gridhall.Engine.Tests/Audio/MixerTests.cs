/*
 * Plays the shipped sounds through a mixer and checks what it puts into a buffer, and also checks
 * the rendered samples of the sounds by themselves. Tests that listen first await Connected and
 * then call Listen, each call reading on from where the last one stopped, so the result can be
 * compared with a slice of the rendered piece. Without a connection the fake clock alone decides
 * when a sound has ended. The last test breaks one file in a copy of the sound folder and expects
 * the error to name it.
 */
using Gridhall.Engine.Audio;
using Gridhall.Engine.Storage;
using Microsoft.Extensions.Time.Testing;

namespace Gridhall.Engine.Tests.Audio;

public sealed class MixerTests
{
    const string Loop = "Event_OnlineSearchLoop";

    static readonly string Content = Path.Combine(AppContext.BaseDirectory, "sound");
    static readonly SoundBank Bank = SoundBank.Load(Content);

    readonly FakeTimeProvider clock = new();

    [Fact]
    public void WithNoDeviceNothingIsRenderedAndSoundsStillEndOnTime()
    {
        // A bank of its own, because the shared one may already hold samples rendered for other
        // tests, and the last assertion wants none.
        var bank = SoundBank.Load(Content);
        var mixer = new Mixer(bank, clock);
        string[] groups = ["Event_Timer", Loop, "unknown"];

        Array.ForEach(groups, mixer.Play);
        Assert.Equal([true, true, false], groups.Select(mixer.IsPlaying));
        clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal([false, true, false], groups.Select(mixer.IsPlaying));
        mixer.Stop(Loop);

        Assert.False(mixer.IsPlaying(Loop));
        Assert.Null(bank.Effects[Loop].Samples);
    }

    [Fact]
    public async Task AskingForThePieceThatIsPlayingDoesNotRestartIt()
    {
        var mixer = await Connected();
        mixer.PlayMusic("Music_Menu");
        Listen(mixer, 1);

        mixer.PlayMusic("Music_Menu");
        mixer.PlayMusic("unknown");

        // One second was heard before the repeated request, so the next must be the piece's second
        // second; a restart would give the first.
        Assert.Equal(SecondSecondOf("Music_Menu"), Listen(mixer, 1));
    }

    [Fact]
    public async Task MutedMusicIsSwitchedUnheardAndEachMuteLeavesTheOtherSideAlone()
    {
        var mixer = await Connected();
        (mixer.MusicMuted, mixer.EffectsMuted) = (true, true);
        mixer.PlayMusic("Music_Menu");
        mixer.PlayMusic("Music_Online");
        mixer.Play("Event_CrosswordSolved");
        Assert.Equal(0, Listen(mixer, 0.5).Max());

        mixer.MusicMuted = false;
        // Half a second muted and half a second heard bring the piece to its second second, so it
        // has to move on while muted.
        Listen(mixer, 0.5);

        Assert.Equal(SecondSecondOf("Music_Online"), Listen(mixer, 1));
    }

    [Fact]
    public async Task ALoopGoesRoundUntilItIsStopped()
    {
        var mixer = await Connected();
        mixer.Play(Loop);
        Listen(mixer, 3);
        Assert.True(Listen(mixer, 1).Max() > 0.05);

        mixer.Stop(Loop);
        Listen(mixer, 0.1);

        Assert.Equal(0, Listen(mixer, 1).Max());
    }

    [Fact]
    public async Task EverySoundAtOnceDoesNotClip()
    {
        var mixer = await Connected();
        foreach (var group in Bank.Effects.Keys.SelectMany(group => Enumerable.Repeat(group, 10)))
            mixer.Play(group);

        Assert.InRange(Listen(mixer, 2).Max(Math.Abs), 0.8, 0.99);
    }

    [Fact]
    public void NoSoundClicksWhereItStartsEndsOrGoesRound() => Assert.All(Bank.Effects.Concat(Bank.Music), entry =>
    {
        var samples = entry.Value.Render();
        if (!entry.Value.Loops)
        {
            Assert.Equal((0, 0), (samples[0], samples[^1]));
            return;
        }

        // A click is a bend in the wave that is sharper than those just before it.
        short[] seam = [.. samples[^400..], samples[0]];
        // Each bend is the second difference of three neighbouring samples; the last one spans the
        // join from the final sample back to the first.
        var bends = Enumerable.Range(2, seam.Length - 2).Select(i => Math.Abs(seam[i] - 2 * seam[i - 1] + seam[i - 2])).ToArray();
        Assert.InRange(bends[^1], 0, bends[..^1].Max() + 2);
    });

    [Fact]
    public void EverySoundStaysWellBelowFullScaleAndTheMusicIsSoftEnoughToHearForAnHour()
    {
        // -6 decibels is about half of full scale; silence gives minus infinity and falls below
        // -60.
        Assert.All(Bank.Effects.Concat(Bank.Music), entry => Assert.InRange(Peak(entry.Value.Render()), -60, -6));

        // Music goes on under everything else, so even its loudest stretch stays quiet.
        Assert.All(Bank.Music.Values, piece =>
        {
            var samples = piece.Render();
            Assert.InRange(Loudness(samples), -60, -24);
            // The last half second is left out, since its chunk may be short.
            Assert.InRange(samples.Chunk(Mixer.SampleRate / 2).SkipLast(1).Max(Loudness), -60, -18);
        });
    }

    [Theory]
    [InlineData("effects.json", "{", "")]
    [InlineData("effects.json", "\"tile\"", "\"kazoo\"")]
    [InlineData("effects.json", "\"parts\": [", "\"parts\": [null,")]
    [InlineData("music.json", "Ep4", "H4")]
    [InlineData("music.json", "D3:4 A2:4", "D3:4 A2:3")]
    [InlineData("instruments.json", "[1, 1]", "[1]")]
    public void ABrokenFileIsNamed(string file, string good, string bad)
    {
        using var folder = new TemporaryFolder();
        foreach (var path in Directory.GetFiles(Content))
            File.Copy(path, folder[Path.GetFileName(path)]);
        // Text that is not in the file would leave it intact, and the Throws below would fail, so
        // each row must quote the shipped file exactly.
        File.WriteAllText(folder[file], File.ReadAllText(folder[file]).Replace(good, bad));

        Assert.Contains(file, Assert.Throws<StartupException>(() => SoundBank.Load(folder.Root)).Message);
    }

    async Task<Mixer> Connected()
    {
        var mixer = new Mixer(Bank, clock);
        await mixer.Connect();
        return mixer;
    }

    static float[] Listen(Mixer mixer, double seconds)
    {
        var buffer = new float[(int)(seconds * Mixer.SampleRate)];
        mixer.Read(buffer);
        return buffer;
    }

    /// <summary>In decibels of full scale.</summary>
    static double Peak(short[] samples) => Decibels(samples.Max(sample => Math.Abs((double)sample)));

    static double Loudness(short[] samples) => Decibels(Math.Sqrt(samples.Average(sample => (double)sample * sample)));

    static double Decibels(double level) => 20 * Math.Log10(level / short.MaxValue);

    /// <summary>
    /// Divides by short.MaxValue as floats, since the tests compare this with the mixer's output
    /// exactly.
    /// </summary>
    static IEnumerable<float> SecondSecondOf(string piece) =>
        Bank.Music[piece].Render().Skip(Mixer.SampleRate).Take(Mixer.SampleRate).Select(sample => (float)sample / short.MaxValue);
}
