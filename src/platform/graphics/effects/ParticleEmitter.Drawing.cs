/*
 * Works out each particle's place afresh from its birth, start and velocity, so drawing alters no
 * particle and needs no earlier picture. PrepareToDraw gets room for the corners from QuadView,
 * asks Fly for place and velocity, and reads size and colour through Ramp. Fly is given world
 * vectors, so gravity pulls down the world even for LocalSpace particles.
 */
namespace FreeKick.Platform;

// Where each particle has got to, as a square in the world.
public sealed partial class ParticleEmitter
{
    public override void PrepareToDraw(Camera camera)
    {
        var corners = Corners(Count);
        var (right, up, eye, now) = (camera.Node.Right, camera.Node.Up, camera.Node.Position, Time.Now);
        // Other particles took the node's scale when they spawned, so only local ones are scaled
        // here.
        var (toWorld, scale) = LocalSpace ? (Node.WorldMatrix, Node.Scale.X) : (Matrix4x4.Identity, 1);

        for (var i = 0; i < Count; i++)
        {
            var particle = particles[i];
            var seconds = now - particle.Birth;
            var (position, velocity) = Fly(
                Vector3.Transform(particle.Start, toWorld), Vector3.TransformNormal(particle.Velocity, toWorld), seconds);
            var half = particle.Size * scale * Ramp.At(SizeOverLife, seconds / particle.Life) / 2;

            var (sin, cos) = MathF.SinCos((particle.Angle + particle.Spin * seconds) * Maths.DegToRad);
            Vector3 across = (right * cos + up * sin) * half, along = (up * cos - right * sin) * half;
            if (Stretch > 0)
            {
                var sight = (position - eye).Normalized();
                var seen = velocity - sight * Vector3.Dot(velocity, sight);
                // Flight straight along the line of sight leaves no direction, and the spun square
                // from above stays.
                if (seen.Normalized() is var way && way != default)
                    (across, along) = (Vector3.Cross(way, sight) * half, way * half + seen * Stretch / 2);
            }
            across *= MathF.Cos(particle.Tumble * seconds * Maths.DegToRad);

            var color = (particle.Color * Ramp.At(ColorOverLife, seconds / particle.Life)).Packed();
            corners[4 * i] = new Vertex(position - across + along, default, new Vector2(0, 0), color);
            corners[4 * i + 1] = new Vertex(position + across + along, default, new Vector2(1, 0), color);
            corners[4 * i + 2] = new Vertex(position + across - along, default, new Vector2(1, 1), color);
            corners[4 * i + 3] = new Vertex(position - across - along, default, new Vector2(0, 1), color);
        }
    }

    (Vector3 Position, Vector3 Velocity) Fly(Vector3 start, Vector3 velocity, float seconds)
    {
        var pull = -Vector3.UnitY * Gravity;
        // Plain parabola; branching here also keeps a Drag of 0 out of the divisions below.
        if (Drag < 0.01f)
            return (start + (velocity + pull * seconds / 2) * seconds, velocity + pull * seconds);

        // Velocity fades towards pull / Drag: Gravity 10 with Drag 2 settles at 5 downward.
        var (final, left) = (pull / Drag, MathF.Exp(-Drag * seconds));
        return (start + final * seconds + (velocity - final) * (1 - left) / Drag, final + (velocity - final) * left);
    }
}
