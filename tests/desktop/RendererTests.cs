/*
 * Draws small scenes with the real renderer and checks colours in the picture that comes back.
 * Each test builds its scene under game.Root, in front of a camera that the constructor puts at z
 * = -10, and the shared Studio takes the picture. AssertSeen finds world points in it through the
 * camera, while some UI tests read fixed pixels of the 270 by 480 screen instead. Since AssertSeen
 * takes a new picture on each call, a test can change its scene between two calls.
 */
using SkiaSharp;

namespace FreeKick.Desktop.Tests;

/// <summary>
/// xUnit makes a new instance for each test, so scene and camera start afresh, while the one Studio
/// serves the whole class.
/// </summary>
public sealed class RendererTests : IClassFixture<Studio>, IDisposable
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    readonly Studio studio;
    readonly Driver game = new(width: 270, height: 480);
    readonly Camera camera;

    public RendererTests(Studio studio)
    {
        this.studio = studio;
        camera = game.Root.Child("Camera", new Vector3(0, 0, -10)).Add<Camera>();
    }

    public void Dispose() => game.Dispose();

    [LinuxFact]
    public void Things_appear_where_the_camera_says_upright_and_only_from_their_front_and_on_its_layers()
    {
        // Clear keeps to the clip, so only the upper left quarter turns red. A picture that was
        // upside down or mirrored would show red in another quarter.
        var corner = Texture.Painted("corner", 64, 64, canvas =>
        {
            canvas.Clear(SKColors.Blue);
            canvas.ClipRect(SKRect.Create(32, 32));
            canvas.Clear(SKColors.Red);
        });
        Square(new(2, 3, 0), new Material { Texture = corner });
        // The next three squares are in turn seen from behind, mirrored and on a layer outside the
        // mask. The mirrored one must still show, though a negative scale reverses the winding of
        // its triangles.
        Square(new(-2, 3, 0), new Material()).Node.Euler = new Vector3(0, 180, 0);
        Square(new(-2, 0, 0), new Material()).Node.LocalScale = new Vector3(-1, 1, 1);
        Square(new(0, -3, 0), new Material()).Node.Layer = 5;
        camera.LayerMask = 1;

        AssertSeen(
            (new(1.75f, 3.25f, 0), Red), (new(2.25f, 3.25f, 0), Blue), (new(1.75f, 2.75f, 0), Blue),
            (new(-2, 3, 0), Color.Black), (new(-2, 0, 0), Color.White), (new(0, -3, 0), Color.Black));
    }

    [LinuxFact]
    public void Large_pictures_come_out_of_their_blocks_in_their_colours_clear_where_they_are_clear()
    {
        // The quarters meet at 512, a multiple of 4, so at full size no block mixes two colours.
        // Lime is Skia's full green, the same as Green here. A transparent last colour paints
        // nothing, which leaves that quarter clear.
        Texture Quarters(string name, SKColor last) => Texture.Painted(name, 1024, 1024, canvas =>
        {
            using var paint = new SKPaint();
            foreach (var (x, y, colour) in (ReadOnlySpan<(int, int, SKColor)>)[(0, 0, SKColors.Red), (512, 0, SKColors.Lime),
                (0, 512, SKColors.Blue), (512, 512, last)])
            {
                paint.Color = colour;
                canvas.DrawRect(x, y, 512, 512, paint);
            }
        });
        // Against grey, a clear quarter that came out black or white would be noticed.
        camera.Background = new Color(0.5f, 0.5f, 0.5f);
        Square(new(-1.5f, 0, 0), new Material { Texture = Quarters("opaque", SKColors.White) });
        Square(new(1.5f, 0, 0), new Material { Texture = Quarters("cut out", SKColors.Transparent), Blend = Blend.Alpha });

        Color grey = new(0.5f, 0.5f, 0.5f);
        AssertSeen(
            (new(-1.75f, 0.25f, 0), Red), (new(-1.25f, 0.25f, 0), Green), (new(-1.75f, -0.25f, 0), Blue),
            (new(-1.25f, -0.25f, 0), Color.White), (new(1.25f, 0.25f, 0), Red), (new(1.75f, -0.25f, 0), grey));
        // Without this the colours could be right merely because the pictures had never been
        // packed.
        Assert.True(studio.PacksLargePictures);
    }

    [LinuxFact]
    public void See_through_surfaces_are_laid_from_far_to_near_whatever_the_order_of_their_adding()
    {
        // The blue square hides the white one behind it. Green added to blue gives (0, 1, 1), and
        // half red over that gives (0.5, 0.5, 0.5). Laid in the order of adding, red before green,
        // it would be (0.5, 1, 0.5).
        Square(new(0, 0, -2), new Material { Blend = Blend.Alpha, Color = Red.WithAlpha(0.5f) });
        Square(new(0, 0, -1), new Material { Blend = Blend.Additive, Color = Green });
        Square(new(0, 0, 1), new Material { Blend = Blend.Alpha });
        Square(new(0, 0, 0), new Material { Color = Blue });

        AssertSeen((Vector3.Zero, new Color(0.5f, 0.5f, 0.5f)));
    }

    [LinuxFact]
    public void Overlapping_shadows_fall_along_the_light_and_darken_once_even_when_their_owners_are_out_of_sight()
    {
        camera.Node.Position = new Vector3(0, 5, -5);
        camera.Node.LookAt(Vector3.Zero);
        game.Root.Add(new Lighting { SunDirection = new Vector3(1, -1, 0), Shadow = Color.Black.WithAlpha(0.5f) });
        game.Root.Child("Ground").Add(new MeshView { Mesh = Shapes.GroundQuad }).Node.LocalScale = new Vector3(20);
        // The light moves one unit along x for each unit it falls, so the balls at (-9, 10) and
        // (-11, 12) both cast their shadow around x = 1. Darkened once, white ground becomes 0.5;
        // darkened twice, it would be 0.25. Both balls are above the camera, which looks down.
        foreach (var height in (int[])[10, 12])
        {
            var ball = game.Root.Child("Ball", new Vector3(1 - height, height, 0));
            ball.Add(new MeshView { Mesh = Shapes.Sphere(0.5f), CastsShadow = true });
        }

        AssertSeen((Vector3.UnitX, new Color(0.5f, 0.5f, 0.5f)), (-Vector3.UnitX, Color.White));
    }

    [LinuxFact]
    public void A_skin_follows_its_bone_from_picture_to_picture()
    {
        // With ambient light alone the skin is plain white, whichever way it faces.
        game.Root.Add(new Lighting { Ambient = Color.White, Sun = Color.Black, Fill = Color.Black });
        var bone = game.Root.Child("Bone");
        // All four corners hang on the second bone, so moving that bone must carry the whole
        // square along.
        game.Root.Add(new SkinnedMeshView
        {
            Mesh = new Mesh(Shapes.Quad.Vertices, Shapes.Quad.Indices, [.. Enumerable.Repeat(new BoneBlend(1, 0, 1), 4)]),
            Bones = [game.Root, bone],
            InverseBindPose = [Matrix4x4.Identity, Matrix4x4.Identity],
        });
        AssertSeen((Vector3.Zero, Color.White));

        bone.Position = new Vector3(0, 2, 0);
        AssertSeen((Vector3.Zero, Color.Black), (bone.Position, Color.White));
    }

    [LinuxFact]
    public void The_UI_lies_over_the_scene_and_is_cut_by_its_masks()
    {
        camera.Background = Blue;
        var window = game.Root.Canvas("Canvas").Child("Window", new Vector3(0, 200, 0));
        window.SizeDelta = new Vector2(100);
        window.Add<Mask>();
        window.Child("Red").Add(new Image { Color = Red }).Node.SizeDelta = new Vector2(800);

        using var picture = studio.Take(game);

        // The window's middle is at row 140. Row 100 is above it and would be red if the mask
        // didn't cut, and row 340 is where the window would be in a picture turned upside down
        // (480 - 140).
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Blue], new[] { 140, 100, 340 }.Select(y => picture.GetPixel(135, y)));
    }

    [LinuxFact]
    public void The_UI_shows_the_right_pictures_after_its_atlas_has_filled_up()
    {
        camera.Background = Blue;
        var image = game.Root.Canvas("Canvas").Child("Picture").Add(new Image { Color = Red, Sprite = Sprite.Disc });
        image.Node.SizeDelta = new Vector2(1000);
        AssertSeen((Vector3.Zero, Red));

        image.Sprite = Sprite.Ring(0.1f);
        // Each round draws the UI with the ring at a new size, until the first batch uses another
        // texture than at the start.
        for (var first = Atlas(); Atlas() == first;)
            image.Node.SizeDelta += new Vector2(5);
        // The ring is open in the middle, so the background shows; a disc left in its place would
        // show red.
        AssertSeen((Vector3.Zero, Blue));

        // The disc was last drawn from the earlier atlas, so its old place there must not be used
        // for the new one.
        image.Sprite = Sprite.Disc;
        AssertSeen((Vector3.Zero, Red));

        Texture Atlas() => game.Engine.Ui.Draw().Batches[0].Texture;
    }

    // A text far longer than any screen holds is drawn cut, and what lies in front of it still shows.
    [LinuxFact]
    public void A_text_of_twenty_million_characters_leaves_the_UI_in_front_of_it_drawn()
    {
        camera.Background = Blue;
        var canvas = game.Root.Canvas("Canvas");
        var text = canvas.Child("Text").Add(new Label { Text = new string('W', 20_000_000), Outline = 2, Shadow = 2 });
        text.Node.SizeDelta = new Vector2(270, 480);
        // Added after the text, the red square lies in front of it and must survive however much
        // the text asks for.
        canvas.Child("Red", new Vector3(0, 200, 0)).Add(new Image { Color = Red }).Node.SizeDelta = new Vector2(40);

        using var picture = studio.Take(game);

        Assert.Equal(SKColors.Red, picture.GetPixel(135, 140));
    }

    MeshView Square(Vector3 position, Material material) =>
        game.Root.Child("Square", position).Add(new MeshView { Mesh = Shapes.Quad, Material = material });

    /// <summary>
    /// Takes one picture for all the points, which must lie within the screen. Colours are compared
    /// by their distance over red, green and blue, without alpha; 0.03 is between 7 and 8 steps of
    /// 255 in a single channel.
    /// </summary>
    void AssertSeen(params (Vector3 Point, Color Color)[] expected)
    {
        using var picture = studio.Take(game);
        Assert.All(expected, sight =>
        {
            var point = camera.ToScreen(sight.Point);
            // ToScreen counts y from the bottom and the bitmap counts rows from the top: in a
            // picture 480 high, y = 300 is row 180.
            var seen = (SKColorF)picture.GetPixel((int)point.X, picture.Height - (int)point.Y);
            var error = new Vector3(seen.Red - sight.Color.R, seen.Green - sight.Color.G, seen.Blue - sight.Color.B);
            Assert.True(error.Length() < 0.03f, $"Saw {seen}.");
        });
    }
}
