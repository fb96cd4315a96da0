namespace FreeKick.Game;

/// <summary>
/// Bends the keeper's dive so that his gloves are where the ball meets his reach collider, which would else turn it away
/// in thin air. At a ball that he can't get to he stretches in vain.
/// </summary>
public sealed class KeeperGloves : Component
{
    const float SecondsToReach = 0.14f, SecondsToLetGo = 0.35f, Notice = 0.24f;
    const float ArmLength = 0.52f, GloveLength = 0.13f, HalfGrip = 0.07f, LowestHips = 0.19f;

    /// <summary>By how much a ball may pass his reach and still be worth a hand.</summary>
    const float WorthTrying = 0.7f;

    /// <summary>Keeps his fingertips inside his reach. Else they get there first, and only tip the ball in.</summary>
    const float GripInset = 0.13f;

    static readonly Vector3 Spent = new(0.1f);

    public GoalKepperGenelicAI_Com Keeper = null!;
    public Node Hips = null!, Chest = null!;

    /// <summary>The right one, then the left.</summary>
    public Node[] Hands = [];

    Vector3 gripFromCentre;
    float effort, beatenBy;
    bool hadHisChance;

    Collider Reach => Keeper.MemGoalKepperSphereCol;

    protected override void OnShown() => GoalKepperGenelicAI_Com.EventBallHitGK += LetGo;

    protected override void OnHidden() => GoalKepperGenelicAI_Com.EventBallHitGK -= LetGo;

    protected override void OnAnimate()
    {
        var ball = Keeper.m_Ball.Get<RigidBody>()!;
        var flight = Keeper.m_ISShoot && Reach.Enabled && !hadHisChance ? Flight.To(ball, Reach.Node.Position.Z) : default;

        // A ball that isn't coming at him, such as a rebound or one rolling out of the net, meets only his body.
        Reach.Node.LocalScale = flight.Seconds > 0 ? Vector3.One : Spent;

        if (Keeper.m_Animator.State == KeeperMoves.Stand)
        {
            (effort, hadHisChance) = (0, false);
            return;
        }

        hadHisChance |= flight.Seconds <= 0;
        effort = Maths.Clamp01(effort + Time.Delta / (AimAt(ball, flight) ? SecondsToReach : -SecondsToLetGo));
        if (effort > 0)
            Stretch(Reach.Node.Position + gripFromCentre, Maths.SmoothStep(effort));
    }

    void LetGo() => (hadHisChance, Reach.Node.LocalScale) = (true, Spent);

    bool AimAt(RigidBody ball, Flight flight)
    {
        var ((seconds, point), centre) = (flight, Reach.Node.Position);
        var course = (point - ball.Node.Position).Normalized();
        var aside = point - centre - course * Vector3.Dot(point - centre, course);
        var touching = Reach.Radius + ball.Radius;
        if (seconds is <= 0 or > Notice || aside.Length() > touching + WorthTrying)
            return false;

        var contact = aside - course * MathF.Sqrt(MathF.Max(0, touching * touching - aside.LengthSquared()));
        gripFromCentre = contact.Normalized() * (Reach.Radius - GripInset);
        beatenBy = MathF.Max(0, aside.Length() - touching);
        return true;
    }

    void Stretch(Vector3 grip, float weight)
    {
        grip.Y = MathF.Max(grip.Y, HalfGrip);
        var shoulders = (ShoulderOf(Hands[0]) + ShoulderOf(Hands[1])) / 2;
        var way = (grip - shoulders).Normalized();
        var slack = ArmLength + GloveLength - Vector3.Distance(grip, shoulders);

        // Beaten, he straightens his arms, but by no more than the ball has to spare.
        grip += way * Math.Clamp(slack, 0, beatenBy);

        // What his arms can't make up, his whole body does.
        var lunged = Hips.Position + way * MathF.Max(0, -slack) * weight;
        Hips.Position = lunged with { Y = MathF.Max(lunged.Y, LowestHips) };

        for (var i = 0; i < Hands.Length; i++)
        {
            var outward = Chest.Right * (1 - 2 * i);
            var wrist = Vector3.Lerp(Hands[i].Position, grip - way * GloveLength + outward * HalfGrip, weight);
            var elbowOut = Hands[i].Parent!.Position - (ShoulderOf(Hands[i]) + Hands[i].Position) / 2;
            Limb.Reach(Hands[i], wrist, elbowOut + outward * 0.05f * weight);
        }
    }

    static Vector3 ShoulderOf(Node hand) => hand.Parent!.Parent!.Position;
}
