/*
 * Tests how a text is looked up and filled, when a language change is announced, and how a
 * mission's values become an objective sentence. The current language is static state in Texts,
 * set either directly or through KelvaroLanguageManager, so each test starts a game of its own
 * before touching it. The objective is tested both as a ready text from a language's column and as
 * a sentence put together from conditions.
 */
namespace FreeKick.Game.Tests;

public sealed class TextTests
{
    /// <summary>
    /// The French text wins when it can be filled. "bad" has an unclosed brace there, so the
    /// English text is used; "worse" asks for arguments beyond the single one in both languages, so
    /// the French text comes back unfilled; an absent key comes back behind "out_".
    /// </summary>
    [Theory]
    [InlineData("good", "1.5 m de", false)]
    [InlineData("two\nlines", "1.5\nm", false)]
    [InlineData("bad", "1.5 metres", true)]
    [InlineData("worse", "{1}", true)]
    [InlineData("absent {0}", "out_absent {0}", true)]
    public void A_text_is_filled_or_falls_back_with_a_report(string key, string expected, bool reported)
    {
        // This host only lends its folder for the language files. It is declared before the game
        // that reads them, so it is disposed after it.
        using var disk = new HeadlessHost();
        var folder = Directory.CreateDirectory(Path.Combine(disk.FilesFolder, "lang")).FullName;
        File.WriteAllText(Path.Combine(folder, "en.json"), """{ "bad": "{0} metres", "worse": "{2}" }""");
        // Within the raw literal, \\n is JSON for a backslash and an n, so the file's key holds
        // those two characters while the key looked up holds a real line break.
        File.WriteAllText(
            Path.Combine(folder, "fr.json"),
            """{ "good": "{0} m de", "two\\nlines": "{0}\nm", "bad": "{0 m", "worse": "{1}" }""");
        using var game = new Driver(new HeadlessHost { AssetFolder = disk.FilesFolder });
        Texts.ChangeLanguage("fr");

        Assert.Equal(expected, SmartString.Format(key, 1.5f));
        Assert.Equal(reported, game.Host.Reports.Count > 0);
    }

    [Fact]
    public void Panels_hear_of_a_new_language_and_of_a_direct_choice_only()
    {
        using var game = new Driver();
        var languages = game.Root.Child("Language").Add<KelvaroLanguageManager>();
        List<string> heard = [];
        Texts.LanguageChanged += () => heard.Add(Texts.Code);

        // The first two calls change the language and are heard. The third repeats Korea without
        // being direct and is silent, the fourth repeats it directly and is heard, and Max is
        // refused with an error.
        languages.SetChangeLanguage(E_ContryType.English, direct: false);
        languages.SetChangeLanguage(E_ContryType.Korea, direct: false);
        languages.SetChangeLanguage(E_ContryType.Korea, direct: false);
        languages.SetChangeLanguage(E_ContryType.Korea, direct: true);
        game.Host.Errors.Expect("Change Lange OverType : Max");
        languages.SetChangeLanguage(E_ContryType.Max, direct: true);

        Assert.Equal(["en", "ko", "ko"], heard);
    }

    [Theory]
    [InlineData(E_ContryType.Korea, 0)]
    [InlineData(E_ContryType.English, 1)]
    [InlineData(E_ContryType.Indonesia, 13)]
    public void The_objective_comes_from_the_languages_own_column(E_ContryType language, int column)
    {
        using var game = TestGame.NewPlayer();
        // A marker text in one column shows which column is read: 0 for Korea, 1 for English, 13
        // for Indonesia.
        csStatic.instance.mis.curLang[column] = "This one";
        KelvaroLanguageManager.GetI.SetChangeLanguage(language, direct: true);

        Assert.Equal("This one", KelvaroLanguageManager.GetI.GetCurrentMissionOutStringString(csStatic.instance.mis.curMission));
    }

    /// <summary>
    /// The hoop count is 2 throughout, yet only the case with 10 shots and 1 goal mentions it.
    /// There the English sentence takes its 3 goals from InARow, while the Chinese one says 1; with
    /// 5 goals both say 5. The doubled spaces belong to the expected text.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 1, "EN_10 balls: on the red ring,  2 hoops to pass through, in a row: 3 goals", "使用10个球红圈穿过2个圆 连续进1球得50分")]
    [InlineData(0, 3, 5, "EN_0 balls: on the red ring, in a row:  5 goals", "使用0个球红圈 连续进5球得50分")]
    [InlineData(0, 0, 5, "EN_0 balls: on the red ring,  5 goals 50 points", "使用0个球红圈进5球得50分")]
    public void A_sentence_is_made_of_the_stages_conditions(int shots, int inARow, int goals, string english, string chinese)
    {
        using var game = new Driver();
        var mission = new MissionValues();
        (mission[eMisCSV.ModeGame], mission[eMisCSV.ModeTarget]) = ((int)eModeInMission.arcade, (int)eColorInMission.red);
        (mission[eMisCSV.PostNWallSide], mission[eMisCSV.GoalTargetPath]) = ((int)E_PostNWallSideType.none, 2);
        (mission[eMisCSV.ShootCount], mission[eMisCSV.InARow]) = (shots, inARow);
        (mission[eMisCSV.GoalCount], mission[eMisCSV.Score]) = (goals, 50);
        var languages = new KelvaroLanguageManager();

        Assert.Equal(english, languages.GetCurrentMissionOutStringEN(mission));
        Assert.Equal(chinese, languages.GetCurrentMissionOutStringCN(mission));
    }

    [Fact]
    public void A_first_run_speaks_the_devices_language()
    {
        using var game = TestGame.NewPlayer(host => host.Locale = new DeviceLocale("ko", "KR"));

        Assert.Equal((E_ContryType.Korea, "ko"), (KelvaroLanguageManager.GetI.CurrentContryType, Texts.Code));
    }
}
