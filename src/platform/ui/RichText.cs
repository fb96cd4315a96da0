/*
 * Turns markup into plain text for the label, and remembers where each link and picture lies in
 * it. SetMarkup fills the spans and sets the text, then Decorate asks the label for the glyph
 * boxes and puts underlines and images there as child nodes. A click is matched against the same
 * boxes, so spans and text must change together.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace FreeKick.Platform;

/// <summary>
/// Gives the label on its node links and pictures, written <c>[caption](link name)</c> and <c>![](sprite path)</c>.
/// Links are underlined and report their clicks.
/// </summary>
public sealed partial class RichText : Component, IPressTarget
{
    /// <summary>Blank, about as wide as a line is high, and never broken.</summary>
    const string RoomForPicture = "\u00a0\u00a0\u00a0\u00a0";

    /// <summary>
    /// Start counts in the shown text, not in the markup: "See [rules](r)" gives a start of 4 and a
    /// length of 5.
    /// </summary>
    readonly List<(int Start, int Length, string Target, bool IsPicture)> spans = [];
    Node? marks;

    public Action<string>? LinkClicked { get; set; }
    public Color LinkColor { get; set; } = Color.White;

    /// <summary>
    /// The node must carry a Label before any markup is set.
    /// </summary>
    Label Label => Node.Get<Label>()!;

    public void SetMarkup(string markup)
    {
        var text = new StringBuilder();
        var read = 0;
        spans.Clear();
        foreach (Match match in Span().Matches(markup))
        {
            // An exclamation mark right before a bracket always makes a picture, and its caption
            // is dropped.
            var isPicture = match.Value[0] == '!';
            var shown = isPicture ? RoomForPicture : match.Groups[1].Value;
            text.Append(markup, read, match.Index - read);
            spans.Add((text.Length, shown.Length, match.Groups[2].Value, isPicture));
            text.Append(shown);
            read = match.Index + match.Length;
        }
        Label.Text = text.Append(markup.AsSpan(read)).ToString();
        Label.CatchesPointer = true;
        // Comes after the text is set, since the boxes are measured from it and from the node's
        // rectangle at this moment.
        Decorate();
    }

    void IPressTarget.OnClick(Vector2 screenPoint)
    {
        var point = Node.ToLocal(new Vector3(screenPoint, 0)).XY();
        var link = spans.Find(
            span => !span.IsPicture && BoxesOf(span.Start, span.Length).Any(box => box.Grown(3).Contains(point)));
        // Find gives a default tuple, whose target is null, when no link was hit.
        if (link.Target != null)
            LinkClicked?.Invoke(link.Target);
    }

    [GeneratedRegex(@"!?\[([^\]]*)\]\(([^)]*)\)")]
    private static partial Regex Span();

    /// <summary>One box for each line that a part of the text runs over.</summary>
    IEnumerable<Rect> BoxesOf(int start, int length) =>
        Label.BoxesOf(start, length).GroupBy(box => MathF.Round(box.Min.Y))
            .Select(line => new Rect(line.First().Min, line.Last().Max));

    void Decorate()
    {
        marks?.Destroy();
        marks = Node.Child("Marks");
        foreach (var (start, length, target, isPicture) in spans)
        foreach (var box in BoxesOf(start, length))
        {
            // An underline is a strip two units high at the foot of the box.
            var place = isPicture ? box : new Rect(box.Min.X, box.Min.Y, box.Width, 2);
            var mark = marks.Child(target, new Vector3(place.Center - Node.Rect.Center, 0));
            mark.SizeDelta = place.Size;
            mark.Add(isPicture
                ? new Image { Sprite = Assets.Sprite(target), KeepAspect = true }
                : new Image { Color = LinkColor });
        }
    }
}
