/*
 * Builds a stage with a camera, a cube and a figure, and over it a page with a console, live
 * controls and a grid of buttons. Each button runs one entry of Samples on the current figure, and
 * what the samples log shows up in the console. Since samples may hide or destroy the figure, it
 * is made from a template and replaced when a button finds it inactive. The page has no backdrop,
 * so the stage stays visible behind it. A new sample needs only a new entry in the table.
 */
namespace FreeKick.Game;

/// <summary>Builds the scene of <see cref="csUtil"/>'s samples: a console, a figure to act on, and their buttons.</summary>
public static class UtilityScene
{
    public const string Name = "Utilities";

    const float ConsoleHeight = 168, StageBottom = 450, Gap = 6;
    const int ConsoleLines = 9, ConsoleColumns = 60;

    /// <summary>
    /// The order here is the order of the buttons. Some entries run a sample to its end, some start
    /// a routine, and others only set a flag or target for the component to pick up later, so their
    /// effect is not there when the click returns.
    /// </summary>
    static readonly (string Caption, Action<csUtil> Run)[] Samples =
    [
        ("Walk to the cube", figure => figure.vTarget = figure.trTarget.Position),
        ("Walk and hide", figure => figure.callinVoidFn()),
        ("Fall and go", figure => figure.StartRoutine(figure.Die())),
        ("Fade", figure => figure.StartRoutine(figure.FadeIn())),
        ("Count down", figure => figure.Start_invoke()),
        ("Print in 5 s", figure => figure.StartRoutine(figure.ieStart_Print())),
        ("Begin ticking", figure => figure.ClickBeginCorc = true),
        ("End ticking", figure => figure.ClickEndCorc = true),
        ("Wait 2 s", figure => figure.StartRoutine(figure.Start_Cor())),
        ("Start routines", figure => figure._use_coroutine()),
        ("Stop routines", figure => figure._UseNot_All_coroutine()),
        ("Count drawn", figure => figure.EnableDrawCall = !figure.EnableDrawCall),
        ("Curve", figure => figure.EnableEditCurve = true),
        ("Colour", figure => figure.printColor()),
        ("Stack and queue", figure => figure.ref_Stack_Que()),
        ("Dictionary", figure => figure.ref_Use_Dictionary()),
        ("Enumerator", figure => figure.ref_IEnumrable()),
        ("Stored list", figure => figure.ref_Pref()),
        ("Stopwatch", figure => figure.Start_stopwatch()),
        ("Time shuffles", _ => csUtil.TimeCheckRandomSuffle()),
        ("Camera ray", figure => figure.ref_CameraCoordinate()),
        ("Trigger", figure => figure.ref_anim_trigger()),
        ("Swap controller", figure => figure.ref_anim_runtime()),
        ("Speed by state", figure => figure.ref_anim_speed()),
        ("Silent samples", RunSilentSamples),
    ];

    public static void Build(Node root)
    {
        root.Child("Library").Add<CoreFN>();
        var stage = Stage(root);
        // Keeps the recipe for a figure, so that NewFigure can repeat it. The stage is built first
        // because the recipe looks up its Target.
        var template = new Template("Figure", node => Figure(node, stage.Find("Target")!));
        // This variable is shared with the buttons and the readout below and is reassigned by
        // NewFigure, so they follow the newest figure.
        var figure = template.Copy(stage).Get<csUtil>()!;

        var body = root.DevPage(Name, "The utility component's samples, and what they print.", backdrop: false);
        Console(body.Child("Console").Band(1, ConsoleHeight));
        body.Text("Drawn", 200, Theme.SmallTextSize, Theme.SoftText, TextAlign.Left).At(Anchor.TopLeft, 100, -ConsoleHeight - 20)
            .With(label => body.Add(new Readout(label, () => figure.EnableDrawCall ? $"{figure.drawcalls} drawn" : "")));
        Controls(body.Row(12).At(Anchor.Top, 0, -StageBottom - 22));

        var buttons = body.Child("Samples").Stretched(top: StageBottom + 56).ScrollArea().Content;
        // Four columns have three gaps between them; those 18 units come off the width before it
        // is divided by four.
        buttons.Add(new GridLayout { Columns = 4, CellSize = new Vector2((DevPages.Width - 3 * Gap) / 4, 40), Gap = Gap });
        // An inactive figure is replaced before the sample runs, so a click after a sample that
        // hid it still has something to act on.
        foreach (var (caption, run) in Samples)
            buttons.PlainButton(caption, Theme.Blue, 0, 0, 14).Clicked = () => run(figure.Node.Active ? figure : NewFigure());
        buttons.PlainButton("New figure", Theme.Gold, 0, 0, 14).Clicked = () => NewFigure();
        buttons.PlainButton("Clear console", Theme.Gold, 0, 0, 14).Clicked = Debug.ClearDeveloperConsole;
        buttons.PlainButton("Toggle console", Theme.Gold, 0, 0, 14).Clicked = () => Debug.developerConsoleVisible ^= true;

        // Some samples hide or destroy the figure.
        csUtil NewFigure()
        {
            // The old figure goes before its copy is made, so the stage does not collect figures.
            figure.Node.Destroy();
            return figure = template.Copy(stage).Get<csUtil>()!;
        }
    }

    static Node Stage(Node root)
    {
        var stage = root.Child("Stage");
        stage.Add<Lighting>();

        // Target itself is a bare point on the ground at x = 1, and the cube hangs from it 0.55
        // further along. A figure that walks to Target therefore stops beside the cube and not
        // inside it. The height of 0.2 is half the cube's scale of 0.4, which rests it on the
        // ground.
        var cube = stage.Child("Target", Vector3.UnitX).Child("Cube", new Vector3(0.55f, 0.2f, 0));
        (cube.LocalScale, cube.LocalEuler) = (new Vector3(0.4f), new Vector3(0, 35, 0));
        cube.Add(new MeshView { Mesh = Shapes.Cube, Material = new Material { Color = Theme.Sky, Lit = true } });

        var eye = stage.Child("Camera", new Vector3(0, 3, -10));
        // The tag marks this as the scene's main camera for code that looks it up by tag.
        eye.Tag = Tags.MainCamera;
        eye.LookAt(new Vector3(0, 0.35f, 0));
        eye.Add(new Camera { Orthographic = true, OrthographicSize = 4, Background = Theme.Navy });

        // Lies a hundredth of a unit below zero, so that it does not flicker against things that
        // rest exactly on the ground.
        var turf = stage.Child("Turf", new Vector3(0, -0.01f, 0));
        turf.LocalScale = new Vector3(4, 1, 2);
        turf.Add(new MeshView { Mesh = Shapes.GroundQuad, Material = new Material { Color = Theme.Go.Shaded(0.7f) } });
        return stage;
    }

    static void Figure(Node node, Node target)
    {
        // Turns the figure half round to face the camera, which stands on the negative z side.
        node.LocalEuler = new Vector3(0, 180, 0);
        var athlete = new Athlete(node, KeeperMoves.Stand);
        athlete.Wear("keeper", new Material { Texture = Assets.Texture("Uniform_Keeper/map_npck_nomal") });
        // The box is 1.8 high and centred at 0.9, so it reaches from the figure's feet upward.
        node.Add(Collider.Box(new Vector3(0.5f, 1.8f, 0.3f), new Vector3(0, 0.9f, 0)));

        // Taken before the athlete's controller is replaced below, because the new states borrow
        // their clips from the old ones. A clip name that is missing here throws while the figure
        // is being built.
        var clips = athlete.Animator.Controller.States;
        var states = new OrderedDictionary<string, AnimationClip>
        {
            [csUtil.GroundState] = clips["Jump01"],
            ["Base Layer.Idle"] = clips["Standing"],
            [csUtil.WalkState] = clips[KeeperMoves.Stand],
            ["die"] = clips["R_21"],
        };
        athlete.Animator.Controller = new AnimatorController(states, "Base Layer.Idle");
        // Holds the same states as the figure's own controller but names the walk where that one
        // names idle. It is registered under the name csUtil.SampleController so that it can be
        // fetched later.
        SceneResources.Add(csUtil.SampleController, new AnimatorController(states, csUtil.WalkState));

        node.Add(new csUtil { trThis = node, trTarget = target, m_Animation = athlete.Animator, color_csutil = Theme.Gold });
    }

    static void Console(Node node)
    {
        node.Plate(Theme.Panel, 10);
        var text = node.Paragraph("Lines", 0, 0, 13, align: TextAlign.Left).Stretched(12, 8, 12, 8)
            .With(label => label.AtTop = true);
        // Rebuilds the text each frame from the last nine rows, so the newest output stays in
        // view. A hidden console gives empty text and its panel remains.
        node.Add(new Readout(text, () => Debug.developerConsoleVisible ? string.Join('\n', Rows().TakeLast(ConsoleLines)) : ""));

        // Breaks the log into rows of at most 60 characters, so that TakeLast counts rows as
        // displayed: a line of 130 characters becomes rows of 60, 60 and 10. An empty line yields
        // no chunk and so takes no row.
        static IEnumerable<string> Rows() =>
            from line in DeveloperConsole.Current.Lines
            from part in line.Split('\n')
            from row in part.Chunk(ConsoleColumns)
            select new string(row);
    }

    // Each control has a utility component of its own that listens to it.
    static void Controls(Node row)
    {
        // The csUtil goes onto the node that already holds the control, and its listener is
        // started only then. The toggle and the slider below are given null as their own callback,
        // because this component does the listening.
        row.Box("Field", 150, 36).TextField(16).Node.Add<csUtil>().Start_ListenerInputField();
        row.PlainButton("Button", Theme.PanelLight, 76, 36, 14).Node.Add<csUtil>().Start_ListenerButton();
        row.CheckBox("Toggle", null, 44, 44).Node.Add<csUtil>().Start_ListenerToggle();
        row.Box("Track", 176, 36).Slider("Slider", 150, 0, 1, null).Node.Add<csUtil>().Start_ListenerSlider();
    }

    // These are there to be read and stepped through; their results stay inside them.
    static void RunSilentSamples(csUtil figure)
    {
        // The seven calls run one after another within a single click, so an exception in one
        // keeps the rest from running.
        figure.ref_string();
        figure.ref_enum();
        figure.ref_local_world();
        figure.ref_points();
        figure.ref_sample_Sort();
        figure.ref_Material();
        figure.ref_Use_ListArray2D();
    }
}
