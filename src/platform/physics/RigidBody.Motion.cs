namespace FreeKick.Platform;

// One physics step. The ball is swept, never stepped and tested, so that no speed takes it through anything.
public sealed partial class RigidBody
{
    const float Inertia = 2f / 3;
    const float SlowestBounce = 0.7f;
    const float FastestLimb = 8;
    const float TouchingGap = 0.01f;
    const float RollingDrag = 0.7f, RollingResistance = 1.2f;
    const int MostBounces = 5;

    readonly List<Collider> near = [], touching = [];
    readonly List<(Collider Collider, Contact Contact)> met = [];

    internal void Step(float seconds, List<Collider> colliders)
    {
        (previousPosition, previousRotation) = (position, rotation);
        StepStart = (position, velocity);
        var radius = Radius;
        if (UseGravity)
            velocity.Y -= Gravity * seconds;

        near.Clear();
        foreach (var collider in colliders)
        {
            if (collider.Now.IsNear(position, radius + velocity.Length() * seconds + 1))
                near.Add(collider);
        }

        foreach (var collider in near)
        {
            if (collider.Role == ColliderRole.Solid)
                GiveWayTo(collider, radius);
        }

        Fly(seconds, radius);
        if (KeepTouch(radius))
            Roll(seconds, radius);
        Turn(seconds);
        Notify();
    }

    /// <summary>Forgets what the ball no longer touches, and says whether it lies on something level.</summary>
    bool KeepTouch(float radius)
    {
        var lying = false;
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            var gap = touching[i].Now.Distance(position, out var normal) - radius;
            if (!touching[i].IsRunning || gap > TouchingGap)
                touching.RemoveAt(i);
            else
                lying |= touching[i].Role == ColliderRole.Solid && gap < 1e-3f && normal.Y > 0.999f && velocity.Y < 0.1f;
        }
        return lying;
    }

    /// <summary>
    /// Lets a collider that moved since the last step shove the ball along, and gets the ball out of one that it is in.
    /// </summary>
    void GiveWayTo(Collider collider, float radius)
    {
        var shape = collider.Now;
        if (collider.HasMoved)
        {
            var carried = collider.Before.Carry(position, shape);
            if (shape.Sweep(carried, position - carried, radius, out var share, out var normal))
            {
                var push = (carried - position) / MathF.Max(Time.Delta, GameClock.PhysicsStep);
                position = Vector3.Lerp(carried, position, share);
                Bounce(collider, normal, radius, Maths.MoveTowards(default, push, FastestLimb));
            }
        }

        var depth = radius - shape.Distance(position, out var outward);
        if (depth > 0)
            position += outward * depth;
    }

    void Fly(float seconds, float radius)
    {
        for (var bounce = 0; bounce < MostBounces; bounce++)
        {
            var move = velocity * seconds;
            (Collider? Collider, float Share, Vector3 Normal) first = (null, 1, default);
            foreach (var collider in near)
            {
                if (collider.Role == ColliderRole.Solid
                    && collider.Now.Sweep(position, move, radius, out var share, out var normal) && share <= first.Share)
                    first = (collider, share, normal);
            }

            EnterTriggers(move * first.Share, radius);
            position += move * first.Share;
            if (first.Collider == null)
                break;

            Bounce(first.Collider, first.Normal, radius, default);
            seconds *= 1 - first.Share;
        }
    }

    void EnterTriggers(Vector3 move, float radius)
    {
        foreach (var trigger in near)
        {
            if (trigger.Role == ColliderRole.Trigger
                && (trigger.Now.Sweep(position, move, radius, out _, out _) || trigger.Now.Distance(position, out _) <= radius))
                Meet(trigger, default);
        }
    }

    void Bounce(Collider collider, Vector3 normal, float radius, Vector3 surfaceVelocity)
    {
        var arm = -normal * radius;
        Meet(collider, new Contact(collider.Node, position + arm, normal, velocity));

        var closing = Vector3.Dot(surfaceVelocity - velocity, normal);
        if (closing <= 0)
            return;

        var push = closing * (1 + (closing > SlowestBounce ? collider.Bounciness : 0));
        var slip = velocity - surfaceVelocity + Vector3.Cross(spin, arm);
        slip -= normal * Vector3.Dot(slip, normal);
        var grip = Maths.MoveTowards(default, -slip * Inertia / (1 + Inertia), collider.Friction * push);
        velocity += normal * push + grip;
        spin += Vector3.Cross(arm, grip) / (Inertia * radius * radius);
        if (closing > SlowestBounce)
            velocity = Vector3.Lerp(velocity, surfaceVelocity, collider.Softness);
    }

    void Roll(float seconds, float radius)
    {
        velocity = Maths.MoveTowards(velocity, default, (RollingResistance + RollingDrag * velocity.Length()) * seconds);
        spin = Maths.MoveTowards(spin, default, (RollingResistance / radius + RollingDrag * spin.Length()) * seconds);
        if (velocity.LengthSquared() < 1e-6f && spin.LengthSquared() < 1e-4f)
            (velocity, spin, previousPosition, previousRotation, restingRadius) = (default, default, position, rotation, radius);
    }

    void Turn(float seconds)
    {
        spin = Maths.MoveTowards(default, spin, MaxAngularVelocity);
        var speed = spin.Length();
        if (speed > 1e-4f)
            rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(spin / speed, speed * seconds) * rotation);
    }

    void Meet(Collider collider, Contact contact)
    {
        if (touching.Contains(collider))
            return;

        touching.Add(collider);
        met.Add((collider, contact));
    }

    // Listeners may move the ball or hide what it met, so they hear of it only when the step is done.
    void Notify()
    {
        try
        {
            foreach (var (collider, contact) in met)
            {
                Tell(Node, collider.Node, collider.Role, contact);
                Tell(collider.Node, Node, collider.Role, contact with { Other = Node });
            }
        }
        finally
        {
            met.Clear();
        }

        static void Tell(Node node, Node other, ColliderRole role, Contact contact)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (role == ColliderRole.Trigger)
                    (node.Components[i] as ITriggerListener)?.OnTriggerEnter(other);
                else
                    (node.Components[i] as IContactListener)?.OnContact(contact);
            }
        }
    }
}
