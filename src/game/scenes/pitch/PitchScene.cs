namespace FreeKick.Game;

/// <summary>Builds what a free kick needs: the ball, the judge, the things to hit and the cameras.</summary>
static class PitchScene
{
    public static void Build(Node root, csStatic hub)
    {
        var pitch = root.Child("Pitch");
        var kicker = hub.shootai = MatchBall.Build(pitch);
        kicker.BigBallTargetList = Goalmouth.BigBallTargets(Goalmouth.Build(pitch));
        PitchColliders.Build(pitch);
        hub._MainCam = PitchCameras.Build(pitch, kicker);
        pitch.Add<AutoResetAfterShootFinish>();
    }
}
