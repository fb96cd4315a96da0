namespace FreeKick.Platform;

/// <summary>Lines the children up, downward or to the right, and makes its node just long enough for them.</summary>
public sealed class StackLayout : UiLayout
{
    public bool Horizontal { get; set; }

    /// <summary>The room before the first child and after the last.</summary>
    public (float Start, float End) Padding { get; set; }

    /// <summary>Whether its node is also made as broad as its broadest child.</summary>
    public bool FitsAcross { get; set; }

    public override void Arrange()
    {
        int along = Horizontal ? 0 : 1, across = 1 - along;
        float pen = Padding.Start - Gap, broadest = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.ActiveSelf)
                continue;

            pen += Gap;
            Put(child, Horizontal ? pen : null, Horizontal ? null : pen);
            pen += child.Size[along];
            broadest = MathF.Max(broadest, child.Size[across]);
        }

        var size = Node.SizeDelta;
        size[along] = MathF.Max(pen, Padding.Start) + Padding.End;
        if (FitsAcross)
            size[across] = broadest;
        Node.SizeDelta = size;
    }
}
