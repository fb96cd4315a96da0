/*
 * Checks small helpers that need little or no scene: dates, a timer, messages, lists, random
 * draws, the pool, rectangles and integer vectors. Each test gets a fresh Driver and hangs the
 * nodes it needs under its root.
 */
namespace FreeKick.Game.Tests;

public sealed class SmallRoutineTests : IDisposable
{
    /// <summary>
    /// The pool and message tests take copies of this node, whose one component reports each
    /// message it receives.
    /// </summary>
    static readonly Template Row = new("Row", node => node.Add<csMessageReceive>());

    readonly Driver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Seconds_since_the_base_date_lead_back_to_the_same_moment()
    {
        // A fixed clock makes the round trip through whole seconds exact and the text predictable.
        game.Host.Now = new DateTime(2019, 3, 2, 14, 5, 9);

        Assert.Equal(game.Host.Now, EXTimer.GetI.GetLocalTimeToRealTimeDate(EXTimer.GetI.GetLocalTimeSec()));
        Assert.Equal("20190302_140509", TimerDataExtend.GetCurrentTimeStr());
    }

    [Fact]
    public void Hit_points_come_back_once_a_period_and_switching_off_starts_the_period_afresh()
    {
        var sample = game.Root.Child("Sample").Add<csTimerSample>();
        game.Seconds(5);
        // Ends the running period, so the two seconds after switching on again begin a new one and
        // do not add to the five before.
        sample.EnableTimer = false;
        game.Seconds(5);
        sample.EnableTimer = true;
        game.Seconds(2);
        Assert.Equal(11, sample.HP);

        game.Seconds(30);
        Assert.Equal(15, sample.HP);
    }

    [Fact]
    public void Targets_beyond_the_message_list_are_passed_over()
    {
        Node[] targets = [Row.Copy(game.Root), game.Root.Child("Deaf"), Row.Copy(game.Root)];
        // Three targets meet two messages. The first reports its own, Deaf has nothing that
        // receives one, and the third has no message at its index, so a single report is left.
        game.Root.Add(new csMessageSend { UseStart = true, target = targets, message = ["OnMessage", "OnMessage"] });

        Assert.Equal(["-----receiveMessage: Row"], game.Host.Reports);
    }

    [Theory]
    [InlineData(new[] { 1, 23, 456 }, "123456")]
    [InlineData(new[] { 42 }, "42")]
    public void A_list_of_integers_gives_its_digits(int[] numbers, string digits) =>
        Assert.Equal(digits, ExtendFN.ByteArrayToString(ExtendFN.ArrayListTOByteArr(numbers)));

    /// <summary>
    /// The count says how many to remove: 2 of 5 leaves 3. Zero empties the list just as a count
    /// beyond its length does, and a negative one leaves it alone.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(-1, 5)]
    public void Trimming_a_list_destroys_from_its_end(int count, int left)
    {
        var all = Enumerable.Range(0, 5).Select(_ => game.Root.Child("Text")).ToArray();
        var list = all.ToList();
        csUtil.RemoveListByCount(list, count);

        Assert.Equal(all[..left], list);
        // Equal children show that the removed nodes are gone from the scene too and not merely
        // from the list.
        Assert.Equal(list, game.Root.Children);
    }

    [Fact]
    public void A_shuffle_follows_its_seed_and_a_random_member_is_never_the_end_marker()
    {
        // In order again, the shuffle must give 0 to 19, each number once.
        Assert.Equal(Enumerable.Range(0, 20), csUtil.RandomSuffle2(20, 7).Order());
        Assert.Equal(csUtil.RandomSuffle2(20, 7), csUtil.RandomSuffle2(20, 7));
        Assert.NotEqual(csUtil.RandomSuffle2(20, 7), csUtil.RandomSuffle2(20, 8));

        var drawn = Enumerable.Range(0, 200).Select(_ => CoreFN.RandomEnum<E_BGMType>());
        // The range leaves out the enum's last value. Two hundred draws must bring up every other
        // member, so both a drawn marker and a missing member fail.
        Assert.Equal(Enum.GetValues<E_BGMType>()[..^1], drawn.Distinct().Order());
    }

    [Fact]
    public void A_copy_without_the_wanted_component_goes_back_to_the_pool_for_the_next_request()
    {
        var (pool, list) = (game.Root.Child("Pool").Add<SpawnPool>(), game.Root.Child("List"));

        game.Host.Errors.Expect("CloneSpawnPoolCom Null : Row, 1");
        // Row carries no Camera, so the request gives null and an error. Its copy must end up
        // under the pool instead of being lost in the list.
        Assert.Null(pool.CloneSpawnPoolCom<Camera>(Row, "1", "Row", list));
        var spare = Assert.Single(pool.Node.Children);
        var row = pool.CloneSpawnPoolCom<csMessageReceive>(Row, "2", "Row", list)!;

        // The second request gets that very node back, now named Row2, placed in the list and
        // running.
        Assert.Equal((spare, "List/Row2", true), (row.Node, row.Node.Path, row.IsRunning));
    }

    [Fact]
    public void A_rectangle_is_placed_by_any_corner_whatever_its_pivot()
    {
        var rect = game.Root.Child("Rect");
        rect.Pivot = new Vector2(0.25f, 1);
        rect.SetSize(40, 20);

        rect.SetLeftTopPosition(new Vector2(100, 200));
        // Y grows upwards, so a rectangle of 40 by 20 with its top left at (100, 200) reaches down
        // to 180 and right to 140.
        Assert.Equal(new Rect(new Vector2(100, 180), new Vector2(140, 200)), rect.ScreenRect);
        rect.SetRightBottomPosition(new Vector2(100, 200));
        Assert.Equal(new Rect(new Vector2(60, 200), new Vector2(100, 220)), rect.ScreenRect);
    }

    [Fact]
    public void An_integer_vector_cuts_floats_toward_zero_and_survives_its_json()
    {
        // 1.9 and -1.9 count as 1 and -1, which gives 3 + 1 = 4 and -2 - 1 = -3. Rounding would
        // give 5 and -4.
        var vector = new Vector2Int(3, -2) + new Vector2(1.9f, -1.9f);
        Vector2Int.ParsingVector2Json(vector.GetJSon(), out var read);

        Assert.Equal(new Vector2Int(4, -3), read);
    }
}
