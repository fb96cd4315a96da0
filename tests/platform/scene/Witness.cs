/*
 * Overrides the life cycle steps of a component to log each under an optional name and pass it to
 * a callback, so that tests can check the order or interfere midway.
 */
namespace FreeKick.Platform.Tests;

/// <summary>Writes down each of its steps, and lets a test act in them.</summary>
sealed class Witness(string name = "", List<string>? log = null) : Component
{
    public Action<string>? OnStep { get; set; }

    protected internal override void OnCreate() => Note("create");

    protected internal override void OnShown() => Note("shown");

    protected internal override void OnHidden() => Note("hidden");

    protected internal override void OnFirstFrame() => Note("first");

    /// <summary>
    /// Goes to the callback only, so expected logs don't depend on how many physics steps fall into
    /// a frame.
    /// </summary>
    protected internal override void OnPhysicsStep() => OnStep?.Invoke("physics");

    protected internal override void OnFrame() => Note("frame");

    protected internal override void OnLateFrame() => Note("late");

    protected internal override void OnDestroy() => Note("destroy");

    void Note(string step)
    {
        log?.Add(name + step);
        OnStep?.Invoke(step);
    }
}
