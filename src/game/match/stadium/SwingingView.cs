namespace FreeKick.Game;

/// <summary>Flags in the wind and sweeping searchlights: each vertex of the model swings to and fro by its normal.</summary>
public sealed class SwingingView : ModelView
{
    public float RadiansPerSecond = 6;

    /// <summary>How the swing lags from place to place, which makes cloth ripple.</summary>
    public float RadiansPerMetre = 4;

    public override void PrepareToDraw(Camera camera)
    {
        var rest = Modelled.Vertices;
        Mesh ??= new Mesh([.. rest], Modelled.Indices);

        var phase = Time.Now * RadiansPerSecond;
        for (var i = 0; i < rest.Length; i++)
        {
            var place = rest[i].Position;
            Mesh.Vertices[i].Position = place + rest[i].Normal * MathF.Sin(phase - (place.X - place.Z) * RadiansPerMetre);
        }
        Mesh.Changed();
    }
}
