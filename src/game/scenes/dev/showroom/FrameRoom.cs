/*
 * Shows one sheet of eight number textures on six boards, which share a material while each has
 * its own component to choose the cell. Board builds and places them by how many exist already, so
 * the order of the calls in Build decides the layout. The slider sets the frame of the first
 * board, and Step starts a coroutine on the last two.
 */
namespace FreeKick.Game;

/// <summary>Boards that show the cells of a sheet of numbers, each in its own way.</summary>
static class FrameRoom
{
    public const string Name = "Frame animations";

    const int Columns = 4, Rows = 2;

    public static void Build(Node root)
    {
        var card = root.PitchRoom(Name, "One sheet of eight cells, shown in six ways", "csFrame1, csFrameAnim, csFrameAnimDelay");
        root.Camera(new(0, 2.2f, -15), new(0, 1.2f, -5));

        // Cell 0 holds number2 and cell 7 holds number9, so a cell's index is two less than its
        // number.
        Texture[] cells = [.. Enumerable.Range(2, Columns * Rows).Select(number => Assets.Texture($"Numbers/number{number}")!)];
        var sheet =
            new Material { Texture = Texture.Sheet("Numbers", Columns, cells), Blend = Blend.Alpha, Repeat = true, Order = 1 };
        var boards = root.Child("Boards", new Vector3(0, 0, -5));

        var chosen = Board("By the slider", new csFrame1());
        Board("In order", new csFrameAnim { fTime = 0.4f });
        // Indices, not numbers: cells 0, 2, 4 and 6 show 2, 4, 6 and 8.
        Board("2, 4, 6, 8", new csFrameAnim { fTime = 0.4f, UsedFrames = [0, 2, 4, 6] });
        var delayed = Board("From 2 s to 6 s", new csFrameAnim { fTime = 0.2f, EnableModeAnim = false });
        delayed.Node.Add(new csFrameAnimDelay { cs = delayed, m_DelayTimeBegin = 2, m_End = true, m_DelayTimeEnd = 6 });
        var twice = Board("Steps, twice", new csFrameAnim { EnableModeAnim = false, UsedFrames = [0, 1, 2] });
        var scrolled =
            Board("Steps, scrolled", new csFrameAnim { EnableModeAnim = false, bUseSmoothScroll = true, fScrollVelocity = 0.1f });

        // The slider ends at the last index, 7, and moves in whole numbers, so the cast to int
        // drops nothing.
        card.Slider("Frame", Showroom.InnerWidth - 30, 0, cells.Length - 1, frame => chosen.iCurrentFrame = (int)frame)
            .WholeNumbers = true;
        card.Buttons(("Step", () => Array.ForEach([twice, scrolled], board => board.StartRoutine(board.RunCoroutineUV()))));

        T Board<T>(string caption, T frames) where T : FrameSheet
        {
            // Read before the new board is added, so the first gets 0. The fifth gets 4: column 4
            // % 3 = 1 puts it at x 0, and row 4 / 3 = 1, an integer division, at y 1.3.
            var place = boards.Children.Count;
            var board = boards.Child(caption, new Vector3((place % 3 - 1) * 1.6f, 2.9f - place / 3 * 1.6f, 0));
            board.Sign(caption, new Vector3(0, -0.66f, 0), 0.18f);

            // Slightly further from the camera than the sheet's quad, so the panel lies behind the
            // number.
            var backing = board.Child("Backing", new Vector3(0, -0.15f, 0.02f));
            backing.LocalScale = new Vector3(1.5f);
            backing.Add(new MeshView { Mesh = Shapes.Quad, Material = new Material { Color = Theme.Panel }, CastsShadow = true });

            board.Add(new MeshView { Mesh = Shapes.Quad, Material = sheet });
            board.Add(new csSetOffetUV { TileCountXi = Columns, TileCountYi = Rows });
            (frames.iCountX, frames.iCountY) = (Columns, Rows);
            return board.Add(frames);
        }
    }
}
