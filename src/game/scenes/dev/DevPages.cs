namespace FreeKick.Game;

/// <summary>The frame that the developer scenes share. The way back to the launcher is there without their asking.</summary>
public static class DevPages
{
    /// <summary>The width of a page's body.</summary>
    public const float Width = Theme.Width - 2 * Margin;

    const float Margin = 28, HeadingHeight = 112;

    /// <summary>
    /// A canvas with a heading and a line under it. Returns the body: <see cref="Width"/> by at least 828 units.
    /// </summary>
    /// <param name="root">The scene's root.</param>
    /// <param name="title">The heading, and the canvas's name.</param>
    /// <param name="about">A line that says what the scene is for.</param>
    /// <param name="backdrop">False to let a camera's picture show through.</param>
    public static Node DevPage(this Node root, string title, string about, bool backdrop = true)
    {
        var canvas = root.Canvas(title);
        if (backdrop)
            canvas.Backdrop();

        var page = canvas.Page();
        page.Headline("Heading", Width, 38, Theme.Gold).Reading(title).At(Anchor.Top, 0, -44);
        page.Text("About", Width, Theme.SmallTextSize, Theme.SoftText).Reading(about).Outlined().At(Anchor.Top, 0, -84);
        return page.Child("Body").Stretched(Margin, HeadingHeight, Margin, Theme.Margin);
    }

    /// <summary>Gives a button a caption that is the same in every language.</summary>
    public static T Captioned<T>(this T button, string text) where T : Button => button.With(_ => button.Label.Text = text);
}
