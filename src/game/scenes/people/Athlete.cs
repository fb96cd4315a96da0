namespace FreeKick.Game;

/// <summary>Builds an animated athlete under a node, facing its +z. His rig and his textures come from tools/art.</summary>
public sealed class Athlete
{
    /// <summary>How many different heads a team's skin texture holds.</summary>
    public const int Heads = 4;

    const string RigFile = "people/athlete.rig";

    readonly Node node;
    readonly Rig rig = Assets.Load(RigFile, Rig.Load) ?? throw new FileNotFoundException($"The asset {RigFile} is missing.");

    public Athlete(Node node, string firstState)
    {
        this.node = node;
        Animator = node.Add(new Animator(rig.Skeleton.Instantiate(node), new AnimatorController(rig.Clips, firstState)));
    }

    public Animator Animator { get; }

    public Node this[string bone] => Array.Find(Animator.Bones, candidate => candidate.Name == bone)!;

    public Mesh Mesh(string name) => rig.Meshes[name];

    /// <summary>Draws one of the rig's meshes on him.</summary>
    public SkinnedMeshView Wear(string mesh, Material material) => node.Add(new SkinnedMeshView
    {
        Mesh = Mesh(mesh), Material = material, Bones = Animator.Bones, InverseBindPose = rig.Skeleton.InverseBindPose,
    });

    /// <summary>Gives him a shadow, thrown by an unseen body that is much cheaper to draw than his own.</summary>
    public void CastShadow() => Wear("shadow", new Material { Blend = Blend.Alpha, Color = Color.Clear }).CastsShadow = true;

    /// <summary>
    /// Fixes a collider to a bone. It reports the tag of <paramref name="owner"/>'s node, and tells the owner of contacts.
    /// </summary>
    public Collider Solid<T>(string bone, Collider collider, T owner) where T : Component, IContactListener
    {
        var part = this[bone];
        part.Tag = owner.Node.Tag;
        part.Add(new ContactRelay(owner));

        // Bodies and gloves take most of a ball's pace off it.
        (collider.Bounciness, collider.Friction) = (0.22f, 0.7f);
        return part.Add(collider);
    }
}
