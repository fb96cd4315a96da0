/*
 * Draw first runs Layout, which sorts the running canvases and then runs the layouts, and next
 * walks each canvas's nodes, parent before children, while the painter adds their quads to one
 * reused list. Pointer handling reads the same backToFront order. Clip and tint are passed down
 * the walk, so a node narrows or dims only its own subtree.
 */
namespace FreeKick.Platform;

/// <summary>Lays out the canvases, hands them the pointer and turns them into quads.</summary>
public sealed partial class UiSystem
{
    readonly UiDrawList drawList = new();
    readonly List<Canvas> backToFront = [];
    UiPainter? painter;

    /// <summary>The UI as it now is, for the renderer.</summary>
    public UiDrawList Draw()
    {
        Layout(Screen);
        // A screen of 1920 by 1080 gives 1080 and a 2048 atlas; 3840 by 2160 gives 2160 and a 4096
        // one.
        var atlasSize = Math.Min(Screen.Width * 16 / 9, Screen.Height) > 1600 ? 4096 : 2048;
        // A second attempt runs only if the first filled the atlas: it starts over with a new
        // atlas and an emptied list.
        for (var attempt = 0; attempt == 0 || attempt == 1 && painter!.Atlas.IsFull; attempt++)
        {
            if (painter == null || painter.Atlas.IsFull || painter.Atlas.Texture.Width < atlasSize)
                painter = new UiPainter(drawList, new Atlas(atlasSize));

            drawList.Clear();
            foreach (var canvas in backToFront)
                Draw(canvas.Node, canvas.Scale, new Rect(default, Screen.Size), Color.White);
        }
        return drawList;
    }

    internal void Layout(ScreenInfo screen)
    {
        backToFront.Clear();
        foreach (var canvas in Scenes.All<Canvas>())
        {
            if (!canvas.IsRunning)
                continue;

            canvas.Fit(screen);
            var place = backToFront.Count;
            // Stepping back only past a higher Order keeps canvases of equal Order as Scenes.All
            // listed them.
            while (place > 0 && backToFront[place - 1].Order > canvas.Order)
                place--;
            backToFront.Insert(place, canvas);
        }

        // Last added first: a layout is added before those inside it, and needs their sizes.
        var layouts = Scenes.All<UiLayout>();
        for (var i = layouts.Count - 1; i >= 0; i--)
        {
            if (layouts[i].IsRunning)
                layouts[i].Arrange();
        }
    }

    void Draw(Node node, float scale, Rect clip, Color tint)
    {
        if (!node.ActiveSelf)
            return;

        if (node.Get<Tint>() is { Enabled: true } group)
            tint *= group.Color;
        if (node.Get<Mask>() is { Enabled: true })
            clip = clip.Intersect(node.ScreenRect);
        // Leaves out the children as well, which would inherit this tint and clip.
        if (tint.A <= 0 || clip.IsEmpty)
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic
                && !node.ScreenRect.Grown(8).Intersect(clip).IsEmpty)
            {
                painter!.Begin(node, scale, clip, tint);
                graphic.Draw(painter);
            }
        }
        for (var i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], scale, clip, tint);
    }
}
