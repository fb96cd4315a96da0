namespace FreeKick.Game;

/// <summary>Shows a text on its node's text mesh and, after a delay, fades it out.</summary>
public sealed class csFadeTextMesh : Component
{
    public float fTimeDelay = 0.5f, fTimeFade = 0.5f;

    /// <summary>What the next <see cref="Run"/> shows.</summary>
    public string sText = "12";

    /// <summary>The colour of the next <see cref="Run"/>; without one, the text mesh's own.</summary>
    public Color? coText;

    Tween? fade;

    public TextMesh txThis => field ??= Node.Get<TextMesh>()!;

    public void Run()
    {
        var color = (coText ?? txThis.Color).WithAlpha(1);
        (txThis.Text, txThis.Color) = (sText, color);
        fade?.Kill();
        fade = Node.TweenValue(1, 0, fTimeFade, alpha => txThis.Color = color.WithAlpha(alpha)).Delay(fTimeDelay)
            .Ease(Ease.Linear);
    }

    protected override void OnHidden() => Node.KillTweens();
}
