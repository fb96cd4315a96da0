/*
 * Shifts each part by half of the other's scaled width plus the gap, whenever UpdateCenter is
 * called.
 */
namespace FreeKick.Game;

/// <summary>Centres an icon and the text beside it as one row.</summary>
public sealed class ImageNTextGroupCenterRepos_Com : Component
{
    public Label TextLabel = null!;
    public Image RectImage = null!;
    public bool ISImageFront = true;
    public float GabVal;

    public void UpdateCenter()
    {
        Node text = TextLabel.Node, image = RectImage.Node;
        float textWidth = TextLabel.TextSize.X * text.LocalScale.X, imageWidth = image.Size.X * image.LocalScale.X;
        var side = ISImageFront ? 0.5f : -0.5f;
        // With centred pivots, icon 20, gap 4 and text 60 give 12 here and -32 below: a row from
        // -42 to 42.
        text.AnchoredPosition = text.AnchoredPosition with { X = side * (imageWidth + GabVal) };
        image.AnchoredPosition = image.AnchoredPosition with { X = -side * (GabVal + textWidth) };
    }
}
