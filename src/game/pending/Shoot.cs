/*
 * Keeps a shot's state and two handlers, one for the shot and one for a collision. Both are held
 * per game, while share searches the scene at each read.
 */
namespace FreeKick.Game;

public class Shoot : Component
{
    static readonly PerGame<Action<Contact>?> Collided = new();

    public static Action<Contact>? EventOnCollisionEnter { get => Collided.Value; set => Collided.Value = value; }

    public bool IsShoot { get; set; }
    static readonly PerGame<Action?> ShootEvent = new();
    public static Shoot share => Scenes.Find<Shoot>()!;
    public static Action? EventShoot { get => ShootEvent.Value; set => ShootEvent.Value = value; }
    public float _distanceMinZ = 18;
}
