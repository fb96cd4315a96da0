using static FreeKick.Game.EffectArt;

namespace FreeKick.Game;

/// <summary>Builds what goes off where a goal is scored: a flash, shock waves, stars, confetti and the shout.</summary>
static class GoalPopup
{
    const float FlashSize = 8;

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

        // The popup opens at 0.6 of these sizes and speeds, and is gone in a second. All fly outward, and leave the ball clear.
        popup.Add(Flash(Painted("wave"), Cream, size: 5, seconds: 0.35f));
        popup.Add(new ParticleEmitter
        {
            Material = Painted("spark"), Colors = [Gold, Cream, Color.White], Bursts = [new(22)], Radius = 0.8f,
            Speed = (9, 17), Drag = 4.5f, Gravity = 2, Life = (0.5f, 0.8f), Size = (0.6f, 1.1f), Spin = (-200, 200),
            SizeOverLife = [0.5f, 1, 0.8f, 0],
        });
        popup.Add(new ParticleEmitter
        {
            Material = Painted("confetti"), Colors = Party, Bursts = [new(90)], Shape = EmitterShape.Cone, Radius = 1.2f,
            ConeAngle = 75, Speed = (10, 28), Drag = 3.6f, Gravity = 6, Life = (0.75f, 0.98f), Size = (0.24f, 0.38f),
            Angle = (0, 360), Spin = (-300, 300), Tumble = (300, 800), ColorOverLife = LateFade,
        });
    }
}
