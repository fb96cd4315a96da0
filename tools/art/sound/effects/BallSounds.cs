/*
 * Builds each sound of the ball by layering short synthetic parts: a thump or ring for the body,
 * bursts of noise for the contact, and often the hollow ring of the ball. Add takes a gain and
 * sometimes a delay in seconds. SoundAssets sets the final loudness, so the gains here only
 * balance the layers and decide how hard they go into Drive. The dice are seeded from the sound's
 * name, so each run gives the same result, but an extra random layer changes the draws of those
 * after it.
 */
using static FreeKick.Art.Synth;

namespace FreeKick.Art;

/// <summary>The ball meeting boot, gloves, post, net, turf and boards.</summary>
static class BallSounds
{
    /// <summary>
    /// The whoosh is added after Drive, so it stays out of the distortion that the impact goes
    /// through.
    /// </summary>
    public static Signal Kick(Random dice) =>
        Thump(240, 76, 0.06)
            .Add(Thump(420, 165, 0.028), 0.6)
            .Add(Burst(dice, 1500, 0.7, 0.009), 0.9)
            .Add(Burst(dice, 480, 1, 0.022), 0.7)
            .Add(Hollow(), 0.2)
            .Add(Burst(dice, 3800, 0.8, 0.005), 0.7)
            .Drive(2.2)
            .Add(Whoosh(dice, 0.36, 0.06, 900, 1900, 600), 0.09)
            .InStadium(0.13);

    public static Signal Catch(Random dice) =>
        Thump(190, 85, 0.035)
            .Add(Burst(dice, 750, 0.8, 0.02), 0.9)
            .Add(Burst(dice, 1900, 0.9, 0.011), 0.55, 0.012)
            .Add(Burst(dice, 3000, 0.6, 0.04, 0.02), 0.08, 0.02)
            .Add(Hollow(), 0.1)
            .Drive(2.2)
            .InStadium(0.1);

    public static Signal Punch(Random dice) =>
        Thump(300, 110, 0.03).Add(Burst(dice, 1200, 0.7, 0.013)).Add(Hollow(), 0.25).Drive(2).InStadium(0.12);

    /// <summary>
    /// A long aluminium tube: its modes come in close pairs, which beat. The net that hangs on it damps it soon.
    /// </summary>
    public static Signal Post(Random dice) =>
        Ring(392, (0.37, 0.3, 0.07), (1, 0.6, 0.1), (1.012, 0.4, 0.11), (1.96, 0.5, 0.07), (2.76, 0.7, 0.08),
                (2.785, 0.45, 0.07), (4.1, 0.4, 0.05), (5.4, 0.45, 0.05), (5.46, 0.3, 0.04), (7.2, 0.25, 0.03),
                (8.93, 0.25, 0.025), (13.3, 0.15, 0.015))
            .Normalise()
            .Add(Thump(260, 110, 0.025), 0.6)
            .Add(Burst(dice, 2600, 0.6, 0.006), 0.5)
            .Drive(1.3)
            .InStadium(0.2);

    public static Signal Net(Random dice)
    {
        var ripple = Wander(dice, 55);
        // The band sweeps up to 4200 Hz in 12 ms and then sinks to 1500, while the loudness peaks
        // at 6 ms and has dropped to a tenth by 0.12 s. Normalise gives the layers added next a
        // known level to be balanced against.
        var swish = Noise(dice, 0.3)
            .Filter(Pass.Band, Through((0, 2600), (0.012, 4200), (0.3, 1500)), 1.8)
            .Filter(Pass.Low, 8400)
            .Shape(Through((0, 0), (0.006, 1), (0.05, 0.42), (0.12, 0.1), (0.3, 0)))
            .Shape(time => 1 + 0.45 * ripple(time))
            .Normalise();
        return swish
            .Add(Burst(dice, 900, 0.7, 0.03, 0.005), 0.5)
            .Add(Thump(130, 70, 0.03), 0.45, 0.005)
            .Add(Crackle(dice, 0.25, 45, 1500, 5500), 0.25, 0.02)
            .InStadium(0.035);
    }

    /// <summary>
    /// Pitch moves the thump and the lower burst only: 0.88 starts the thump at about 167 Hz
    /// instead of 190. The ball's own ring stays put.
    /// </summary>
    public static Signal Bounce(Random dice, double pitch) =>
        Thump(190 * pitch, 88 * pitch, 0.03)
            .Add(Burst(dice, 420 * pitch, 1, 0.014), 0.55)
            .Add(Burst(dice, 3400, 0.6, 0.025, 0.004), 0.09)
            .Add(Hollow(), 0.09)
            .Drive(1.5);

    /// <summary>A pitch-side board that booms and rattles in its frame.</summary>
    public static Signal Board(Random dice, double pitch)
    {
        var board = Ring(118 * pitch, (1, 0.8, 0.07), (1.7, 0.6, 0.06), (2.6, 0.6, 0.05), (3.9, 0.45, 0.04), (6.1, 0.3, 0.03))
            .Add(Burst(dice, 1100 * pitch, 0.8, 0.014), 1.3);
        // Add changes the board in place, so its result can be dropped. The rattles fall from 0.5
        // to 0.1 in gain and come 40 ms apart, with up to 15 ms of jitter, too little to change
        // their order.
        for (var rattle = 1; rattle <= 5; rattle++)
            board.Add(Burst(dice, dice.Between(1300, 2400), 4, 0.012), 0.5 / rattle, rattle * 0.04 + dice.Between(0, 0.015));
        // Normalise comes first so that Drive meets the same level whatever the random rattles
        // added.
        return board.Normalise().Drive(1.6).InStadium(0.14);
    }

    /// <summary>The air inside a ball, ringing in the modes of a sphere.</summary>
    static Signal Hollow() => Ring(1030, (1, 1, 0.035), (1.61, 0.6, 0.028), (2.17, 0.4, 0.02), (2.71, 0.2, 0.015));
}
