namespace FreeKick.Platform.Tests;

public sealed class MixerVoiceTests
{
    const float Amplitude = 0.5f, Hertz = 440;
    static readonly float Pan = MathF.Sqrt(0.5f);

    [Fact]
    public void Music_whose_reader_falls_behind_holds_its_last_frame_glides_out_and_comes_back_where_it_stood()
    {
        var source = new Reader { Decoded = 2048 };
        var mixer = new Mixer(message => Assert.Fail(message), MusicDecoding.InStep);
        var voice = new MixerVoice(mixer, source, new Playback(1), null);
        var behind = new float[2 * 4096];
        voice.MixInto(behind);
        source.Decoded = int.MaxValue;
        var caughtUp = new float[2 * 4096];
        voice.MixInto(caughtUp);
        float[] heard = [.. behind.Where((_, i) => i % 2 == 0), .. caughtUp.Where((_, i) => i % 2 == 0)];

        // It plays what there is, sample for sample, up to the frame that it can't yet move past.
        var held = Enumerable.Range(0, heard.Length).First(frame => MathF.Abs(heard[frame] - Tone(frame)) > 1e-6f);
        Assert.InRange(held, 1024, 2048);
        Assert.InRange(MathF.Abs(Tone(held)), 0.2f, 1);

        // It glides out on that frame within a few milliseconds, and is silent until the reader catches up.
        var glide = Mixer.Rate / 100;
        var share = heard[held..(held + glide)].Select(sample => sample / Tone(held)).ToArray();
        Assert.True(share[0] is > 0.9f and <= 1, $"It starts its glide at {share[0]}.");
        Assert.Equal(share.OrderDescending(), share);
        Assert.All(heard[(held + glide)..4096], sample => Assert.Equal(0, sample));

        // Then it glides back in from the same frame, and goes on from there with none lost.
        var back = heard[4096..].Select((sample, frame) => sample / Tone(held + frame)).ToArray();
        Assert.True(back[0] is > 0 and < 0.1f, $"It comes back at {back[0]}.");
        for (var frame = glide; frame < back.Length; frame++)
            Assert.Equal(Tone(held + frame), heard[4096 + frame], 1e-6f);

        // Nowhere is there a step steeper than the tone's own.
        var steepest = MathF.Tau * Hertz / Mixer.Rate * Amplitude * Pan * 1.01f;
        Assert.All(Enumerable.Range(1, heard.Length - 1),
            frame => Assert.InRange(MathF.Abs(heard[frame] - heard[frame - 1]), 0, steepest));
    }

    // The left of the mono tone's frame as the mix gives it.
    static float Tone(int frame) => Amplitude * MathF.Sin(MathF.Tau * Hertz * frame / Mixer.Rate) * Pan;

    /// <summary>A tone that goes on for ever, of which only the frames that a reader has decoded so far can be read.</summary>
    sealed class Reader : ISampleSource
    {
        int position;

        public int Decoded { get; set; }
        public int Channels => 1;
        public int SampleRate => Mixer.Rate;
        public Exception? Failure => null;

        public bool CanRead(int frames) => position + frames <= Decoded;

        public int Read(Span<float> frames)
        {
            Assert.True(CanRead(frames.Length), "The voice read frames that weren't there yet.");
            for (var i = 0; i < frames.Length; i++)
                frames[i] = Amplitude * MathF.Sin(MathF.Tau * Hertz * (position + i) / Mixer.Rate);
            position += frames.Length;
            return frames.Length;
        }

        public void Dispose() { }
    }
}
