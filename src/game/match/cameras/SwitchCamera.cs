namespace FreeKick.Game;

/// <summary>Changes between the kicker's view and the one from behind the goal, where whatever is in the way turns see-through.</summary>
public sealed class SwitchCamera : Component
{
    static readonly PerGame<SwitchCamera> Shared = new();

    public Node _cameraFront = null!, _cameraBack = null!;

    /// <summary>The materials of the keeper and the net.</summary>
    public Material[] InTheWay = [];

    Blend[]? frontBlends;

    public static SwitchCamera share => Shared.Value;

    public bool IsFront
    {
        get;
        set
        {
            field = value;
            _cameraFront.SetActive(value);
            _cameraBack.SetActive(!value);
            frontBlends ??= [.. InTheWay.Select(material => material.Blend)];
            foreach (var (material, blend) in InTheWay.Zip(frontBlends))
                (material.Blend, material.Color) = (value ? blend : Blend.Alpha, material.Color.WithAlpha(value ? 1 : 0.4f));
            Wall.share.setWallAlpha(value);
        }
    } = true;

    public void OnToggle_BeGoalKeeper(bool val) => IsFront = !val;

    public void onValueChange_FrontCamera(bool val) => IsFront = val;

    protected override void OnCreate() => Shared.Value = this;
}
