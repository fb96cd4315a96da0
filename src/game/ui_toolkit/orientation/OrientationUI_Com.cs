namespace FreeKick.Game;

/// <summary>
/// Gives a group of elements two layouts: their own for a wide window, and that of their twins for an upright one.
/// </summary>
public sealed class OrientationUI_Com : Component
{
    /// <summary>The parent of the elements, and the parent of their twins, which bear the same names.</summary>
    public Node SrcTransform = null!, ProtaitUITransform = null!;

    public List<OrientationLinkTransform> OrientationUIList = [];

    bool ISInitUpdateData;

    /// <summary>Which layout was applied last; none before the first.</summary>
    bool? isPortrait;

    /// <summary>Links each element that has a twin.</summary>
    public void EditorUISearchNOrientalUILink() => OrientationUIList =
    [
        .. from element in SrcTransform.Children
        let twin = ProtaitUITransform.Children.FirstOrDefault(child => child.Name == element.Name)
        where twin != null
        select new OrientationLinkTransform(element, twin),
    ];

    /// <summary>Captures both layouts, once.</summary>
    public void InitDataOrientationUI()
    {
        if (!ISInitUpdateData)
            OrientationUIList.ForEach(link => link.InitData());
        ISInitUpdateData = true;
    }

    /// <summary>Applies the layout that fits the window, unless it is the one that was applied last.</summary>
    public void UpdateUI()
    {
        if (isPortrait != !Screen.IsLandscape)
            Apply(!Screen.IsLandscape);
    }

    public void UpdatePortaitUI() => Apply(portrait: true);

    public void UpdateLandScapeUI() => Apply(portrait: false);

    void Apply(bool portrait)
    {
        InitDataOrientationUI();
        isPortrait = portrait;
        foreach (var link in OrientationUIList)
            (portrait ? link.PotaitRectTransData : link.BaseRectTransData).UpdateTransData(link.TargetUITransform);
    }

    /// <summary>An element, its twin, and the layouts captured from them.</summary>
    public sealed record OrientationLinkTransform(Node TargetUITransform, Node? PotaitUITransform)
    {
        public RectTransformData BaseRectTransData { get; } = new();
        public RectTransformData PotaitRectTransData { get; } = new();

        /// <summary>An element without a twin keeps its own layout in both.</summary>
        public void InitData()
        {
            BaseRectTransData.SetData(TargetUITransform);
            PotaitRectTransData.SetData(PotaitUITransform ?? TargetUITransform);
        }
    }

    /// <summary>How a rectangle hangs in its parent's.</summary>
    public sealed class RectTransformData
    {
        public Vector3 anchoredPosition3D { get; set; }
        public Vector2 anchorMax { get; set; }
        public Vector2 anchorMin { get; set; }
        public Vector2 pivot { get; set; }
        public Vector2 sizeDelta { get; set; }

        /// <summary>From the lower anchor to the lower left corner. Setting it leaves the opposite corner in place.</summary>
        public Vector2 offsetMin
        {
            get => anchoredPosition3D.XY() - sizeDelta * pivot;
            set => SetCorners(value, offsetMax);
        }

        /// <summary>The same for the upper anchor and the upper right corner.</summary>
        public Vector2 offsetMax
        {
            get => offsetMin + sizeDelta;
            set => SetCorners(offsetMin, value);
        }

        /// <summary>Without a rectangle, the layout that covers the parent.</summary>
        public void SetData(Node? p_data)
        {
            (anchorMin, anchorMax) = (p_data?.AnchorMin ?? Vector2.Zero, p_data?.AnchorMax ?? Vector2.One);
            (pivot, sizeDelta) = (p_data?.Pivot ?? new Vector2(0.5f), p_data?.SizeDelta ?? default);
            anchoredPosition3D = p_data == null ? default : new Vector3(p_data.AnchoredPosition, p_data.LocalPosition.Z);
        }

        public void UpdateTransData(Node p_data)
        {
            (p_data.AnchorMin, p_data.AnchorMax, p_data.Pivot, p_data.SizeDelta) = (anchorMin, anchorMax, pivot, sizeDelta);
            p_data.LocalPosition = anchoredPosition3D;
            p_data.AnchoredPosition = anchoredPosition3D.XY();
        }

        void SetCorners(Vector2 min, Vector2 max)
        {
            sizeDelta = max - min;
            anchoredPosition3D = new Vector3(min + sizeDelta * pivot, anchoredPosition3D.Z);
        }
    }
}
