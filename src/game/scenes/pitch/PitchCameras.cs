namespace FreeKick.Game;

/// <summary>Builds the play camera with its cinematic viewpoints and its shake, and the lobby's camera.</summary>
static class PitchCameras
{
    static readonly Color Sky = Color.Hex(0x38b6ff);

    // Each takes in the whole mouth in an upright window, since the view hardly turns in slow motion.
    static readonly (Vector3 From, Vector3 At)[] CinematicViews =
    [
        (new(-9.5f, 2, -7), new(-0.6f, 1.2f, -0.7f)),
        (new(9.5f, 2, -7), new(0.6f, 1.2f, -0.7f)),
        (new(-9.5f, 3.4f, 5), new(-0.6f, 1, -0.7f)),
        (new(9.5f, 1.3f, 4.6f), new(0.6f, 1.3f, -0.7f)),
    ];

    // In the order of eCam.
    static readonly (Vector3 From, Vector3 At)[] LobbyViews =
    [
        (new(0, 8, -48), new(0, 1, 0)),
        (new(0, 1.7f, -27), new(0, -1.1f, 0)),
        (new(1.5f, 1.5f, -6), new(0, 1, 0)),
        (new(-11.4f, 0.5f, -46.3f), new(-11, 0.15f, -45)),
        (new(20, 12, -36), new(0, 2, 0)),
    ];

    /// <summary>Returns the node that holds all the play cameras: while it is hidden, the lobby's camera shows.</summary>
    public static Node Build(Node pitch, Shoot kicker)
    {
        var cameras = pitch.Child("Cameras");
        var play = cameras.Child("MainCam");
        var rig = play.Child("Rig");
        var front = kicker._mainCam = rig.Child("Camera").Add(new Camera { Background = Sky });
        var back = play.Child("BackCamera", active: false).Add(new Camera { Background = Sky });

        cameras.Add(new CameraManager
        {
            _cameraMain = rig,
            _cameraBack = back.Node,
            _camerasMain = [front, back],
            _cameraMainComponent = front,
            CameraSmoothLookAt = rig.Add<SmoothLookAt>(),
            // The same in any window, so that a swipe from the ball to the goal is always the same share of its height.
            _FOVlandscape = 40,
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

        Lobby(cameras);
        return play;
    }

    static void Lobby(Node cameras)
    {
        var camera = Viewpoint(cameras, LobbyViews[(int)eCam.Room], "RoomCamera");
        camera.Add(new Camera { Background = Sky, FieldOfView = 40, Priority = -1 });
        var ball = cameras.Child("DisplayBall", LobbyViews[(int)eCam.Ball].At);
        camera.Add(new csCameraEventMovement
        {
            Cam_Target = new csList_Cam_Taget(
                [.. LobbyViews.Select(view => Viewpoint(cameras, view))], [.. LobbyViews.Select(view => cameras.Child("LookPoint", view.At))]),
            Ball_Player = new csList_Ball_Player(ball, null, MatchBall.Skin(ball)),
        });
    }

    static Node Viewpoint(Node cameras, (Vector3 From, Vector3 At) view, string name = "Viewpoint")
    {
        var node = cameras.Child(name, view.From);
        node.LookAt(view.At);
        return node;
    }
}
