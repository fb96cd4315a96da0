/*
 * Draws the browser's window and turns clicks and drags into changes of the open columns and of
 * the shared window rectangle. OnGui applies the running drag first, so the strip, footer and
 * grips are drawn at the new place and size. Columns are indexed by depth: OpenPaths gives a
 * column's folder, Widths and ScrollPositions its width and scroll, and the count of
 * ScrollPositions is the number of columns that show. A click on an entry is only noted while the
 * columns are drawn, and changes these lists afterwards.
 */
namespace FreeKick.Game;

// The window: its buttons, its columns, and the drags that move and size them.
public sealed partial class Browser
{
    const float RowStep = 22, RowHeight = 20, ColumnGap = 10, BarRoom = 17, TitleGrip = 15, WheelStep = 20;

    static readonly PerGame<Rect> SharedRect = new(() => new Rect(20, 20, 500, 400));

    public Vector2 minWindowScale = new(455, 150);

    /// <summary>One for each column that shows.</summary>
    readonly List<Vector2> ScrollPositions = [];

    /// <summary>By depth. A column that closes leaves its width to the next one there.</summary>
    readonly List<int> Widths = [];

    Vector2 OuterScrollPosition;
    Drag? DragStat;
    bool creatingFolder;
    string folderName = "";

    /// <summary>The window's place and size, which all browsers share.</summary>
    public static Rect BrowserRect { get => SharedRect.Value; set => SharedRect.Value = value; }

    protected override void OnGui(Gui gui)
    {
        if (!WindowOpen)
            return;

        // The value is worked out from where the drag began, not added up frame by frame, so a
        // limit that held it back leaves no error behind. A window at x 20 grabbed at 30 stands at
        // 70 when the pointer is at 80. It comes before the release check, so the last movement
        // counts.
        DragStat?.Apply(DragStat.startPosition + gui.Pointer - DragStat.startMouse);
        if (!Input.PointerHeld)
            DragStat = null;

        gui.Window("Browser", BrowserRect, WindowName, () =>
        {
            DrawStrip(gui, BrowserRect.Size);
            DrawFooter(gui, BrowserRect.Width, BrowserRect.Height);
            DrawGrips(gui, BrowserRect);
        });
    }

    void DrawFooter(Gui gui, float width, float height)
    {
        gui.Box("Separator", new Rect(5, height - 40, width - 10, 4));
        if (creatingFolder)
        {
            folderName = gui.TextField("FolderName", Slot(10, 120), folderName);
            // The field above is read first, so the press that closes it creates the folder under
            // the name as it now stands.
            creatingFolder = !gui.Button(Slot(135, 52), "Create");
            if (!creatingFolder)
                CreateFolder(folderName);
        }
        else if (gui.Button(Slot(10, 120), "Create New Folder"))
        {
            (creatingFolder, folderName) = (true, "");
        }

        if (WinType == WindowType.Save)
            NameOfFileToSave = gui.TextField("FileName", Slot(width - 256, 130), NameOfFileToSave);
        if (gui.Button(Slot(width - 121, 52), "Cancel"))
            Cancel();
        if (WinType == WindowType.Open && gui.Button(Slot(width - 64, 42), "Open"))
            Open();
        if (WinType == WindowType.Save && gui.Button(Slot(width - 64, 42), "Save"))
            Save();

        Rect Slot(float x, float slotWidth) => new(x, height - 30, slotWidth, RowHeight);
    }

    void DrawGrips(Gui gui, Rect window)
    {
        // The title stays in reach, wherever the pointer goes.
        if (gui.Grip("Move", new Rect(0, 0, window.Width, TitleGrip), visible: false))
        {
            DragStat = new Drag(gui.Pointer, window.Min, place =>
            {
                place.Y = Math.Clamp(place.Y, 0, gui.Size.Y - TitleGrip);
                BrowserRect = new Rect(place, place + window.Size);
            });
        }

        if (gui.Grip("Resize", new Rect(window.Width - 17, window.Height - 18, 12, 12)))
        {
            // The top left corner stays as it was when grabbed, and only Max moves. Pulling a 500
            // wide window in by 100 gives 455, the least width.
            DragStat = new Drag(gui.Pointer, window.Size, size =>
                BrowserRect = window with { Max = window.Min + Vector2.Max(size, minWindowScale) });
        }
    }

    void DrawStrip(Gui gui, Vector2 window)
    {
        // The content is 17 lower than the area, which leaves room for the sideways scroll bar.
        // When the columns fit, no bar is needed and both grow by 20: in a 400 high window the
        // area goes from 333 to 353 and the content from 316 to 336.
        var content = new Vector2(LeftOf(ScrollPositions.Count) + 5, window.Y - 84);
        var area = new Rect(5, 20, window.X - 10, window.Y - 67);
        if (area.Width >= content.X)
            (area, content.Y) = (area with { Max = area.Max + new Vector2(0, 20) }, content.Y + 20);

        // The area is in the window's coordinates and the pointer in the screen's, hence the
        // subtraction. One frame scrolls by 40 at most.
        if (!Input.PointerHeld && area.Contains(gui.Pointer - BrowserRect.Min))
            OuterScrollPosition.X += Math.Clamp(Input.SidewaysWheel, -2, 2) * WheelStep;

        (int Column, PathLocal Entry)? choice = null;
        OuterScrollPosition = gui.ScrollView("Columns", area, OuterScrollPosition, content, () =>
        {
            for (var column = 0; column < ScrollPositions.Count; column++)
            {
                if (DrawColumn(gui, column, content.Y) is { } entry)
                    choice = (column, entry);
            }
        });

        // Choosing waits until the columns are drawn, because it cuts the list that the loop
        // walks, and ScrollView's result would overwrite the scroll position that it sets.
        if (choice is var (chosenColumn, chosenEntry))
            Choose(chosenColumn, chosenEntry);
    }

    /// <summary>Returns the entry that was clicked, if any.</summary>
    PathLocal? DrawColumn(Gui gui, int column, float height)
    {
        var entries = PathTree.Where(entry => entry.Parent == OpenPaths[column]).ToArray();
        // The next open path is the entry chosen in this column. The last column may have none;
        // the name is then null and no row is marked.
        var chosenName = Path.GetFileName(OpenPaths.ElementAtOrDefault(column + 1));
        var area = new Rect(LeftOf(column), 0, Widths[column], height);
        // The last row has no gap below it: three rows take 3 × 22 − 2 = 64. A list higher than
        // the column gives up 17 of its width to the scroll bar, otherwise 2.
        var listHeight = RowStep * entries.Length - (RowStep - RowHeight);
        var inner = new Vector2(area.Width - (listHeight <= height ? 2 : BarRoom), listHeight);

        PathLocal? clicked = null;
        ScrollPositions[column] = gui.ScrollView($"Column{column}", area, ScrollPositions[column], inner, () =>
        {
            foreach (var (row, entry) in entries.Index())
            {
                var background = entry.Name == chosenName ? Theme.Blue : Color.White;
                if (gui.Button(new Rect(0, RowStep * row, inner.X, RowHeight), entry.Name, background))
                    clicked = entry;
            }
        });

        if (gui.Grip($"Divider{column}", new Rect(area.Max.X, 0, 8, height)))
            DragStat = new Drag(gui.Pointer, new Vector2(area.Width, 0), size => SetWidth(column, (int)size.X));
        return clicked;
    }

    /// <summary>
    /// Widths of 150 and 200 put column 2 at 10 + 160 + 210 = 380. Asked for the column after the
    /// last, it tells where the strip ends.
    /// </summary>
    float LeftOf(int column) => ColumnGap + Widths.Take(column).Sum(width => width + ColumnGap);

    // A divider that is pulled beyond the window's edge takes the edge along.
    void SetWidth(int column, int width)
    {
        Widths[column] = Math.Max(width, minWidth);
        // The 5 is the strip's own offset in the window. With the window at x 20, unscrolled, a
        // first column of 600 puts the divider at 20 + 620 + 5 = 645, and a right edge at 520
        // moves there. The edge is never pulled inwards.
        var divider = BrowserRect.Min.X + LeftOf(column + 1) + 5 - OuterScrollPosition.X;
        BrowserRect = BrowserRect with { Max = BrowserRect.Max with { X = MathF.Max(BrowserRect.Max.X, divider) } };
    }

    void Choose(int column, PathLocal entry)
    {
        // Infinity stands for the far right, to bring the newest column into view; the next
        // ScrollView call replaces it with the position it returns.
        OuterScrollPosition.X = float.PositiveInfinity;
        // A file closes the columns to its right, while a folder puts its own in their place. With
        // three columns open, a click in the first leaves one for a file and two for a folder.
        if (entry.File)
            ScrollPositions.RemoveRange(column + 1, ScrollPositions.Count - column - 1);
        else
            AddScrollPosition(column + 1);
        AddPath(Path.Join(entry.Parent, entry.Name), column + 1);
    }

    /// <summary>Makes a column the last one, scrolled to its top.</summary>
    void AddScrollPosition(int column)
    {
        // The column may be at most the current count, where nothing is removed. Widths grows by
        // one entry at a time, so columns must be opened without skipping a depth.
        ScrollPositions.RemoveRange(column, ScrollPositions.Count - column);
        ScrollPositions.Add(default);
        if (Widths.Count <= column)
            Widths.Add(defaultWidth);
    }

    /// <summary>A drag in progress: a place or a size that moves with the pointer, and what to do with it.</summary>
    sealed record Drag(Vector2 startMouse, Vector2 startPosition, Action<Vector2> Apply);
}
