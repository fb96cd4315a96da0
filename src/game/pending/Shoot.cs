namespace FreeKick.Game;

public class Shoot : Component
{
    static readonly PerGame<Action<Contact>?> Collided = new();

    public static Action<Contact>? EventOnCollisionEnter { get => Collided.Value; set => Collided.Value = value; }

    public bool IsShoot { get; set; }
}
