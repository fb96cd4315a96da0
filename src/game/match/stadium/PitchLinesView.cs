namespace FreeKick.Game;

/// <summary>
/// The pitch's markings, widened where they would be thinner than a pixel and break up into dashes.
/// The normal of a vertex of the model reaches from the middle of its line to its edge.
/// </summary>
public sealed class PitchLinesView : ModelView
{
    const float LeastHalfPixels = 0.45f, MostWidening = 9;

    (Matrix4x4 View, float FieldOfView, int Height) fittedTo;

    public override void PrepareToDraw(Camera camera)
    {
        var sight = (camera.View, camera.FieldOfView, Screen.Height);
        if (sight == fittedTo)
            return;

        fittedTo = sight;
        var painted = Modelled.Vertices;
        Mesh ??= new Mesh([.. painted], Modelled.Indices);
        for (var i = 0; i < painted.Length; i++)
            Mesh.Vertices[i].Position = painted[i].Position + painted[i].Normal * (Widening(camera, painted[i]) - 1);
        Mesh.Changed();
    }

    static float Widening(Camera camera, Vertex edge)
    {
        var seen = camera.ToScreen(edge.Position);
        if (seen.Z < 1)
            return 1;

        var across = (camera.ToScreen(edge.Position + edge.Normal) - seen).XY();
        var along = (camera.ToScreen(edge.Position + Vector3.Cross(edge.Normal, Vector3.UnitY)) - seen).XY().Normalized();
        var halfPixels = MathF.Abs(across.X * along.Y - across.Y * along.X);
        return Math.Clamp(LeastHalfPixels / MathF.Max(halfPixels, 1e-4f), 1, MostWidening);
    }
}
