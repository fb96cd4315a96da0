/*
 * Components join through `Register`, which files each one in the full list, in the list of every
 * step its type overrides and in the cached type lists, then wakes it at once or when the
 * outermost `Build` ends. `Run` first gives waiting components their first frame, then walks one
 * step's list, so a component must be running and past its first frame to be stepped. `Unregister`
 * only raises a flag, and destroyed components stay listed until `Sweep` drops them.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace FreeKick.Platform;

/// <summary>
/// The values index both `Steps` and `stepping`, so their order must match the order of `Steps`.
/// </summary>
enum StepKind { Physics, Frame, Animate, Late }

/// <summary>Keeps every component in the order of its adding, and runs their steps.</summary>
sealed class ComponentRunner(Engine engine)
{
    static readonly (string Method, Action<Component> Run)[] Steps =
    [
        (nameof(Component.OnPhysicsStep), component => component.OnPhysicsStep()),
        (nameof(Component.OnFrame), component => component.OnFrame()),
        (nameof(Component.OnAnimate), component => component.OnAnimate()),
        (nameof(Component.OnLateFrame), component => component.OnLateFrame()),
    ];

    static readonly ConcurrentDictionary<Type, int[]> StepsOfType = new();

    readonly List<Component> all = [], asleep = [], awaitingFirstFrame = [];
    readonly List<Component>[] stepping = [[], [], [], []];
    readonly Dictionary<Type, IList> byType = [];
    long added;
    int building;
    bool anyDestroyed, runningFirstFrames;

    public void Register(Component component)
    {
        component.AddedAs = added++;
        all.Add(component);
        foreach (var step in StepsOfType.GetOrAdd(component.GetType(), OverriddenSteps))
            stepping[step].Add(component);
        foreach (var (type, list) in byType)
        {
            if (type.IsInstanceOfType(component))
                list.Add(component);
        }

        asleep.Add(component);
        if (building == 0)
            Wake();
    }

    public void Unregister() => anyDestroyed = true;

    public T Build<T>(Func<T> build)
    {
        building++;
        try
        {
            return build();
        }
        finally
        {
            if (--building == 0)
                Wake();
        }
    }

    /// <summary>
    /// Returns the cached list itself, not a copy: later registrations appear in it, and destroyed
    /// components stay until `Sweep`.
    /// </summary>
    public List<T> All<T>()
    {
        if (!byType.TryGetValue(typeof(T), out var list))
            byType[typeof(T)] = list = all.OfType<T>().ToList();
        return (List<T>)list;
    }

    public void ExpectFirstFrame(Component component)
    {
        if (!component.HadFirstFrame && !awaitingFirstFrame.Contains(component))
            awaitingFirstFrame.Add(component);
    }

    public void RunFirstFrames()
    {
        while (!runningFirstFrames && awaitingFirstFrame.Count > 0)
        {
            // Works on a copy, since a first frame may start further components; those wait for
            // the loop's next round. The filter below is lazy, so one hidden by an earlier
            // component's first frame is skipped, and queued again when it next starts to run.
            var due = awaitingFirstFrame.OrderBy(component => component.AddedAs).ToArray();
            awaitingFirstFrame.Clear();
            runningFirstFrames = true;
            try
            {
                foreach (var component in due.Where(component => component is { IsRunning: true, HadFirstFrame: false }))
                {
                    component.HadFirstFrame = true;
                    engine.Guard(component, static component => component.OnFirstFrame());
                }
            }
            finally
            {
                runningFirstFrames = false;
            }
        }
    }

    public void Run(StepKind kind)
    {
        RunFirstFrames();
        var components = stepping[(int)kind];
        // Indexed because a step may register components, and growth would break a `foreach`.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true, HadFirstFrame: true })
                engine.Guard(components[i], Steps[(int)kind].Run);
        }
    }

    public void NotifyBackground(bool inBackground)
    {
        foreach (var component in all.Where(component => component.IsRunning).ToArray())
            engine.Guard(component, component => component.OnBackground(inBackground));
    }

    public void NotifyQuit()
    {
        foreach (var component in all.Where(component => !component.IsDestroyed).ToArray())
            engine.Guard(component, static component => component.OnQuit());
    }

    /// <summary>
    /// Forgets the destroyed components. It waits for the frame's end so that no list shrinks while it is walked.
    /// </summary>
    public void Sweep()
    {
        if (!anyDestroyed)
            return;

        anyDestroyed = false;
        foreach (var list in stepping.Append(all).Concat(byType.Values))
        {
            // Backwards, so that a removal shifts only entries already checked.
            for (var i = list.Count - 1; i >= 0; i--)
            {
                if (((Component)list[i]!).IsDestroyed)
                    list.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// Gives the indices of the steps a type overrides: one with its own `OnFrame` and
    /// `OnLateFrame` yields 1 and 3, and is never called for the others.
    /// </summary>
    static int[] OverriddenSteps(Type type) =>
    [
        .. Enumerable.Range(0, Steps.Length).Where(step =>
            type.GetMethod(Steps[step].Method, BindingFlags.Instance | BindingFlags.NonPublic, [])!
                .DeclaringType != typeof(Component)),
    ];

    void Wake()
    {
        // Copied and cleared first, because `OnCreate` may register more components and so
        // re-enter this method. All are allowed to wake before any is refreshed, as `Refresh`
        // ignores a component that may not, and one's `OnCreate` may show or enable another.
        var waking = asleep.ToArray();
        asleep.Clear();
        foreach (var component in waking)
            component.MayWake = true;
        foreach (var component in waking)
            component.Refresh();
    }
}
