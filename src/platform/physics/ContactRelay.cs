namespace FreeKick.Platform;

/// <summary>Passes the contacts of a limb's collider on to whoever the limb belongs to.</summary>
public sealed class ContactRelay(IContactListener owner) : Component, IContactListener
{
    public void OnContact(Contact contact) => owner.OnContact(contact);
}
