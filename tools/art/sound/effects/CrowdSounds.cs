using static FreeKick.Art.Synth;

namespace FreeKick.Art;

/// <summary>What one stand full of fans does. Two stands, left and right, make a stereo crowd.</summary>
static class CrowdSounds
{
    /// <summary>Longer than the longest pause between two crowd voices, so that they join into one unbroken crowd.</summary>
    const double VoiceSeconds = 5;

    public static Recording Stadium(Random dice, Func<Random, Signal> stand)
    {
        var (left, right) = (stand(dice).InStadium(0.8), stand(dice).InStadium(0.8));
        return new Recording(left.Copy().Add(right, 0.3), right.Add(left, 0.3));
    }

    /// <summary>
    /// The stands take a breath before they erupt, which leaves the net's thud to be heard first. It shapes the roar as
    /// it is finally heard, after its peaks have been ducked.
    /// </summary>
    public static readonly Contour RoarOnset = Through((0, 0.08), (0.6, 0.08), (1.2, 1));

    public static Signal Roar(Random dice)
    {
        var first = Many(dice, 110, 0.3, fan => fan.Shout(dice.Between(1.3, 2.8), dice.Between(1.35, 1.9), Vowel.Eh, Vowel.Ah));
        var again = Many(dice, 70, 1.3, fan => fan.Shout(dice.Between(0.6, 1.5), dice.Between(1.3, 2), fan.AnyVowel(), Vowel.Aw));
        var rumble = Noise(dice, 3.6).Filter(Pass.Low, 220).Normalise().Shape(Through((0, 0), (0.3, 1), (3.6, 0)));

        // A mass of voices blurs into noise; the few that stand out make it people.
        var near = Many(dice, 7, 1.4, fan => fan.Shout(dice.Between(0.9, 1.8), dice.Between(1.7, 2.1), Vowel.Ee, Vowel.Ah));
        return first.Add(again, 0.6, 1.1).Add(near, 0.6, 0.1).Add(rumble, 0.3)
            .Add(Applause(dice, 3), 0.8, 0.8).Add(FingerWhistles(dice, 2, 4), 0.13, 0.6)
            .Shape(Through((1.8, 1), (4, 0.25)));
    }

    /// <summary>The "ooh" of a near miss: hope rising, then falling.</summary>
    public static Signal Ooh(Random dice) =>
        Many(dice, 40, 0.25, fan => fan.Shout(dice.Between(1.1, 1.7), 1.4, Vowel.Oo, Vowel.Oh));

    public static Signal Groan(Random dice) => Many(dice, 40, 0.25, fan =>
    {
        var seconds = dice.Between(1, 1.6);
        return fan.Call(seconds, Glide(fan.Hertz * 1.35, fan.Hertz * 0.65, 0.7), Through((0, 0), (0.15, 1), (seconds, 0)),
            Vowel.Ah, Vowel.Aw);
    });

    /// <summary>Plastic horns, none of them quite in tune.</summary>
    public static Signal Horns(Random dice)
    {
        var horns = Many(dice, 7, 2, _ =>
        {
            var (hertz, lips) = (Pitch.Hertz("A3") * dice.Between(0.98, 1.02), Wander(dice, 9));
            return Tone(dice.Between(0.7, 1.5), time => hertz * (1 - 0.12 * Math.Exp(-time / 0.04) + 0.007 * lips(time)),
                1.3, 1.1, 0.9, 0.8, 0.6, 0.45, 0.3, 0.25, 0.15, 0.1).Fade(0.05, 0.2);
        });
        return OverMurmur(dice, horns, 1.5);
    }

    public static Signal Chant(Random dice)
    {
        (string Note, double Seconds, Vector3 From, Vector3 To)[] song =
        [
            ("E3", 0.3, Vowel.Oo, Vowel.Oh), ("A3", 0.9, Vowel.Oh, Vowel.Aw), ("G3", 0.3, Vowel.Ee, Vowel.Eh),
            ("A3", 0.3, Vowel.Oo, Vowel.Oh), ("C4", 0.6, Vowel.Eh, Vowel.Ah), ("A3", 0.9, Vowel.Aw, Vowel.Oh),
        ];
        return OverMurmur(dice, Many(dice, 45, 0.09, fan =>
        {
            var (sung, tuning) = (Signal.Silence(), fan.Register * dice.Between(0.98, 1.02));
            foreach (var (note, seconds, from, to) in song)
            {
                var hertz = Pitch.Hertz(note) * tuning;
                sung.Add(fan.Call(seconds, Glide(hertz * 0.88, hertz, 0.05), Strike(0.05, 1.2), from, to), at: sung.Seconds);
            }
            return sung;
        }), 2.4);
    }

    /// <summary>Drum and hands, answered by a shout.</summary>
    public static Signal ClapAndShout(Random dice)
    {
        var rhythm = Signal.Silence();
        foreach (var bar in new[] { 0, 1.75 })
        {
            foreach (var beat in new[] { 0, 0.44, 0.66 })
                rhythm.Add(Many(dice, 50, 0.06, _ => Clap(dice)), at: bar + beat)
                    .Add(Thump(130, 72, 0.07), 0.4, bar + beat + 0.02);
            rhythm.Add(Many(dice, 45, 0.08, fan => fan.Shout(0.36, 1.45, Vowel.Eh, Vowel.Ee)), at: bar + 1.08);
        }
        return OverMurmur(dice, rhythm, 2.6);
    }

    /// <summary>The long, rising "oh" with which a stand winds up a kicker.</summary>
    public static Signal Swell(Random dice) => OverMurmur(dice, Many(dice, 60, 0.5, fan =>
        fan.Call(3, Through((0, fan.Hertz * 0.85), (2.3, fan.Hertz * 1.4), (3, fan.Hertz * 1.1)),
            Through((0, 0), (2.2, 1), (3, 0)), Vowel.Oh, Vowel.Aw)), 2.2);

    public static Signal Cheers(Random dice) => OverMurmur(dice,
        Many(dice, 26, 2.4, fan => fan.Shout(dice.Between(0.4, 1.1), dice.Between(1.3, 1.9), fan.AnyVowel(), fan.AnyVowel()))
            .Add(FingerWhistles(dice, 2.5, 2), 0.15), 1.9);

    public static Signal Encouragement(Random dice) => OverMurmur(dice, Applause(dice, 3.6), 2.4);

    /// <summary>One player getting his breath back.</summary>
    public static Signal Panting(Random dice)
    {
        var breaths = Signal.Silence();
        for (var i = 0; i < 3; i++)
            breaths.Add(Breath(0.26, Vowel.Ah), at: i * 0.52).Add(Breath(0.19, Vowel.Eh), 0.4, i * 0.52 + 0.3);
        return breaths;

        Signal Breath(double seconds, Vector3 vowel) =>
            Enumerable.Range(0, 3)
                .Aggregate(Signal.Silence(), (sum, n) =>
                    sum.Add(Noise(dice, seconds).Filter(Pass.Band, vowel[n], 6), 1.0 / (n + 1)))
                .Filter(Pass.Low, 4000)
                .Fade(seconds * 0.2, seconds * 0.7);
    }

    static Signal OverMurmur(Random dice, Signal feature, double gain) =>
        Many(dice, 60, 0, fan => fan.Chatter(VoiceSeconds)).Add(feature, gain, 0.6).Fade(0.9, 1.3);

    /// <summary>Many fans doing one thing, near and far, each a little late; the sum has a peak of 1.</summary>
    static Signal Many(Random dice, int fans, double spread, Func<Fan, Signal> act)
    {
        var all = Signal.Silence();
        for (var i = 0; i < fans; i++)
            all.Add(act(new Fan(dice)), 1 / dice.Between(1, 3.5), dice.Between(0, spread));
        return all.Normalise();
    }

    static Signal Clap(Random dice) => Burst(dice, dice.Between(900, 2600), 2, dice.Between(0.004, 0.009));

    static Signal Applause(Random dice, double seconds) => Many(dice, 45, 0.4, _ =>
    {
        var (hands, clap, period) = (Signal.Silence(seconds), Clap(dice), dice.Between(0.19, 0.3));
        for (var at = 0.0; at < seconds - 0.1; at += period * dice.Between(0.92, 1.08))
            hands.Add(clap, dice.Between(0.6, 1), at);
        return hands;
    }).Fade(0.5, seconds * 0.5);

    static Signal FingerWhistles(Random dice, double spread, int whistlers) => Many(dice, whistlers, spread, _ =>
    {
        var (hertz, seconds) = (dice.Between(2100, 2900), dice.Between(0.45, 0.8));
        return Tone(seconds, Through((0, hertz * 0.7), (0.12, hertz), (seconds * 0.7, hertz * 1.04), (seconds, hertz * 0.75)))
            .Fade(0.06, 0.15);
    });
}
