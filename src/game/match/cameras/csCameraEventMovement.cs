namespace FreeKick.Game;

/// <summary>The lobby's camera, which glides between the viewpoints of <see cref="eCam"/>.</summary>
public sealed class csCameraEventMovement : Component
{
    public csList_Cam_Taget Cam_Target = new([], []);

    /// <summary>What is on show while this camera runs.</summary>
    public csList_Ball_Player? Ball_Player;

    public float smooth = 5;
    public bool initGotoIndex0;

    Vector3 posInit;
    Quaternion rotInit;
    int oldIndex;
    float LookatLerpIncr;

    public int idxCur { get; private set; }

    /// <summary>Whether it is gliding.</summary>
    public bool ing { get; private set; }

    public void gotoPos(int id) => (oldIndex, idxCur, LookatLerpIncr, ing) = (idxCur, id, 0, true);

    /// <summary>Takes a viewpoint at once.</summary>
    public void CutTo(int id)
    {
        (oldIndex, idxCur, Node.Position) = (id, id, Cam_Target.Cams[id].Position);
        Node.LookAt(Cam_Target.Targets[id].Position);
    }

    /// <summary>Glides in from the entry view, if it is set to.</summary>
    public void init()
    {
        if (!initGotoIndex0)
            return;

        CutTo((int)eCam.Begin);
        gotoPos((int)eCam.Room);
    }

    public void gotoInit() => (Node.Position, Node.Rotation) = (posInit, rotInit);

    public void SmoothLookAt() => TurnToward(Cam_Target.Targets[idxCur].Position, smooth * Time.Delta);

    protected override void OnCreate() => (posInit, rotInit) = (Node.Position, Node.Rotation);

    protected override void OnShown() => Ball_Player?.SetActive(true);

    protected override void OnHidden() => Ball_Player?.SetActive(false);

    protected override void OnPhysicsStep()
    {
        var targets = Cam_Target.Targets;
        ing &= (uint)idxCur < targets.Length;
        if (!ing)
            return;

        var (position, rotation, share) = (Node.Position, Node.Rotation, smooth * GameClock.PhysicsStep);
        var lookedAt = targets[(uint)oldIndex < targets.Length ? oldIndex : idxCur].Position;
        Node.Position = Maths.Lerp(position, Cam_Target.Cams[idxCur].Position, share);
        TurnToward(Maths.Lerp(lookedAt, targets[idxCur].Position, LookatLerpIncr += share), share);
        ing = LookatLerpIncr < 1 || Vector3.Distance(position, Node.Position) + (rotation - Node.Rotation).Length() > 1e-5f;
    }

    void TurnToward(Vector3 point, float share) =>
        Node.Rotation = Quaternion.Lerp(Node.Rotation, Maths.LookRotation(point - Node.Position), Maths.Clamp01(share));
}

/// <summary>By viewpoint, where the lobby's camera stands and what it looks at.</summary>
public sealed record csList_Cam_Taget(Node[] Cams, Node[] Targets);

/// <summary>The ball and the kicker that the lobby has on show.</summary>
public sealed record csList_Ball_Player(Node Ball, Node? Player, MeshView rdBallMesh)
{
    public void SetActive(bool active)
    {
        Ball.SetActive(active);
        Player?.SetActive(active);
    }

    /// <summary>Skins the ball. Its one material takes the first of a ball's textures, each of which covers it whole.</summary>
    public void setTexture3InBall(Texture?[] textures) => rdBallMesh.Material.Texture = textures[0];
}
