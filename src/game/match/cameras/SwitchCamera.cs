namespace FreeKick.Game;

/// <summary>
/// Changes between the kicker's view and the one from behind the goal, where whatever is in the way turns see-through.
/// </summary>
public sealed class SwitchCamera : Component
{
    static readonly PerGame<SwitchCamera> Shared = new();

    public Node _cameraFront = null!, _cameraBack = null!;

    public static SwitchCamera share => Shared.Value;

    public bool IsFront
    {
        get;
        set
        {
            field = value;
            _cameraFront.SetActive(value);
            _cameraBack.SetActive(!value);

            var keeper = GoalKepperGenelicAI_Com.share.GoalKepperMesh.Material;
            keeper.Blend = value ? Blend.Opaque : Blend.Alpha;
            foreach (var material in Scenes.All<NetView>().Select(net => net.Material).Append(keeper))
                material.Color = material.Color.WithAlpha(value ? 1 : 0.4f);
            Wall.share.setWallAlpha(value);
        }
    } = true;

    public void OnToggle_BeGoalKeeper(bool val) => IsFront = !val;

    public void onValueChange_FrontCamera(bool val) => IsFront = val;

    protected override void OnCreate() => Shared.Value = this;
}
