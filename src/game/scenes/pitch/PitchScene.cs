namespace FreeKick.Game;

/// <summary>Builds what a free kick needs: the ball, the judge, the things to hit, the cameras and the fade.</summary>
static class PitchScene
{
    const int FadeOrder = 100;

    public static void Build(Node root, csStatic hub)
    {
        var pitch = root.Child("Pitch");
        var kicker = hub.shootai = MatchBall.Build(pitch);
        hub.BallMaterials = [kicker.Node.Find("Leather")!.Get<MeshView>()!.Material];
        kicker.BigBallTargetList = Goalmouth.BigBallTargets(Goalmouth.Build(pitch));
        PitchColliders.Build(pitch);
        hub._MainCam = PitchCameras.Build(pitch, kicker);
        pitch.Add<AutoResetAfterShootFinish>();
        hub._UICam = Fade(root);
    }

    /// <summary>The colour that can cover every screen.</summary>
    public static csCameraFade Fade(Node root)
    {
        var cover = root.Canvas("Fade", FadeOrder).Cover("Overlay");
        return cover.Add(new csCameraFade { Overlay = cover.Add<Image>() });
    }
}
