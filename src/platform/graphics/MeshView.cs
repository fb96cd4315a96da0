namespace FreeKick.Platform;

/// <summary>Draws a mesh at its node.</summary>
public class MeshView : Component
{
    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = new();

    /// <summary>Whether its outline is flattened onto the ground along the light.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>Whether it is turned as the camera is, whatever its node's rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Whether the vertices are world points already, so that the node's place doesn't count.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>
    /// Called before each picture, and only then: the place to rebuild a mesh that nothing but the eye depends on.
    /// </summary>
    public virtual void PrepareToDraw(Camera camera)
    {
    }
}
