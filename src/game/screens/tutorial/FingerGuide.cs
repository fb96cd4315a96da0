namespace FreeKick.Game;

/// <summary>Shows a stroke over and over: a finger presses, draws a dotted line along a path, and lifts.</summary>
public sealed class FingerGuide : Component
{
    // Shares of a run.
    const float Pressed = 0.15f, Drawn = 0.75f, Lifting = 0.88f;

    float phase;

    public required SplinePath Path { get; init; }
    public required Tint Finger { get; init; }

    /// <summary>The line's dots, evenly spread from the path's start to its end.</summary>
    public required Image[] Dots { get; init; }

    /// <summary>How long one run takes.</summary>
    public float Seconds { get; init; } = 2;

    protected override void OnShown() => phase = 0;

    protected override void OnAnimate()
    {
        phase = (phase + Time.Delta / Seconds) % 1;
        var drawn = Ease.InOutSine.At(Maths.InverseLerp(Pressed, Drawn, phase));
        var contact = MathF.Min(Maths.InverseLerp(0, Pressed, phase), Maths.InverseLerp(1, Lifting, phase));

        Finger.Node.AnchoredPosition = Path.At(drawn).XY();
        Finger.Node.LocalScale = new Vector3(float.Lerp(1.3f, 1, contact));
        Finger.Alpha = contact;
        for (var i = 0; i < Dots.Length; i++)
            Dots[i].Alpha = i < drawn * Dots.Length ? float.Lerp(0.4f, 1, contact) : 0.4f;
    }
}
