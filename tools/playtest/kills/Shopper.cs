/*
 * Makes one deal after another through the game's own buttons, and checks the holdings at every
 * step. Play prints the opening entry, hooks Audit to the game's steps and picks deals at random.
 * Deal sets the due holdings and prints them with the deal's name, then acts and waits. Audit
 * moves held to due and prints a second entry without a name, by which KillSeries knows that the
 * deal is settled.
 */
namespace FreeKick.Playtest;

/// <summary>
/// A player who buys and wins until the process is killed, and keeps a journal on standard output. What a deal will leave is
/// worked out from the prices and told before the click, and no frame may end with anything but the old or the new holdings.
/// </summary>
sealed class Shopper(TestGame game, RandomSource chance)
{
    public const int Stages = 120;

    const int FirstStage = 43, Purse = 500_000, Gift = 1000, EntryPrice = 310, ContinuePrice = 1000;
    const int Prize = 200, Exp = 7, Stars = 2;

    /// <summary>
    /// With one goal to score and one shot to do it, a single kick settles each stage.
    /// </summary>
    static readonly string Missions = MissionSheet.Of(
        [.. Enumerable.Repeat($"GoalCount=1 ShootCount=1 StagePay={EntryPrice} MP={Prize} XP={Exp}", Stages)]);

    /// <summary>
    /// The two are equal whenever no deal is under way, so any change that was not announced makes
    /// Audit throw.
    /// </summary>
    Holdings held, due;

    /// <summary>Puts the save of a rich player, past all lessons and out of fire shots, in a data folder.</summary>
    public static Holdings Endow(string folder)
    {
        using var game = TestGame.NewPlayer(missions: Missions);
        Skill.FireShot.StoreUses(0);
        game.WithProgress(FirstStage, Purse);
        new JsonPreferenceFile(Path.Combine(folder, KillSeries.SaveName), new DiskFileSystem(), _ => { })
            .Write(game.Host.Store.Values);
        // Now reads the static managers, so it is evaluated before the using disposes of the game.
        return Holdings.Now;
    }

    public void Play()
    {
        csMission.csvMission = Missions;
        Scenes.Load(MainScene.Name);
        game.Frames(2);
        new JournalEntry(held = due = Holdings.Now).Print();
        // Audit is hooked only once held and due are set, or it would compare the first frames
        // with empty holdings.
        game.Stepped += Audit;

        // Reaching the stage list changes gold and gift day by itself, so it has to be announced
        // like a purchase.
        if (PlayerDataManager.GetI.ISLastGiftData())
            Deal("gift", held with { Gold = held.Gold + Gift, GiftDay = PlayerDailyGiftData.Today }, () => game.AtStageList());
        while (held.Cleared < Stages - 1)
        {
            game.AtStageList();
            chance.Pick<Action>([BuyBall, BuyKicker, WinStage, LoseStage])();
        }
    }

    void BuyBall()
    {
        var ball = chance.Range(0, (int)E_BallItemType.Max);
        var price = BallDataManager.GetI.GetBallTableData((E_BallItemType)ball).BuyGold;
        Browse("Ball", ball, held.Paying(price) with { Balls = held.Balls | 1 << ball });
    }

    void BuyKicker()
    {
        var kicker = chance.Range(0, (int)E_MemberItemType.Max);
        var price = MemberDataManager.GetI.GetMemberTableData((E_MemberItemType)kicker).BuyGold;
        Browse("Kicker", kicker, held.Paying(price) with { Kickers = held.Kickers | 1 << kicker });
    }

    void Browse(string kind, int position, Holdings bought)
    {
        // An owned item leaves the set as it was: balls 5 with ball 2 gives 5 | 4 = 5, and there
        // is nothing to buy.
        if ((bought.Balls, bought.Kickers) == (held.Balls, held.Kickers))
            return;

        game.ClickWhenReady($"BottomBar/{kind}s");
        for (var step = 0; step < position; step++)
            game.ClickWhenReady($"{kind}Browser/Right");
        Deal(kind.ToLowerInvariant(), bought, $"{kind}Browser/Buy");
        game.ClickWhenReady("MessageBox/OK");
        game.ClickWhenReady($"{kind}Browser/Close");
    }

    void WinStage()
    {
        EnterStage();
        game.Until(() => Kicker.IsTurnOpen);
        if (held.FireShots == 0)
        {
            game.ClickWhenReady("Hud/FireShot");
            Deal("refill", held.Paying(Skill.FireShot.Price) with { FireShots = Skill.UsesOfRefill }, "Refill/Buy");
        }
        // Deal returns only when held has moved on, so after a refill this counts down from the
        // new uses.
        Deal("skill", held with { FireShots = held.FireShots - 1 }, "Hud/FireShot");

        var won = held with
        {
            Gold = held.Gold + StageReward.GoldFor(Stars, Prize), Exp = held.Exp + Exp,
            Cleared = held.Cleared + 1, Stars = held.Stars + Stars,
        };
        Deal("win", won, () => game.KickAtGoal());
        WayHome.Walk(game, _ => { });
    }

    void LoseStage()
    {
        EnterStage();
        // Aimed far outside the -3.6 to 3.6 that Monkey shoots between, this spends the only shot
        // without a goal.
        new Kicker(game).Kick(new Shot(6, 1.2f));
        Deal("continue", held.Paying(ContinuePrice), "Continue/Buy");
        WayHome.Walk(game, _ => { });
    }

    void EnterStage()
    {
        game.ScrollToStage(held.Cleared + 1);
        Deal("entry", held.Paying(EntryPrice), $"Stage{held.Cleared + 1}");
        game.KickOff();
    }

    void Deal(string name, Holdings outcome, string button)
    {
        // The button is awaited before the deal is announced, so that the entry comes just ahead
        // of the click.
        game.Until(() => game.CanClick(button), what: button);
        Deal(name, outcome, () => game.ClickWhenReady(button));
    }

    void Deal(string name, Holdings outcome, Action make)
    {
        // due must be set before the action, because the action steps frames and Audit runs in
        // them.
        new JournalEntry(due = outcome, name).Print();
        make();
        game.Until(() => held == outcome, what: $"the {name} is settled");
    }

    void Audit()
    {
        var now = Holdings.Now;
        if (now == held)
            return;
        // A deal must land whole within one frame: gold paid in one and the ball given in the next
        // would end here.
        if (now != due)
            throw new InvalidOperationException($"A frame has turned {held} into {now}, not into {due}.");

        new JournalEntry(held = now).Print();
    }
}
