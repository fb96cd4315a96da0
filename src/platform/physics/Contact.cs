namespace FreeKick.Platform;

/// <summary>A body meeting a solid collider, as one of the two sees it.</summary>
/// <param name="Other">The node that was met.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">The way out of the collider there.</param>
/// <param name="Velocity">The body's velocity just before.</param>
public readonly record struct Contact(Node Other, Vector3 Point, Vector3 Normal, Vector3 Velocity)
{
    public string Tag => Other.Tag;
}

/// <summary>A component that hears when the body or a collider of its own node begins to touch something.</summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}

/// <summary>A component on a trigger's node, or on a body's, that hears when the body comes into the trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Node other);
}

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Node Node, Vector3 Point, float Distance);
