namespace FreeKick.Platform.Tests;

/// <summary>Writes down each of its steps, and lets a test act in them.</summary>
sealed class Witness(string name = "", List<string>? log = null) : Component
{
    public Action<string>? OnStep { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnShown() => Note("shown");

    protected override void OnHidden() => Note("hidden");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => OnStep?.Invoke("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDestroy() => Note("destroy");

    void Note(string step)
    {
        log?.Add(name + step);
        OnStep?.Invoke(step);
    }
}
