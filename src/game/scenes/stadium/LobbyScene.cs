/*
 * Build makes a lobby node with two branches: the hidden dressing room, which holds the kicker and
 * the display ball, and the camera with its viewpoints, which stay outside the room and so don't
 * depend on its being shown. A click on the ball or the kicker names a station, and the camera's
 * movement component holds a viewpoint and a look point for each. The returned LobbyRoom carries
 * the parts that other code needs.
 */
namespace FreeKick.Game;

/// <summary>Builds the dressing room, and the lobby's camera, which shows while the play cameras are hidden.</summary>
static class LobbyScene
{
    const int RoomLayer = (int)SceneLayer.Room;
    const float BallScale = 1.7f;

    /// <summary>
    /// Room is the place of the interior, far from the pitch; Pedestal and Spot are counted from
    /// it. The stations are children of the lobby and not of the interior, so they have to add Room
    /// themselves.
    /// </summary>
    static readonly Vector3 Room = new(0, 0, 800), Pedestal = new(-0.85f, 1, -0.3f), Spot = new(0.6f, 0, 0.3f);

    // In the order of eCam. The last is on the pitch.
    // In the room each looks below its subject, to leave the lower third of the screen to the panels.
    static readonly (Vector3 From, Vector3 At)[] Stations =
    [
        (Room + new Vector3(2.5f, 2.6f, -7.4f), Room + new Vector3(0, 0.9f, 0)),
        (Room + new Vector3(0, 1.8f, -7.4f), Room + new Vector3(-0.05f, 0.6f, 0)),
        (Room + Spot + new Vector3(0.25f, 1.35f, -5.9f), Room + Spot + new Vector3(0, 0.5f, 0)),
        (Room + Pedestal + new Vector3(-0.1f, 0.4f, -2.8f), Room + Pedestal + new Vector3(0, -0.02f, 0)),
        (new(14, 6, -34), new(0, 1, 0)),
    ];

    public static LobbyRoom Build(Node root, csStatic hub)
    {
        var lobby = root.Child("Lobby");
        var room = lobby.Add<LobbyRoom>();
        room.Interior = Interior(lobby);
        room.KickerSpot = room.Interior.Child("KickerSpot", Spot);
        // The cameras in the room stand at lower z than the kicker, so he is turned half round to
        // face them.
        room.KickerSpot.LocalEuler = new Vector3(0, 180, 0);
        room.Kicker = PeopleScene.Kicker(room.KickerSpot);
        // Raised by the radius of the enlarged ball, so that the ball rests on the pedestal
        // instead of sinking in to its middle.
        room.Turntable = room.Interior.Child("Turntable", Pedestal + Vector3.UnitY * MatchBall.Radius * BallScale);

        var ball = room.Turntable.Child("DisplayBall");
        (ball.LocalScale, ball.LocalEuler) = (new Vector3(BallScale), new Vector3(-25, 18, 12));
        var leather = MatchBall.Skin(ball);
        // Makes a new collection with the display ball's material at the end, so that whatever
        // goes through the hub's ball materials reaches this ball too.
        hub.BallMaterials = [.. hub.BallMaterials, leather.Material];

        var eye = PitchCameras.Viewpoint(lobby, Stations[(int)eCam.Room], "RoomCamera");
        room.Camera = eye.Add(new Camera { FieldOfView = 40, Priority = -1 });
        Clickable(room.Turntable, Collider.Sphere(0.35f), eCam.Ball, room.Camera);
        // The box is 1.9 high with its middle at 0.95, so it stands on the floor.
        Clickable(room.KickerSpot, Collider.Box(new Vector3(0.8f, 1.9f, 0.5f), new Vector3(0, 0.95f, 0)), eCam.Player,
            room.Camera);
        // Both lists follow the order of Stations, so one index gives a viewpoint and the point it
        // looks at.
        room.Glide = eye.Add(new csCameraEventMovement
        {
            Cam_Target = new csList_Cam_Taget(
                [.. Stations.Select(station => PitchCameras.Viewpoint(lobby, station))],
                [.. Stations.Select(station => lobby.Child("LookPoint", station.At))]),
            Ball_Player = new csList_Ball_Player(ball, room.KickerSpot, leather),
        });
        return room;
    }

    static void Clickable(Node node, Collider shape, eCam station, Camera camera)
    {
        node.Add(shape).Role = ColliderRole.RaysOnly;
        node.Add(new csClickCollision { Cam = camera, targetCamera = station });
    }

    static Node Interior(Node lobby)
    {
        const string model = "stadiums/lobby/room";
        // The light and the model parts are added below this node, so they appear and vanish with
        // it.
        var interior = lobby.Child("DressingRoom", Room, active: false);
        interior.Layer = RoomLayer;
        interior.Add(StadiumLight.DressingRoom());
        interior.Part<ModelView>(model, "Structure", new Material());
        interior.Part<ModelView>(model, "Turf", StadiumScene.Tiled("grass", 1));
        interior.Part<ModelView>(model, "Lockers", StadiumScene.Tiled("lobby/lockers", 2));
        interior.Part<ModelView>(model, "Floor", StadiumScene.Tiled("lobby/floor", 3));
        interior.Part<ModelView>(model, "Glows", StadiumScene.SeeThrough("props", Blend.Additive, 0));
        return interior;
    }
}
