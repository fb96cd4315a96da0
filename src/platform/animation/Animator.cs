namespace FreeKick.Platform;

/// <summary>Poses a skeleton's nodes each frame from the clip of its current state.</summary>
public sealed class Animator : Component
{
    readonly BonePose[] pose, fadingFrom;
    readonly Dictionary<string, int> integers = [];
    readonly Dictionary<string, (float Value, float Velocity)> floats = [];
    AnimatorController controller = null!;
    Vector3 travel;
    float fadeLeft, windUpPace = 1;

    public Animator(Node[] bones, AnimatorController controller)
    {
        Bones = bones;
        pose = new BonePose[bones.Length];
        fadingFrom = new BonePose[bones.Length];
        Controller = controller;
    }

    public Node[] Bones { get; }

    /// <summary>Setting it starts the new controller's first state.</summary>
    public AnimatorController Controller
    {
        get => controller;
        set
        {
            controller = value;
            Play(value.FirstState);
        }
    }

    public float Speed { get; set; } = 1;
    public string State { get; private set; } = "";
    public AnimationClip Clip { get; private set; } = null!;

    /// <summary>How far into its clip it is, in the clip's own seconds.</summary>
    public float ClipTime { get; private set; }

    /// <summary>Cuts to a state and takes its pose at once, also while hidden.</summary>
    public void Play(string state, float clipTime = 0)
    {
        Enter(state, clipTime, 0);
        travel = default;
        Apply();
    }

    /// <summary>
    /// Blends from the present pose into a state, which carries on from where the first bone has got to on the ground.
    /// </summary>
    public void SetTrigger(string state)
    {
        pose.CopyTo(fadingFrom, 0);
        Enter(state, 0, controller.CrossFade);
        Clip.Sample(0, pose);
        travel = (fadingFrom[0].Position - pose[0].Position) with { Y = 0 };
        fadingFrom.CopyTo(pose, 0);
    }

    /// <summary>
    /// Draws out what is left of the clip's wind-up, so that at the present speed its peak comes in so many seconds.
    /// A clip that would be late anyway is not hurried.
    /// </summary>
    public void PeakIn(float seconds)
    {
        float windUp = Clip.Launch - ClipTime, available = seconds * Speed - (Clip.Peak - Clip.Launch);
        windUpPace = windUp > 0 && available > windUp ? windUp / available : 1;
    }

    public int GetInteger(string name) => integers.GetValueOrDefault(name);

    public void SetInteger(string name, int value) => integers[name] = value;

    /// <summary>Moves a parameter one frame's way toward a value, to be there in about <paramref name="dampTime"/>.</summary>
    public void SetFloat(string name, float value, float dampTime)
    {
        var (current, velocity) = floats.GetValueOrDefault(name);
        floats[name] = (Maths.SmoothDamp(current, value, ref velocity, dampTime, Services.Time.Delta), velocity);
    }

    protected internal override void OnAnimate()
    {
        float step = Services.Time.Delta * Speed, windUp = Math.Clamp((Clip.Launch - ClipTime) / windUpPace, 0, step);
        ClipTime += windUp * windUpPace + (step - windUp);
        fadeLeft -= step;
        Apply();
    }

    void Enter(string state, float clipTime, float fade)
    {
        Clip = controller.States.GetValueOrDefault(state) ?? throw new ArgumentException($"There is no animation \"{state}\".");
        (State, ClipTime, fadeLeft, windUpPace) = (state, clipTime, fade, 1);
    }

    void Apply()
    {
        Clip.Sample(ClipTime, pose);
        var old = fadeLeft > 0 ? fadeLeft / controller.CrossFade : 0;
        for (var i = 0; i < pose.Length; i++)
        {
            if (Bones[i].Parent == Bones[0].Parent)
                pose[i] = pose[i] with { Position = pose[i].Position + travel };
            if (old > 0)
                pose[i] = BonePose.Lerp(pose[i], fadingFrom[i], Maths.SmoothStep(old));
            (Bones[i].LocalPosition, Bones[i].LocalRotation) = pose[i];
        }
    }
}
