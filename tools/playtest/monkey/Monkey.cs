/*
 * Chooses one deed for each call of Act: reopening the game, a startled reaction to a new screen,
 * a sensible move through PlayOn, or a random pick from the weighted deeds. Deeds write themselves
 * into a short diary, which MonkeyRun attaches to whatever goes wrong. Random draws come from the
 * source handed to the constructor. A StuckException is thrown when reopening changes the player's
 * progress or the first scene does not end.
 */
namespace FreeKick.Playtest;

/// <summary>
/// A player without a plan, who clicks, swipes, presses Escape, resizes, leaves and quits at any moment. It likes a goal
/// and a green button well enough to get deep into the game.
/// </summary>
public sealed class Monkey
{
    static readonly (int Width, int Height)[] Sizes = [(540, 960), (405, 720), (1280, 720), (720, 720), (360, 900), (1920, 1080)];

    /// <summary>The names of the buttons that lead further into the game.</summary>
    static readonly string[] WaysOn = ["Start", "Play", "Resume", "Next", "Bonus", "Buy", "No", "GoOn", "Skip", "Use"];

    readonly TestGame game;
    readonly RandomSource chance;
    readonly Action[] deeds;
    readonly Queue<string> diary = [];

    /// <summary>How often it does the sensible thing. Its mood changes now and then.</summary>
    float keenness = 0.5f;

    string lastSights = "";

    public Monkey(TestGame game, RandomSource chance)
    {
        (this.game, this.chance) = (game, chance);
        (int Weight, Action Deed)[] habits =
        [
            (50, ClickAButton), (16, ClickAnywhere), (16, DoubleClick), (8, ClickTwoButtons), (16, SwipeAnywhere), (20, Escape),
            (6, EscapeWhileClicking), (8, LeaveAndReturn), (4, LeaveWhilePressing), (6, TurnTheWheel), (3, Resize), (30, Wait),
        ];
        // Each deed is repeated by its weight, so an even pick is a weighted one: the weights add
        // up to 183, and ClickAButton gets 50 of them, about 27 percent.
        deeds = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Deed, habit.Weight))];
    }

    /// <summary>What it did last, oldest first.</summary>
    public IEnumerable<string> Diary => diary;

    /// <summary>
    /// Drawn anew at each reading, so a swipe from Anywhere to Anywhere has two different ends.
    /// </summary>
    Vector2 Anywhere => game.Engine.Screen.Size * new Vector2(chance.Value, chance.Value);

    public void Act()
    {
        // About one act in fifty draws a new mood. At 0 PlayOn is not chosen at all, and at 0.98
        // nearly every ordinary act goes there.
        if (chance.Value < 0.02f)
            keenness = chance.Pick([0, 0.5f, 0.9f, 0.98f]);

        // Most faults hide in the moments after a change of screen.
        var sights = string.Join(' ', Sights.Now());
        var isStartled = sights != lastSights && chance.Value < 0.25f;
        lastSights = sights;

        // A requested quit comes before all else, since the game has to be opened again to go on;
        // otherwise about one act in five hundred closes it unasked.
        if (game.Engine.QuitRequested || chance.Value < 0.002f)
            Reopen();
        else if (isStartled)
            chance.Pick<Action>([Escape, LeaveAndReturn, EscapeWhileClicking, ClickTwoButtons, DoubleClick])();
        else if (chance.Value < keenness)
            PlayOn();
        else
            chance.Pick(deeds)();
    }

    public void Note(string deed)
    {
        // The 26th note pushes out the first.
        const int Remembered = 25;

        diary.Enqueue($"{deed} [{string.Join(' ', Sights.Now())}]");
        if (diary.Count > Remembered)
            diary.Dequeue();
    }

    void PlayOn()
    {
        // An open turn comes before the buttons, so a keen monkey shoots instead of clicking
        // something on the screen.
        if (Kicker.IsTurnOpen)
        {
            TakeAShot();
            return;
        }

        Button[] usable = [.. game.UsableButtons];
        Button[] waysOn = [.. usable.Where(button => WaysOn.Contains(button.Node.Name) || button.ChoosesAStage())];
        if (waysOn.Length > 0)
            Click(chance.Pick(waysOn));
        else if (usable.Length > 0 && !game.Screens.IsPlayOn)
            Click(chance.Pick(usable));
        // Frames pass even when nothing could be clicked, so that a caller who counts frames still
        // gets on.
        game.Frames(chance.Range(1, 12));
    }

    void TakeAShot()
    {
        // A drawn goal path is followed; without one the shot is random in place and bend.
        var shot = GoalPathDataManager.GetI.m_CurrentGoalPathDrawLineCom != null
            ? Shot.AlongTheGoalPath()
            : new Shot(chance.Range(-3.6f, 3.6f), chance.Range(0.4f, 2.4f)) { Bend = chance.Range(-1f, 1f) };
        Note($"aims at {shot.X:0.0}, {shot.Y:0.0}");
        game.Swipe(new Kicker(game).Plan(shot).Swipe);
    }

    void ClickAButton()
    {
        if (AnyButton() is { } button)
            Click(button);
        else
            Wait();
    }

    void ClickAnywhere()
    {
        Note("clicks anywhere");
        game.Click(Anywhere);
    }

    void DoubleClick()
    {
        var (place, name) = AnyTarget();
        Note($"double-clicks {name}");
        game.Click(place);
        // With no frame or only a few in between, the second click may meet whatever the first one
        // opened at that place.
        game.Frames(chance.Range(0, 8));
        game.Click(place);
    }

    // The second was in reach before the first was clicked, and may be on its way out by now.
    void ClickTwoButtons()
    {
        var (first, second) = (AnyTarget(), AnyTarget());
        Note($"clicks {first.Name}, then {second.Name}");
        game.Click(first.Place);
        game.Click(second.Place);
    }

    void SwipeAnywhere()
    {
        Note("swipes");
        game.Swipe(Anywhere, Anywhere, chance.Range(1, 15));
    }

    void Escape()
    {
        Note("presses Escape");
        game.Escape();
    }

    // Both arrive in one frame.
    void EscapeWhileClicking()
    {
        var (place, name) = AnyTarget();
        Note($"presses Escape while clicking {name}");
        game.Press(place);
        Input.Post(new InputEvent(InputKind.KeyDown, Key: Key.Escape));
        Input.Post(new InputEvent(InputKind.KeyUp, Key: Key.Escape));
        game.Release();
    }

    void LeaveAndReturn()
    {
        // While the advert mark is set, a time away only mutes the game, and the return clears the mark.
        for (var times = chance.Range(1, 3); times > 0; times--)
        {
            Note("leaves and returns");
            game.LeaveAndReturn();
        }
    }

    void LeaveWhilePressing()
    {
        // No release follows here, so the game is left while the pointer is still down.
        game.Press(AnyTarget().Place);
        LeaveAndReturn();
    }

    void TurnTheWheel()
    {
        Note("turns the wheel");
        game.Wheel(Anywhere, chance.Range(-12f, 12f));
    }

    void Resize()
    {
        var (width, height) = chance.Pick(Sizes);
        Note($"resizes to {width}x{height}");
        game.Resize(width, height);
    }

    /// <summary>
    /// One wait in ten may be long, up to about 120 frames; the others stay within about 20.
    /// </summary>
    void Wait() => game.Frames(chance.Range(1, chance.Value < 0.1f ? 120 : 20));

    void Reopen()
    {
        Note("closes the game and opens it again");
        // The clock moves on by up to 30 hours, so the game may wake on another day.
        game.Host.Now = game.Host.Now.AddHours(chance.Range(0, 30));
        // Progress is read before the restart and again after the first scene. Gold, last stage
        // and fire shots must all match, whatever was clicked in between.
        var before = Progress();
        game.Restart(skipFirstScene: chance.Value < 0.5f);
        FumbleThroughFirstScene();
        if (Progress() != before)
            throw new StuckException($"Closing the game has turned {before} into {Progress()}.");

        static (int Gold, int Stage, int FireShots) Progress() => (
            PlayerDataManager.GetI.PPlayerInfoData.Gold, PlayerDataManager.GetI.PPlayerExtendData.LastMaxStageIndex,
            Skill.FireShot.Uses);
    }

    void FumbleThroughFirstScene()
    {
        const int MostDeeds = 3000;

        // The loop ends at once if the restart led straight to the main scene.
        for (var done = 0; !Sights.IsMainSceneUp; done++)
        {
            if (done == MostDeeds)
                throw new StuckException("The first scene never ends.");
            // A quit is answered with a plain restart, and deeds are picked directly instead of
            // through Act, which could call Reopen again inside this one. A restart counts towards
            // the limit too.
            if (game.Engine.QuitRequested)
                game.Restart(skipFirstScene: false);
            else
                chance.Pick(deeds)();
        }
    }

    void Click(Button button)
    {
        Note($"clicks {button.Node.Name}");
        game.Click(button.Node.ScreenRect.Center);
    }

    /// <summary>
    /// Gives null when no button is usable; ClickAButton then waits, and AnyTarget falls back to a
    /// random place.
    /// </summary>
    Button? AnyButton() => game.UsableButtons.ToArray() is { Length: > 0 } usable ? chance.Pick(usable) : null;

    (Vector2 Place, string Name) AnyTarget() =>
        AnyButton() is { } button ? (button.Node.ScreenRect.Center, button.Node.Name) : (Anywhere, "anywhere");
}
