namespace FreeKick.Game;

/// <summary>
/// The dressing room in which balls and kickers are shown. It stands far from the pitch, and is only there while it
/// is seen.
/// </summary>
public sealed class LobbyRoom : Component
{
    const float LongestGlide = 100, BallDegreesPerSecond = 28;

    public csCameraEventMovement Glide = null!;

    /// <summary>All that is in the room, its light too.</summary>
    public Node Interior = null!;

    /// <summary>Where the kicker on show stands, with +z toward the onlooker.</summary>
    public Node KickerSpot = null!;

    public LobbyKicker Kicker = null!;

    /// <summary>What turns the ball on its pedestal.</summary>
    public Node Turntable = null!;

    public Camera Camera = null!;

    protected override void OnLateFrame()
    {
        CutBetweenRoomAndPitch();
        var inside = Vector3.Distance(Camera.Node.Position, Interior.Position) < LongestGlide;
        Camera.LayerMask = inside ? 1 << Interior.Layer : ~0;
        Interior.SetActive(inside && Camera.Showing == Camera);
        if (Interior.Active)
            Turntable.LocalRotation = Maths.Euler(0, Time.RealNow * BallDegreesPerSecond, 0);
    }

    void CutBetweenRoomAndPitch()
    {
        var stations = Glide.Cam_Target.Cams;
        if (Glide.ing && (uint)Glide.idxCur < stations.Length
            && Vector3.Distance(stations[Glide.idxCur].Position, Camera.Node.Position) > LongestGlide)
            Glide.CutTo(Glide.idxCur);
    }
}
