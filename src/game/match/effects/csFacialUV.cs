namespace FreeKick.Game;

/// <summary>Changes a figure's face by sliding an atlas of faces over it.</summary>
public sealed class csFacialUV : Component
{
    public int iCountX = 8, iCountY = 4;
    public eEmotion CurFace, BaseFace, OldFace;

    /// <summary>The node that draws the figure, and which of its views is the face.</summary>
    public Node Meshrd = null!;
    public int FaceMaterialID = 1;

    /// <summary>Set it to go through all the faces, one a second.</summary>
    public bool testmode;

    List<Vector2> OffsetVL = [];

    public void CreateListUV() => OffsetVL = FrameSheet.CellOffsets(iCountX, iCountY);

    public void SaveValue()
    {
        CreateListUV();
        if (Debug.isDebugBuild)
            Debug.Log($"{OldFace} ,");
    }

    public Material GetFaceMatrial() => Meshrd.Components.OfType<MeshView>().ElementAt(FaceMaterialID).Material;

    public void SetFace(eEmotion face) => (GetFaceMatrial().TextureOffset, OldFace) = (OffsetVL[(int)face], face);

    public void SetFaceBase() => SetFace(BaseFace);

    public void RepeatFaceDemo() => SetFace(CurFace = (eEmotion)(((int)CurFace + 1) % OffsetVL.Count));

    protected override void OnCreate() => CreateListUV();

    protected override void OnFrame()
    {
        if (testmode)
            this.Every(1, RepeatFaceDemo);
        testmode = false;
    }
}
