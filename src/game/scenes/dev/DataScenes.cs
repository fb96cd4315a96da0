/*
 * Builds three independent tool scenes, each on the frame that DevPage supplies. The file browser
 * and the JSON list mostly wire ready-made components to widgets, the latter with a preview cut to
 * a fixed size. The mission aid has a load step that its Reload button and its language dropdown
 * share: it feeds the table's text and the language to the component, has it parse them, then
 * shows the outcome and rebuilds the list of objectives. Problems are reported as text on the
 * page.
 */
namespace FreeKick.Game;

/// <summary>Builds the scenes of the tools that look into files: the browser, the JSON list and the mission-table aid.</summary>
public static class DataScenes
{
    public const string FileBrowser = "File browser", JsonList = "JSON files", MissionAid = "Mission table";

    /// <summary>
    /// A preview ends at whichever limit comes first, 900 characters or 28 lines.
    /// </summary>
    const int LongestPreview = 900, MostPreviewLines = 28;
    const float Width = DevPages.Width, RowHeight = 50;

    public static void BuildFileBrowser(Node root)
    {
        var body = root.DevPage(FileBrowser, "Opens and saves under the persistent data folder.");
        // The windows get a canvas of their own, one order above the page, so that they open over
        // its buttons and text.
        var desk = root.Canvas("Windows", order: 1).Page().Child("Desk").Stretched(left: 6, top: 200);
        var browser = desk.Add(new Browser { skin = new DevSkin(), defaultWidth = 150 });
        body.Box("Buttons", 240, 90).At(Anchor.Top, 0, -45)
            .Add(new BrawerTestWindow { skin = browser.skin, m_Browser = browser });

        var outcome = body.Paragraph("Outcome", Width, 120, Theme.SmallTextSize, Theme.SoftText).At(Anchor.Bottom, 0, 100);
        // Read anew each frame; the absolute path of the files folder is cut down to an ellipsis,
        // which keeps the line short.
        body.Add(new Readout(outcome, () => browser.Outcome.Replace(Path.GetFullPath(Host.FilesFolder), "…")));
    }

    public static void BuildJsonList(Node root)
    {
        var body = root.DevPage(JsonList, "Every JSON file under the persistent data folder.");
        var well = body.Child("Well").Stretched(top: 76).Plate(Theme.Well).Node;
        var preview = well.Paragraph("Preview", 0, 0, Theme.SmallTextSize, Theme.SoftText, TextAlign.Left)
            .Stretched(18, 16, 18, 16).Reading("There are none yet.").With(label => label.AtTop = true);

        var files = body.Add(new FileDropDownList { DropDownList = body.Dropdown("Files", Width).At(Anchor.Top, 0, -28) });
        // Dropdown.None means that nothing is selected. It must be tested first, since it is no
        // index that GetFileInfoAt could look up.
        files.DropDownList.Changed = index => preview.Text = index == Dropdown.None ? "" : StartOf(files.GetFileInfoAt(index));
    }

    public static void BuildMissionAid(Node root)
    {
        var body = root.DevPage(MissionAid, "The objective of every row, as the table now has it.");
        var aid = body.Add<Editor_MissionData_Com>();
        var status = body.Paragraph("Status", Width, 50, Theme.SmallTextSize).At(Anchor.Top, 0, -88);
        var well = body.Child("Well").Stretched(top: 120).Plate(Theme.Well).Node;
        var list = well.Child("Objectives").Stretched(14, 10, 10, 10).ScrollArea();
        list.Content.Add(new StackLayout { FitsAcross = true });

        body.Button("Reload", Theme.Go, Load, 150, 56).Captioned("Reload").At(Anchor.TopRight, -75, -28);
        var languages = body.Dropdown("Language", Width - 150 - Theme.Gap, 470);
        // The offset places the dropdown's centre, so half its own width puts its left edge on the
        // body's edge.
        languages.At(Anchor.TopLeft, languages.Node.Size.X / 2, -28);
        // Names from Max onward are cut off. Load casts the selected index straight back to
        // E_ContryType, so the values before Max must run from zero without gaps.
        languages.Options = Enum.GetNames<E_ContryType>()[..(int)E_ContryType.Max];
        languages.Changed = _ => Load();
        languages.Selected = (int)aid.Language;

        // Straight from the disk, so that an edit shows without a restart.
        void Load()
        {
            // The text that csMission holds is used if there is one; the file is read only when
            // that is null.
            aid.Editror_csvMission = csMission.csvMission ?? File.ReadAllText(Assets.PathOf(MissionTable.FileName));
            // The dropdown is looked up in the tree because Load is handed to the Reload button
            // before the local variable languages is assigned, so it cannot be used in here.
            aid.Language = (E_ContryType)body.GetInChildren<Dropdown>()!.Selected;
            // Needs the text and the language set above; Problem, the faults and the list of
            // comments are read only after it.
            aid.Editor_MisstableDataLoad();
            (status.Text, status.Color) = aid.Problem is { } problem
                ? ($"Stopped: {problem}.", Theme.Red)
                : ($"{aid.MissionCommentStrList.Count} rows, {aid.misTable.Faults.Count} doubtful cells", Theme.SoftText);
            ListObjectives(list.Content, aid.MissionCommentStrList);
        }
    }

    static void ListObjectives(Node content, List<string> objectives)
    {
        // Loops over a copy, because destroying a node changes the collection of children.
        foreach (var old in content.Children.ToArray())
            old.Destroy();
        // The id is the objective's position in the list, counted from zero.
        foreach (var (id, objective) in objectives.Index())
        {
            var row = content.Box($"Row{id}", Width - 44, RowHeight);
            row.Paragraph("Objective", 0, 0, Theme.SmallTextSize, align: TextAlign.Left).Reading(objective).Stretched(left: 54);
            row.Text("Id", 40, 20, Theme.Gold, TextAlign.Right).Reading($"{id}").At(Anchor.Left, 20);
        }
    }

    /// <summary>
    /// Returns the start of a file, with an ellipsis if anything was left out. A file of 10 lines
    /// and 1200 characters gives its first 900 characters and the ellipsis; one of 40 short lines
    /// gives 28 lines and the ellipsis.
    /// </summary>
    static string StartOf(FileInfo file)
    {
        try
        {
            using var reader = file.OpenText();
            var start = new char[LongestPreview];
            // ReadBlock keeps reading until the buffer is full or the file ends, and its count
            // keeps the unused rest of the buffer out of the string.
            var lines = new string(start, 0, reader.ReadBlock(start)).Split('\n');
            var isWhole = reader.EndOfStream && lines.Length <= MostPreviewLines;
            return string.Join('\n', lines.Take(MostPreviewLines)) + (isWhole ? "" : "…");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // An unreadable file shows the reason in the preview in place of its text, and the
            // page carries on.
            return failure.Message;
        }
    }
}
