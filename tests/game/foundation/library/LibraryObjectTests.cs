/*
 * Tests the library's work on scene nodes: destroying children, searching up and down the tree,
 * spawning copies, fetching resources by path, and turning a screen point back into a world point.
 * Each test builds a small tree under the root of its own Driver, often from copies of one shared
 * template, and calls the helpers either on a CoreFN in the scene or statically on csUtil. Where
 * destruction is deferred, a test steps the frames itself before it looks again.
 */
namespace FreeKick.Game.Tests;

public sealed class LibraryObjectTests : IDisposable
{
    /// <summary>
    /// Copies carry a MeshView because that is the component the searches look for.
    /// </summary>
    static readonly Template Marker = new("Marker", node => node.Add<MeshView>());

    readonly Driver game = new();
    readonly CoreFN core;

    public LibraryObjectTests() => core = game.Root.Child("Library").Add<CoreFN>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Destroyed_children_stay_until_the_frame_ends_even_when_hidden_and_paused()
    {
        var parent = game.Root.Child("Parent", active: false);
        // A copy inside a copy, then a sibling: the parent has two direct children, one with a
        // child of its own.
        Marker.Copy(Marker.Copy(parent));
        Marker.Copy(parent);
        // With the time scale at 0, a removal that waited for scaled time would never come.
        Time.Scale = 0;

        core.RTTIChildAllDestroy(parent);
        Assert.Equal(2, parent.Children.Count);
        game.Frames();
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void Searches_differ_in_whether_they_take_the_node_itself_and_hidden_ones()
    {
        var top = Marker.Copy(game.Root);
        var hidden = Marker.Copy(top.Child("Hidden", active: false));
        Node deep = Marker.Copy(top.Child("Plain")), last = Marker.Copy(top);
        List<MeshView> all = [];
        CoreFN.GetComponentsInChildrenResusive(top, all);

        // The recursive search goes depth first and takes both the start node and hidden ones. The
        // next one leaves out both. The search by name accepts the start node but misses the
        // hidden child. The search for a parent begins above the node, so top gives null despite
        // its own MeshView.
        Assert.Equal([top, hidden, deep, last], all.Select(view => view.Node));
        Assert.Equal([deep, last], csUtil.FindChildrenByComponent<MeshView>(top));
        Assert.Equal((top, null), (csUtil.FindChildByName(top, "Marker"), csUtil.FindChildByName(top, "Hidden")));
        Assert.Equal([top, null], new[] { deep, top }.Select(csUtil.FindParentWithComponent<MeshView>));
    }

    [Fact]
    public void A_spawned_copy_takes_only_its_place_from_its_parent()
    {
        // The parent is moved, turned by 90 degrees and doubled in size, so an inherited turn or
        // scale would show in the copy's forward direction or scale.
        var parent = game.Root.Child("Parent", new Vector3(1, 2, 3));
        (parent.LocalEuler, parent.LocalScale) = (new Vector3(0, 90, 0), new Vector3(2));
        var copy = csUtil.spawnGameObjectToParent(Marker, parent);

        Assert.Equal((parent, Vector3.One), (copy.Parent, copy.Scale));
        // Two distances are added so that one comparison with 0 covers both place and direction.
        Assert.Equal(0, Vector3.Distance(parent.Position, copy.Position) + Vector3.Distance(Vector3.UnitZ, copy.Forward), 1e-4f);
    }

    [Fact]
    public void A_marker_cube_without_a_name_is_labelled_with_the_default_one()
    {
        csUtil.InstantiateCubeDummy(Vector3.One, "", 2);
        game.Frames();

        Assert.Equal("(Cube_Spawn)", Scenes.Find<TextMesh>()!.Text);
    }

    [Fact]
    public void What_is_missing_gives_nothing_and_breaks_nothing()
    {
        SceneResources.Add("Props/Marker", Marker);
        var (folder, name) = (Path.GetDirectoryName(Icon.Logo)!, Path.GetFileName(Icon.Logo));
        string[] errors =
        [
            "매트리얼이 없음 : ", $"매트리얼이 없음 : {core.Node.Name}", "Prefab Load Fail : Props",
            $"{folder} : GetRTTIResourceSprite null data  : {name.ToUpperInvariant()}",
        ];
        Array.ForEach(errors, game.Host.Errors.Expect);
        core.SetRTTIMaterialColor((Material?)null, Color.Black);
        core.SetRTTIMaterialColor(core.Node, Color.Black);

        Assert.Equal(("Marker", null), (core.GetRTTIResourcePrefab("Props/Marker")?.Name, core.GetRTTIResourcePrefab("Props")));
        Assert.Same(Marker, core.GetRTTIResourceAllPrefeb("Props", "anything"));
        Assert.Same(Widgets.SpriteOf(Icon.Logo), core.GetRTTIResourceSprite(folder, name));
        // The same name in capitals must miss, so the lookup respects case.
        Assert.Null(core.GetRTTIResourceSprite(folder, name.ToUpperInvariant()));
        // 256 is 1 << 8, the mask of layer 8. The argument is taken as a layer's name, so the text
        // "8" matches nothing and gives 0.
        Assert.Equal((256, 0), (core.GetMaskLayer("Room"), core.GetMaskLayer("8")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_of_the_goal_plane_is_found_again_from_the_screen(bool orthographic)
    {
        var camera = game.Root.Child("Eye", new Vector3(1, 3, -10)).Add(new Camera { Orthographic = orthographic });
        camera.Node.LocalEuler = new Vector3(10, 5, 0);
        var point = new Vector3(2, 0.5f, 0);
        // The projection is worked out by hand to check ToScreen independently: dividing by W
        // gives -1 to 1, and adding one, halving and multiplying by the screen size gives pixels.
        // The point has Z = 0, the plane on which the way back must find it.
        var drawn = Vector4.Transform(point, camera.View * camera.Projection);
        var onScreen = (drawn.AsVector2() / drawn.W + Vector2.One) / 2 * Screen.Size;

        Assert.Equal(0, Vector2.Distance(onScreen, camera.ToScreen(point).XY()), 0.01f);
        Assert.Equal(0, Vector3.Distance(point, csUtil.GetWorldPosFromScreenZ(onScreen)), 0.001f);
        Assert.Null(csUtil.GetCurrentCarmeraActiveMain());
    }

    [Fact]
    public void A_player_sees_no_debug_line_and_no_break_stops_the_game()
    {
        Debug.DrawRay(Vector3.Zero, Vector3.One);
        Debug.Break();

        Assert.Equal((0, 1f), (Scenes.All<Line>().Count, Time.Scale));
    }
}
