namespace FreeKick.Platform;

/// <summary>Moves the scene's bodies among its colliders, and casts rays. Bodies don't meet each other.</summary>
public sealed class PhysicsWorld
{
    readonly List<Collider> obstacles = [];
    long step;
    bool started;
    float followedAt, movedFor;

    /// <summary>Finds the nearest collider along a ray. Triggers, and colliders that the ray starts in, don't count.</summary>
    public bool Raycast(Ray ray, float length, out RayHit hit)
    {
        hit = default;
        foreach (var collider in Scenes.All<Collider>())
        {
            if (collider is { IsRunning: true, Role: not ColliderRole.Trigger } && collider.DistanceTo(ray.Origin) > 0
                && collider.Placed.Sweep(ray.Origin, ray.Direction * length, 0, out var share, out _))
            {
                length *= share;
                hit = new RayHit(collider.Node, ray.At(length), length);
            }
        }
        return hit.Node != null;
    }

    internal void Start()
    {
        if (started)
            return;

        started = true;
        Engine.Current.Simulating += Step;
        Engine.Current.Simulated += Show;
    }

    static void Show()
    {
        var bodies = Scenes.All<RigidBody>();
        for (var i = 0; i < bodies.Count; i++)
        {
            if (bodies[i] is { IsRunning: true } body)
                body.Show(Time.PhysicsFraction);
        }
    }

    void Step(float seconds)
    {
        step++;
        obstacles.Clear();
        var bodies = Scenes.All<RigidBody>();
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            body.FollowNode();
            if (!body.IsRunning || body.IsAtRest)
                continue;

            if (obstacles.Count == 0)
                FollowColliders();
            body.Step(seconds, obstacles, movedFor);
        }
    }

    // Colliders move with the frames, so the first step of a frame finds them where they went in all of the frames since.
    void FollowColliders()
    {
        (movedFor, followedAt) = (Math.Clamp(Time.Now - followedAt, GameClock.PhysicsStep, GameClock.LongestFrame), Time.Now);
        var colliders = Scenes.All<Collider>();
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is { IsRunning: true, Role: not ColliderRole.RaysOnly } collider)
            {
                collider.Follow(step);
                obstacles.Add(collider);
            }
        }
    }
}

public static partial class Services
{
    public static PhysicsWorld Physics => Engine.Current.PerGame<PhysicsWorld>();
}
