/*
 * Stands a keeper before the goal and drives him through components that share his node. The step
 * buttons write the animator's "move" parameter, Punch and Stand raise flags on the puncher, and
 * the slider passes a level to GoalKeeperLevel and prints the values it reports. That component
 * gets its animator and its controllers before the first level is set.
 */
namespace FreeKick.Game;

/// <summary>A keeper who is run by the older keeper components.</summary>
static class KeeperRoom
{
    public const string Name = "Older keeper";

    const float StepSeconds = 0.4f;

    public static void Build(Node root)
    {
        var card = root.PitchRoom(Name, "A higher level steps further", "GoalKeeperLevel, GoalKeeperRootMotion and more");
        root.Camera(new(0, 1.8f, -14), new(0, 0.4f, 0));

        var node = root.Child("Keeper", new Vector3(0, 0, -0.5f));
        node.LocalEuler = new Vector3(0, 180, 0);
        var athlete = new Athlete(node, KeeperMoves.Stand);
        var animator = athlete.Animator;
        athlete.CastShadow();

        var kits = node.Add<csUniformKeeper>().loadAllTextrue("Uniform_Keeper");
        var kit = athlete.Wear("keeper", new Material { Texture = kits[0] }).Material;
        var puncher = node.Add<csCrownpitch_GoalKeeper>();
        node.Add<GoalKeeperRootMotion>();
        var levels = node.Add(new GoalKeeperLevel { _animator = animator });
        // Levels run from 0 to the maximum inclusive, hence the extra entry. Each holds the same
        // controller, so a level changes no moves here.
        levels._animatorControllers = [.. Enumerable.Repeat(animator.Controller, levels.getMaxLevel() + 1)];

        var abilities = card.Remark("");
        card.Slider("Level", Showroom.InnerWidth - 30, 0, levels.getMaxLevel(), level => SetLevel((int)level))
            .WholeNumbers = true;
        card.Buttons(("Step left", () => Step(1)), ("Step right", () => Step(-1)));
        card.Buttons(("Punch", () => puncher.usePunch = true), ("Stand", Stand), ("Next kit", NextKit));
        // Also fills the remark, which is empty until this deferred call has run.
        levels.After(0, () => SetLevel(0));

        void SetLevel(int level)
        {
            levels.setLevel(level);
            var (response, reach, speed) = levels.getLevelGK(level)!;
            abilities.Text = $"Level {level}: response {response}, reach {reach}, speed {speed}";
        }

        void Step(int move)
        {
            animator.SetInteger("move", move);
            // Drops the reset still waiting from an earlier step. Without this, a second press 0.3
            // s after the first would be ended 0.1 s later by the first one's reset.
            animator.CancelCalls();
            animator.After(StepSeconds, () => animator.SetInteger("move", 0));
        }

        void Stand() => (puncher.useReset, node.Position) = (true, node.Position with { X = 0 });

        // After the last kit the remainder leads back to the first.
        void NextKit() => kit.Texture = kits[(Array.IndexOf(kits, kit.Texture) + 1) % kits.Length];
    }
}
