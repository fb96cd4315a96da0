namespace FreeKick.Platform;

// One physics step. The ball is swept, never stepped and tested, so that no speed takes it through anything.
public sealed partial class RigidBody
{
    const float Inertia = 2f / 3;
    const float SlowestBounce = 0.7f;
    const float TouchingGap = 0.01f;
    const float RollingDrag = 0.7f, RollingResistance = 1.2f;
    const int MostBounces = 5;

    readonly List<Collider> near = [], touching = [];
    readonly List<(Collider Collider, Contact Contact)> met = [];

    /// <param name="seconds">The step's time.</param>
    /// <param name="colliders">What there is to meet.</param>
    /// <param name="movedFor">The time in which the colliders that moved since the last step went their way.</param>
    internal void Step(float seconds, List<Collider> colliders, float movedFor)
    {
        (previousPosition, previousRotation) = (position, rotation);
        StepStart = (position, velocity);
        var radius = Radius;
        if (UseGravity)
            velocity.Y -= Gravity * seconds;

        near.Clear();
        foreach (var collider in colliders)
        {
            // A collider that went further than its longest move shoves nothing, so none beyond that can reach the ball.
            if (collider.Now.IsNear(position, radius + velocity.Length() * seconds + Collider.LongestMove))
                near.Add(collider);
        }

        GiveWay(radius, movedFor);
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
    /// Lets the colliders that moved since the last step shove the ball along, and gets it out of any that it is in. A
    /// collider takes the ball only as far as the part of it that meets the ball went, and all of them together no further
    /// than <see cref="FastestShove"/> lets it go, however far an animation throws one. That room is spent in the order of the
    /// colliders: the first to shove takes what it needs, and the rest share what is left.
    /// </summary>
    void GiveWay(float radius, float movedFor)
    {
        var room = FastestShove * movedFor;
        foreach (var collider in near)
        {
            if (collider.Role != ColliderRole.Solid || !collider.HasMoved
                || !Meets(collider, radius, out var share, out var touch, out var normal))
                continue;

            // The part of the collider that meets the ball, and how fast it went.
            var limb = (touch - collider.Now.Carry(touch, collider.Before)) / movedFor;
            limb = Maths.MoveTowards(default, limb, FastestShove);
            position += normal * Shove(Vector3.Dot(limb, normal) * movedFor * (1 - share), ref room);
            Bounce(collider, normal, radius, limb);
        }

        // Out of what always stood still last, and all the way, so that no limb leaves the ball in the ground.
        foreach (var still in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var collider in near)
            {
                if (collider.Role != ColliderRole.Solid || collider.HasStoodStill != still)
                    continue;

                var depth = radius - collider.Now.Distance(position, out var outward);
                if (depth > 0)
                    position += outward * (still ? depth : Shove(depth, ref room));
            }
        }
    }

    static float Shove(float wanted, ref float room)
    {
        var shove = Math.Clamp(wanted, 0, room);
        room -= shove;
        return shove;
    }

    /// <summary>
    /// Whether the ball was in the way of a collider that moved, and where they met: after what share of the collider's
    /// way, at what point of the collider as it is now, and the way out of it there. The way is followed in turns short
    /// enough that a far corner of a spinning limb sweeps an arc, not a cut across it.
    /// </summary>
    bool Meets(Collider collider, float radius, out float share, out Vector3 touch, out Vector3 normal)
    {
        // In radians, the most that the collider turns in one piece of its way.
        const float LongestTurn = 0.25f;
        // A half turn, the furthest that one placing can be from another, takes 13 pieces, so this only bounds the work.
        const int MostPieces = 16;

        var (before, now) = (collider.Before, collider.Now);
        var pieces = Math.Clamp((int)MathF.Ceiling(before.TurnTo(now) / LongestTurn), 1, MostPieces);
        var from = before.Carry(position, now);
        for (var piece = 1; piece <= pieces; piece++)
        {
            var to = piece == pieces ? position : before.Toward(now, (float)piece / pieces).Carry(position, now);
            if (now.Sweep(from, to - from, radius, out var part, out normal))
            {
                (touch, share) = (Vector3.Lerp(from, to, part) - normal * radius, (piece - 1 + part) / pieces);
                return true;
            }
            from = to;
        }

        (share, touch, normal) = (1, default, default);
        return false;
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
