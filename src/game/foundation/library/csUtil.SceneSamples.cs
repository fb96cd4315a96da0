/*
 * Shows engine calls at work on the component's node and the showing camera, with values sent to
 * Print or LogInDebugBuild. The ref_anim_ methods work on the node's Animator, found through On,
 * which throws when there is none. Each acts once per call, so keeping up with the animation takes
 * repeated calls.
 */
namespace FreeKick.Game;

// Reference samples of spaces, materials, the camera and the animator on the component's own node.
public partial class csUtil
{
    public const string SampleController = "path_to_your_controller", GroundState = "노드이름", WalkState = "Base Layer.Walk";

    public void ref_local_world()
    {
        var sample = new Vector3(1, 2, 3);
        LogInDebugBuild(
            -Node.Up, Node.Right + 2 * Node.Up + 3 * Node.Forward, Node.ToWorldDirection(sample), Node.ToLocal(sample));
    }

    public void ref_points()
    {
        Vector3[] points = [new(0, 0, 0), new(1, 1, 1), new(1, -1, 1), new(-1, -1, 1)];
        float[] weights = [0.1f, 0.2f, 0.3f, 0.4f];
        LogInDebugBuild(convertToStringFromArray1D(points), convertToStringFromArray1D(weights));
    }

    public void ref_Material()
    {
        var material = new MeshView().Material;
        material.Color = Color.White * new Color(0.75f, 0.75f, 0.75f, 0.75f);
        material.Color = new Color(Dice.Value, Dice.Value, Dice.Value);
        material.Texture = Node.Get<MeshView>()?.Material.Texture;
        LogInDebugBuild(material);
    }

    /// <summary>Looks through the middle of the view, and gives the world point ten units ahead.</summary>
    public Vector3 ref_CameraCoordinate()
    {
        const float reach = 10;
        var (camera, viewportPoint) = (MainCamera, new Vector2(0.5f));
        // A viewport runs from 0 to 1, so the screen's size turns it into pixels: the middle of
        // 1920 by 1080 is (960, 540).
        var ray = camera.RayThrough(viewportPoint * Screen.Size);
        if (Physics.Raycast(ray, camera.Far, out var hit))
            Print(hit.Node.Name);
        Debug.DrawRay(ray.Origin, ray.Direction * reach, new Color(1, 1, 0));

        var worldPoint = ray.At(reach);
        LogInDebugBuild(camera.ToScreen(worldPoint).XY() / Screen.Size);
        return worldPoint;
    }

    public void ref_anim_trigger()
    {
        var animator = On<Animator>(Node);
        // The trigger is named after the first key in the controller's States, so a controller
        // without states makes First throw.
        animator.SetTrigger(animator.Controller.States.Keys.First());
        if (animator.State == GroundState)
            Print("ground");
        animator.SetFloat("Forward", 0.1f, dampTime: 0.1f);
    }

    public void ref_anim_speed()
    {
        var animator = On<Animator>(Node);
        animator.Speed = animator.State == WalkState ? 2 : 1;
    }

    public void ref_anim_runtime()
    {
        // With no controller stored under the path, the animator keeps the one it has.
        if (SceneResources.Load<AnimatorController>(SampleController) is { } controller)
            On<Animator>(Node).Controller = controller;
    }
}
