namespace FreeKick.Art;

/// <summary>A whole sound, mono or stereo, on its way to a file: levelled, limited and given clean ends.</summary>
sealed class Recording
{
    const double LoudnessWindow = 0.2;

    public Recording(params Signal[] channels)
    {
        var length = channels.Max(channel => channel.Samples.Length);
        Channels = [.. channels.Select(channel => channel.Resize(length))];
    }

    public Signal[] Channels { get; }

    int Length => Channels[0].Samples.Length;

    public Recording Each(Func<Signal, Signal> change) => new([.. Channels.Select(change)]);

    public Signal Mono() => Channels.Aggregate(Signal.Silence(), (sum, channel) => sum.Add(channel, 1.0 / Channels.Length));

    /// <summary>How loud the game plays it, in LUFS: a mono sound goes to both speakers at equal power.</summary>
    public double Loudness =>
        Art.Loudness.Integrated([.. Channels.Select(channel => channel.Samples.Select(sample => (float)sample).ToArray())],
            Signal.Rate);

    /// <summary>
    /// Brings the sound to a loudness in LUFS and ducks what peaks over a ceiling. Ducking takes a little of the loudness
    /// away, so the gain is found again until the loudness holds.
    /// </summary>
    public Recording Level(double lufs, double ceiling, bool loops = false)
    {
        var (gain, levelled) = (Synth.FromDecibels(lufs - Loudness), this);
        for (var round = 0; round < 20; round++)
        {
            levelled = Each(channel => channel.Copy().Gain(gain)).Limit(ceiling, loops);
            var off = lufs - levelled.Loudness;
            if (Math.Abs(off) < 0.05)
                break;
            gain *= Synth.FromDecibels(off);
        }
        return levelled;
    }

    /// <summary>
    /// Brings the loudest 0.2 s to a level, weighing the frequencies roughly as the ear does. A band balances its
    /// musicians so, by the moments in which each stands out.
    /// </summary>
    public Recording LevelLoudest(double decibels)
    {
        var heard = Each(side => side.Copy().Add(side.Copy().Filter(Pass.High, 1500, 0.5), 0.6).Filter(Pass.High, 70, 0.5));
        var window = Signal.Count(LoudnessWindow);
        var loudest = heard.Channels.Max(channel =>
        {
            double energy = 0, most = 0;
            var samples = channel.Samples;
            for (var i = 0; i < samples.Length; i++)
            {
                var leaving = i < window ? 0 : samples[i - window];
                energy += samples[i] * samples[i] - leaving * leaving;
                most = Math.Max(most, energy);
            }
            return Math.Sqrt(most / window);
        });
        return Each(channel => channel.Gain(Synth.FromDecibels(decibels) / loudest));
    }

    /// <summary>Ducks smoothly around every peak above the ceiling. A loop's end and start are ducked as one.</summary>
    public Recording Limit(double ceiling, bool loops = false)
    {
        var gains = Enumerable.Repeat(1.0, Length).ToArray();
        foreach (var samples in Channels.Select(channel => channel.Samples))
            for (var i = 0; i < gains.Length; i++)
                gains[i] = Math.Min(gains[i], ceiling / Math.Abs(samples[i]));

        var (attack, release) = (1.0 / Signal.Count(0.003), 1.0 / Signal.Count(0.05));
        var steps = loops ? 2 * gains.Length : gains.Length;
        for (var i = 1; i < steps; i++)
            Follow(i, i - 1, release);
        for (var i = steps - 2; i >= 0; i--)
            Follow(i, i + 1, attack);
        return Each(channel => new Signal([.. channel.Samples.Zip(gains, (sample, gain) => sample * gain)]));

        void Follow(int index, int neighbour, double speed)
        {
            ref var gain = ref gains[index % gains.Length];
            gain = Math.Min(gain, double.Lerp(gains[neighbour % gains.Length], 1, speed));
        }
    }

    /// <summary>Drops the tail that is too quiet to hear and fades both ends to silence.</summary>
    public Recording Trim()
    {
        var floor = Channels.Max(channel => channel.Peak) * Synth.FromDecibels(-46);
        var length = Channels.Max(channel => Array.FindLastIndex(channel.Samples, sample => Math.Abs(sample) > floor));
        return Each(channel => channel.Resize(length).Fade(0.0007, channel.Seconds * 0.15));
    }

    /// <summary>Lays what rings on after the end over the start, so that the sound repeats without a seam.</summary>
    public Recording Fold(double seconds) => Each(channel =>
    {
        var tail = new Signal(channel.Samples[Signal.Count(seconds)..]);
        return channel.Resize(Signal.Count(seconds)).Add(tail);
    });

    /// <summary>Writes 16-bit PCM, keeping every <paramref name="stride"/>th frame.</summary>
    public void SaveWave(string path, int stride = 1)
    {
        var (rate, frameBytes, frames) = (Signal.Rate / stride, 2 * Channels.Length, Length / stride);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + frames * frameBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)Channels.Length);
        file.Write(rate);
        file.Write(rate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(frames * frameBytes);
        for (var frame = 0; frame < frames; frame++)
            foreach (var channel in Channels)
                file.Write(ToShort(channel.Samples[frame * stride]));
    }

    /// <summary>Writes music in the game's 4-bit code, which it streams.</summary>
    public void SaveCoded(string path) =>
        CodedWave.Save(path, [.. Channels.Select(channel => channel.Samples.Select(ToShort).ToArray())]);

    static short ToShort(double sample) => checked((short)Math.Round(sample * short.MaxValue));
}
