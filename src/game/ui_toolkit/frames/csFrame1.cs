namespace FreeKick.Game;

/// <summary>Shows whichever frame of a sheet is written into <see cref="FrameSheet.iCurrentFrame"/>.</summary>
public sealed class csFrame1 : FrameSheet
{
    int? iOldFrame;

    public void SetFrame(int iFrame)
    {
        iOldFrame = iCurrentFrame = Wrapped(iFrame);
        Show(iCurrentFrame);
    }

    protected override void OnFrame()
    {
        if (iCurrentFrame != iOldFrame)
            SetFrame(iCurrentFrame);
    }
}
