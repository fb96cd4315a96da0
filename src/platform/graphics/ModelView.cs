namespace FreeKick.Platform;

/// <summary>Draws one part of a model, which is not read until it is first drawn.</summary>
public class ModelView : MeshView
{
    /// <summary>The model's asset path without its extension.</summary>
    public string ModelPath { get; set; } = "";

    public string Part { get; set; } = "";

    /// <summary>The part as it was modelled, which all games share.</summary>
    protected Mesh Modelled => field ??= Model.Load(Assets, ModelPath).Parts[Part];

    public override void PrepareToDraw(Camera camera) => Mesh ??= Modelled;
}
