namespace FreeKick.Game;

/// <summary>Builds the play camera with its cinematic viewpoints and its shake.</summary>
static class PitchCameras
{
    // Each takes in the whole mouth in an upright window, since the view hardly turns in slow motion.
    static readonly (Vector3 From, Vector3 At)[] CinematicViews =
    [
        (new(-9.5f, 2, -7), new(-0.6f, 1.2f, -0.7f)),
        (new(9.5f, 2, -7), new(0.6f, 1.2f, -0.7f)),
        (new(-9.5f, 3.4f, 5), new(-0.6f, 1, -0.7f)),
        (new(10.5f, 2.9f, 4.6f), new(0.6f, 1.1f, -0.1f)),
    ];

    /// <summary>Returns the node that holds all the play cameras: while it is hidden, the lobby's camera shows.</summary>
    public static Node Build(Node pitch, Shoot kicker)
    {
        var cameras = pitch.Child("Cameras");
        var play = cameras.Child("MainCam");
        var rig = play.Child("Rig");
        var front = kicker._mainCam = rig.Child("Camera").Add(new Camera { Background = Theme.Sky });
        var back = play.Child("BackCamera", active: false).Add(new Camera { Background = Theme.Sky });

        cameras.Add(new CameraManager
        {
            _cameraMain = rig,
            _cameraBack = back.Node,
            _camerasMain = [front, back],
            _cameraMainComponent = front,
            CameraSmoothLookAt = rig.Add<SmoothLookAt>(),
            // The same in any window, so that a swipe from the ball to the goal is always the same share of its height.
            _FOVlandscape = 40,
            CameraFloowXZDivVal = 0.7f,
            CameraFloowYVal = 4.2f,
            TweenEasyType = Ease.InOutSine,
            BreakTweenEaseType = Ease.OutQuad,
            BreakTweenDivVal = 0.25f,
        });
        cameras.Add(new SwitchCamera { _cameraFront = rig, _cameraBack = back.Node });
        cameras.Add(new CameraShakeManager { TargetGameCamera = front });

        // Slow motion arms only on shots the cinematic camera has taken, so the camera subscribes first.
        cameras.Add(new CameraProduceMotion
        {
            SlowMotionType = E_SlowMotionType.RandomTimes,
            ProduceMotionTime = 2.2f,
            MainCameraTrans = rig,
            RandomPosCameraArr = [.. CinematicViews.Select(view => Viewpoint(cameras, view))],
        });
        cameras.Add(new SlowMotion { SlowMotionType = E_SlowMotionType.Always, _slowMotionTime = 2 });
        return play;
    }

    public static Node Viewpoint(Node cameras, (Vector3 From, Vector3 At) view, string name = "Viewpoint")
    {
        var node = cameras.Child(name, view.From);
        node.LookAt(view.At);
        return node;
    }
}
