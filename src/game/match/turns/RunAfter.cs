namespace FreeKick.Game;

/// <summary>One piece of work that waits for some game time, and that its owner can call off.</summary>
public sealed class RunAfter : Component
{
    object? _owner;

    public static void runAfter(object owner, Action? task, float time) =>
        Scenes.Root.Child("RunAfter").Add<RunAfter>().runTask(owner, task, time);

    /// <summary>Calls off all that an owner has waiting.</summary>
    public static void removeTasks(object owner)
    {
        foreach (var task in Scenes.All<RunAfter>())
        {
            if (task._owner == owner)
                task.cleanUp();
        }
    }

    /// <summary>Takes a task from its owner: it still runs, and can no longer be called off.</summary>
    public static void removeTask(object owner, RunAfter task)
    {
        if (task._owner == owner)
            task._owner = null;
    }

    public void runTask(object owner, Action? task, float time)
    {
        _owner = owner;
        this.After(time, task + cleanUp);
    }

    public void cleanUp() => Node.Destroy();
}
