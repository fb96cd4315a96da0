/*
 * Opens a plain window of the game's size, draws one texture across it without waiting for the
 * display, and times its frames. Measure blocks in Run until EndDraw has gathered enough frames
 * and calls Exit; only then does it read the times that EndDraw left in the fields.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace FreeKick.Playtest;

/// <summary>What no game can undercut on this machine: the same window and multisampling, and one texture across it.</summary>
sealed class Floor : Xna.Game
{
    const int FrameCount = 600, Samples = 4;

    readonly List<FrameCost> frames = [];
    SpriteBatch batch = null!;
    Texture2D picture = null!;
    long firstShown, lastShown;

    Floor()
    {
        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = WindowPlay.Size.Width,
            PreferredBackBufferHeight = WindowPlay.Size.Height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            PreferMultiSampling = true,
            SynchronizeWithVerticalRetrace = false,
        };
        graphics.PreparingDeviceSettings += (_, chosen) =>
            chosen.GraphicsDeviceInformation.PresentationParameters.MultiSampleCount = Samples;
        (IsFixedTimeStep, InactiveSleepTime) = (false, TimeSpan.Zero);
    }

    public sealed record Figures(double FirstFrameMs, double MedianMs, double PeakMb);

    /// <param name="launched">When the process was started, on the stopwatch's clock.</param>
    public static Figures Measure(long launched)
    {
        using var floor = new Floor();
        floor.Run();
        return new Figures(Gauge.Ms(launched, floor.firstShown), FrameFigures.Of(floor.frames).MedianMs, Gauge.PeakMb);
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        picture = new Texture2D(GraphicsDevice, WindowPlay.Size.Width, WindowPlay.Size.Height);
        // The mask sets the top byte, alpha, so that each pixel is opaque, while its index varies
        // the colour: pixel 256 becomes 0xff000100.
        picture.SetData(Enumerable.Range(0, picture.Width * picture.Height).Select(pixel => (uint)pixel | 0xff000000).ToArray());
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        GraphicsDevice.Clear(Xna.Color.Black);
        batch.Begin();
        batch.Draw(picture, GraphicsDevice.Viewport.Bounds, Xna.Color.White);
        batch.End();
    }

    protected override void EndDraw()
    {
        // The base call presents the picture, so the time must be read after it to include that.
        base.EndDraw();
        var now = Stopwatch.GetTimestamp();
        // Zero means that nothing has been shown yet. The first picture has no predecessor to be
        // timed from, so 600 frame times take 601 pictures.
        if (firstShown == 0)
            firstShown = now;
        else
            frames.Add(new FrameCost(Gauge.Ms(lastShown, now), 0));
        lastShown = now;
        if (frames.Count == FrameCount)
            Exit();
    }
}
