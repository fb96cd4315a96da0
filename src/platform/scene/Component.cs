namespace FreeKick.Platform;

/// <summary>
/// A behaviour or a look on a node. Its steps run while it is enabled and its node is showing,
/// in the order in which the components were added to the scene.
/// </summary>
public abstract class Component
{
    bool enabled = true, created;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Whether it is awake, enabled and on a showing node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Set once the tree that it was added to is whole.</summary>
    internal bool MayWake { get; set; }

    internal bool HadFirstFrame { get; set; }
    internal long AddedAs { get; set; }

    /// <summary>Takes it off its node.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (created)
            Node.Engine.Guard(this, static component => component.OnDestroy());
        Node.Detach(this);
        Node.Engine.Components.Unregister();
    }

    /// <summary>Once, when its node is first showing.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Each time it starts to run: its node is shown, or it is enabled.</summary>
    protected internal virtual void OnShown() { }

    /// <summary>Each time it stops running, also just before it is destroyed.</summary>
    protected internal virtual void OnHidden() { }

    /// <summary>Once, before its first step.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Each <see cref="GameClock.PhysicsStep"/> of game time, before the bodies move.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Each frame after the tweens: poses and particles advance here.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>Each frame after everything has moved.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>The game has left the screen (true) or come back (false).</summary>
    protected internal virtual void OnBackground(bool inBackground) { }

    /// <summary>The game is about to end, and the scene is still whole. Hidden components hear this too.</summary>
    protected internal virtual void OnQuit() { }

    protected internal virtual void OnDestroy() { }

    internal void Refresh()
    {
        if (!MayWake)
            return;

        if (!created && Node.Active && !IsDestroyed)
        {
            created = true;
            Node.Engine.Guard(this, static component => component.OnCreate());
        }

        if (created && (!Node.Active || IsDestroyed))
            this.StopRoutines();

        if (IsRunning == (enabled && Node.Active && !IsDestroyed))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Node.Engine.Components.ExpectFirstFrame(this);
            Node.Engine.Guard(this, static component => component.OnShown());
        }
        else
        {
            Node.Engine.Guard(this, static component => component.OnHidden());
        }
    }
}
