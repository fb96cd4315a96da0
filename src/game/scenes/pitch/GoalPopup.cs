using static FreeKick.Game.EffectArt;

namespace FreeKick.Game;

/// <summary>Builds what goes off where a goal is scored: a flash, shock waves, stars, confetti and the shout.</summary>
static class GoalPopup
{
    const float FlashSize = 6.5f;

    public static void Build(GoalDetermine judge)
    {
        var popup = judge.Node.Child("Popup");
        judge._prefabGoalSuccess = popup.Add(new MeshView
        {
            Mesh = Shapes.Grid(1, 1, (u, v) => (new Vector3(u - 0.5f, 0.5f - v, 0) * FlashSize, -Vector3.UnitZ)),
            Material = new Material { Texture = Assets.Texture("match/goal_flash"), Blend = Blend.Additive, Order = 5 },
            FacesCamera = true,
        });
        judge._matCenter = popup.Add(new GoalShout { Material = new Material { Blend = Blend.Alpha, Order = 9 } }).Material;
        judge._centerNormal = Assets.Texture("match/goal_normal");
        judge._centerCritical = Assets.Texture("match/goal_critical");

        // The popup opens at 0.6 of these sizes and speeds, and is gone in a second.
        popup.Add(Flash(Painted("wave"), Cream, size: 6, seconds: 0.3f));

        // An upright ring, which leaves the ball and the bulging net clear in its middle.
        var burst = popup.Child("Burst");
        burst.LocalEuler = new Vector3(90, 0, 0);
        burst.Add(new ParticleEmitter
        {
            Material = Painted("spark"), Colors = [Gold, Cream, Color.White], Bursts = [new(18)], Shape = EmitterShape.Ring,
            Radius = 1.5f, Speed = (9, 17), Drag = 4.5f, Life = (0.5f, 0.8f), Size = (0.6f, 1.1f), Spin = (-200, 200),
            SizeOverLife = [0.3f, 1, 0.8f, 0],
        });
        burst.Add(new ParticleEmitter
        {
            Material = Painted("confetti"), Colors = Party, Bursts = [new(100)], Shape = EmitterShape.Ring, Radius = 1.7f,
            Speed = (6, 26), Drag = 3.6f, Gravity = 4, Life = (0.75f, 0.98f), Size = (0.3f, 0.46f), Angle = (0, 360),
            Spin = (-300, 300), Tumble = (300, 800), SizeOverLife = [0.3f, 1, 1, 1, 1, 1], ColorOverLife = LateFade,
        });
    }
}
