/*
 * Puts one camera over the pitch and hangs four movement components on its node, so that all of
 * them steer the same view. The tool buttons run closures made by Tool, which enable the chosen
 * component, disable the other three, replace the hint and then run an optional start action. Pan
 * and Turn share one component and differ in its isRotating flag. Fade home stands outside that
 * switch and leaves the enabled tool as it is.
 */
namespace FreeKick.Game;

/// <summary>One camera that each of the camera tools can take over.</summary>
static class CameraRoom
{
    public const string Name = "Camera tools";

    const float FadeSeconds = 0.6f;

    static readonly Vector3[] Viewpoints = [new(0, 3.5f, -20), new(-13, 2, -9), new(6, 13, -12), new(12, 4, 2)];

    public static void Build(Node root)
    {
        var card = root.PitchRoom(Name, "Pick a tool for the camera", "csCamSimpleMove, csCamPinchZoom and more");
        var goal = root.Child("Goal", new Vector3(0, 0.5f, 0));
        var ball = root.Ball("Ball", new(-7, 0.3f, -8), 2);
        ball.TweenLocalX(7, 3).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopStyle.Yoyo);

        var camera = root.Camera(Viewpoints[0], goal.Position);
        var free = camera.Node.Add(new csCamSimpleMove { OrthoZoomMode = false });
        var zoom = camera.Node.Add(new csCamPinchZoom { Enabled = false });
        var follow = camera.Node.Add(new SmoothLookAt { target = ball, Enabled = false });
        // The second array repeats the goal once for each viewpoint, so both arrays have the same
        // length.
        var glide = camera.Node.Add(new csCameraEventMovement
        {
            Cam_Target = new([.. Viewpoints.Select(place => root.Child("Viewpoint", place))], [.. Viewpoints.Select(_ => goal)]),
        });
        var fade = PitchScene.Fade(root);

        const string Panning = "Drag to pan; the wheel moves in and out";
        var hint = card.Remark(Panning);
        card.Buttons(
            Tool("Pan", free, Panning, () => free.isRotating = false),
            Tool("Turn", free, "Drag to turn; the wheel moves in and out", () => free.isRotating = true),
            Tool("Zoom", zoom, "The wheel zooms"));
        // Glide wraps round by the remainder: from index 3 of the four viewpoints, (3 + 1) % 4
        // gives 0.
        card.Buttons(
            Tool("Follow", follow, "The camera turns after the ball"),
            Tool("Glide", glide, "Each click glides on to the next viewpoint",
                () => glide.gotoPos((glide.idxCur + 1) % Viewpoints.Length)),
            ("Fade home", FadeHome));

        (string, Action) Tool(string caption, Component chosen, string how, Action? start = null) => (caption, () =>
        {
            // Enabling comes before the start action, so gotoPos is called on a component that is
            // already enabled.
            Array.ForEach<Component>([free, zoom, follow, glide], tool => tool.Enabled = tool == chosen);
            hint.Text = how;
            start?.Invoke();
        });

        void FadeHome()
        {
            fade.gotoWhiteFull(FadeSeconds);
            // The wait equals the length of the fade, so the cut falls when the fade to white has
            // had its time.
            fade.After(FadeSeconds, () =>
            {
                glide.CutTo(0);
                camera.FieldOfView = Showroom.FieldOfView;
                fade.gotoWhiteEmpty(FadeSeconds);
            });
        }
    }
}
