namespace FreeKick.Platform;

/// <summary>Makes its node as high as one of its children.</summary>
public sealed class HeightOfContent : UiLayout
{
    public Node Content { get; set; } = null!;

    public override void Arrange() => Node.SizeDelta = Node.SizeDelta with { Y = Content.Size.Y };
}
