/*
 * Plays a match in a test career, switches the language and compares the exact text on screen with
 * the form that language expects. Each theory row carries a locale and its expectations, so a new
 * language is added as a row. Game opens screens, clicks and lets time run, while Pilot finds what
 * is shown and reads it. The language is chosen before the screens under test are opened, and the
 * tests end by asserting that the game met no faults.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using DiamondYears.MiniGames;

namespace DiamondYears.Tests.Frame;

/// <summary>Counts, decimals and the texts that the code puts together, as each language writes them.</summary>
public sealed class WrittenFigureTests
{
    /// <summary>
    /// Key into AchievementDic and also the tail of the row's name, "Achievement101015", so both
    /// lookups below depend on it.
    /// </summary>
    private const int Superfan = 101015;
    /// <summary>
    /// The no-break space that the French rows expect between thousands; the comparisons are exact,
    /// so an ordinary space would fail them.
    /// </summary>
    private const string Nbsp = "\u00A0";

    // Spanish of the Dominican Republic groups and marks decimals as English does.
    [Theory]
    [InlineData("en-US", "10,000", "1,299", "1,234/100,000", "7.1")]
    [InlineData("es-DO", "10,000", "1,299", "1,234/100,000", "7.1")]
    [InlineData("fr-FR", "10" + Nbsp + "000", "1" + Nbsp + "299", "1" + Nbsp + "234/100" + Nbsp + "000", "7,1")]
    [InlineData("pt-BR", "10.000", "1.299", "1.234/100.000", "7,1")]
    [InlineData("vi-VN", "10.000", "1.299", "1.234/100.000", "7,1")]
    [InlineData("id", "10.000", "1.299", "1.234/100.000", "7,1")]
    [InlineData("ja-JP", "10,000", "1,299", "1,234/100,000", "7.1")]
    [InlineData("zh-Hans", "10,000", "1,299", "1,234/100,000", "7.1")]
    public void Counts_are_grouped_and_decimals_marked_as_the_language_writes_them(
        string locale, string diamonds, string price, string progress, string rating)
    {
        using var game = TestGame.InCareer();
        var battle = MatchTour.PlayMatch();
        LocaleManager.SelectLocale(locale);
        // The part after the slash, "100,000" from "1,234/100,000", which the achievement's own
        // wording must also contain.
        var target = progress.Split('/')[1];

        Game.GoHome();
        // The figure travels as the event's argument; the test sets no balance of its own before
        // reading the wallet.
        EventManager.Instance.Dispatch(EventConfig.DiamondChanged, 10_000);
        Game.Run(0.1f);
        Assert.Contains(Pilot.Shown<Label>(Pilot.Shown<WalletBar>().Single()), label => label.PlainText == diamonds);
        Game.Click("Shop");
        Assert.Equal(price, Assert.IsType<TextButton>(Pilot.Find("CashPack3")).Label.PlainText);
        Game.Click("back");

        AchievementManager.Instance.AchievementDic[Superfan].SetProgress(1234);
        Game.Click("Achievements");
        var row = Pilot.Shown<AchievementItemVH>().Single(row => row.Name == $"Achievement{Superfan}");
        // One label must end with the progress and a closing bracket. Cutting at the last "("
        // leaves the description, so the target is sought there and not found again in the
        // progress itself.
        var line = Pilot.Shown<Label>(row).Select(label => label.PlainText).Single(text => text.EndsWith(progress + ")"));
        Assert.Contains(target, line[..line.LastIndexOf('(')]);
        Game.Click("back");

        var best = battle.HomeClub.PlayingList.First(player => player.IsActive);
        best.Score = 7.1;
        Game.Open<GameSummaryUI>(new GameSummaryProperties(battle), seconds: 6);
        Assert.Contains(Pilot.Labels, label => label.PlainText == rating);
        // The other decimal mark must be absent from the whole screen, which catches a second
        // label that still writes the score the wrong way.
        Assert.DoesNotContain(Pilot.Labels, label => label.PlainText == (rating == "7.1" ? "7,1" : "7.1"));
        Game.Close<GameSummaryUI>();

        // The second character of the rating is the decimal mark: "7,1" gives ",".
        var mark = rating[1..2];
        var remark = new ScoreMessage(BattleResultType.ALL, 4.5, battle.AwayClub.Club.Name).GetContent();
        Assert.Contains($"4{mark}5", remark);
        Game.Open<PerformanceDashboardUI>(new PerformanceDashboardProperties(battle));
        var clubBonus = Pilot.Shown<Label>(Pilot.Shown<TeamBonusColumn>().Single()).Select(label => label.PlainText)
            .Single(text => text.Any(char.IsDigit));
        // Written invariantly, so the mark is a point that Replace can swap. The next assertion
        // demands a fraction, because a whole number would pass in any language without testing
        // the mark.
        var prestige = ((float)User.Instance.ClubManager.GetClubPrestige()).ToString(CultureInfo.InvariantCulture);
        Assert.Contains('.', prestige);
        Assert.Equal(prestige.Replace(".", mark), clubBonus);
        Game.Close<PerformanceDashboardUI>();

        // Figures that count up to their number: the crowd of a match and the score of a mini-game.
        battle.Spectator = 10_000;
        // Two seconds let the crowd finish counting up; read sooner, the label could hold a
        // smaller number.
        Game.Open<SimulatedScoreboardUI_v2>(new SimulatedScoreboardProperties(battle), seconds: 2);
        Assert.True(Pilot.Sees(diamonds), $"a crowd of {diamonds}");
        Game.Close<SimulatedScoreboardUI_v2>();
        Game.GoHome();
        MiniGameBot.For(1).Open();
        Game.Click("Start");
        // The round is left to end by itself so that the summary part is on screen; the score is
        // then handed to it directly.
        Assert.True(Game.RunUntil(() => Pilot.Shown<GameSummeryPart>().Any()), "The round ends without a swing.");
        Pilot.Shown<GameSummeryPart>().Single().ShowGameSummery(GameSummeryType.Amazing, 10_000);
        Game.Run(2.5f);
        Assert.True(Pilot.Sees(diamonds), $"a score of {diamonds}");
        game.AssertNoFaults();
    }

    // The league and its stage stand apart where words are spaced, and the round of the draft letter has one space
    // before it whether or not the letter's own text brings one; Chinese and Japanese put none.
    [Theory]
    [InlineData("en-US", true)]
    [InlineData("es-DO", true)]
    [InlineData("pt-BR", true)]
    [InlineData("fr-FR", true)]
    [InlineData("vi-VN", true)]
    [InlineData("id", true)]
    [InlineData("ko-KR", true)]
    [InlineData("ja-JP", false)]
    [InlineData("zh-Hans", false)]
    public void Texts_that_the_code_joins_are_spaced_as_the_language_spaces_its_words(string locale, bool spaced)
    {
        using var game = TestGame.InCareer();
        var battle = MatchTour.PlayMatch();
        LocaleManager.SelectLocale(locale);
        var (stageGap, bracket) = spaced ? (" · ", " (") : ("", "(");

        Game.Open<SimulatedScoreboardUI_v2>(new SimulatedScoreboardProperties(battle));
        var league = ZevIvoRuve.Leagues.GetLeagueName(battle.LeagueId);
        // Trimmed so that the gap under test comes from stageGap alone and not from a space within
        // the stage's name.
        var stage = ZevIvoRuve.Leagues.GetLeagueGroupStageName(battle.LeagueId).Trim();
        Assert.True(Pilot.Sees(league + stageGap + stage), league + stageGap + stage);
        Game.Close<SimulatedScoreboardUI_v2>();

        var club = battle.AwayClub.Club;
        var pick = new DraftItemData { whichClubPickedMe = club.Id, clubName = club.Name, round = 3, pk = 35 };
        Game.Open<InvitationLetterUI>(new InvitationLetterUIProperties(pick));
        Game.Click("OpenLetter", 2);
        // The club's name may stand in several labels; the longest one is taken as the letter's
        // body.
        var letter = Pilot.Labels.Select(label => label.PlainText).Where(text => text.Contains(club.Name)).MaxBy(text => text.Length);
        // The round is 3 and the pick 35, so \D after the 3 keeps the pick from matching. The
        // spaced form wants exactly one space after a visible character; the other wants the 3
        // straight after a character that is neither space nor digit.
        Assert.Matches(spaced ? @"\S 3\D" : @"[^\s\d]3\D", letter);
        Assert.DoesNotContain("  ", letter);
        Game.Close<InvitationLetterUI>();

        Game.GoHome();
        Game.Click("Achievements");
        var header = Pilot.Shown<Label>(Pilot.Shown<AchievementTypeItemVH>().First()).Single().PlainText;
        // The \S before the bracket makes the spacing strict: "Name (1/12)" passes where words are
        // spaced, and "Name(1/12)" where they are not.
        Assert.Matches(@"\S" + Regex.Escape(bracket) + @"\d+/\d+\)$", header);
        game.AssertNoFaults();
    }

    // The scholarship's money and its "/週" are one figure in Chinese, Japanese and Korean.
    [Theory]
    [InlineData("ja-JP")]
    [InlineData("ko-KR")]
    [InlineData("zh-Hans")]
    [InlineData("zh-TW")]
    public void The_terms_of_a_school_write_the_week_straight_after_the_money(string locale)
    {
        // Only launched, not in a career, because the language must be chosen before the career
        // begins and its terms are written.
        using var game = TestGame.Launched();
        LocaleManager.SelectLocale(locale);
        CareerEntry.Begin(NewPlayer.Describe("en-US", User.PositionType.Both));
        Game.GoHome();
        Game.Run(3);
        Game.Click("TutorialContinue", 2);

        var perWeek = Texts.Screen("Tutorial.PerWeek");
        // Ordinal comparison looks for the exact characters, untouched by the culture's own
        // matching rules; a second label with the same words would fail the test.
        var terms = Pilot.Labels.Select(label => label.PlainText).Single(text => text.Contains(perWeek, StringComparison.Ordinal));
        Assert.Matches(@"\d" + Regex.Escape(perWeek), terms);
        game.AssertNoFaults();
    }
}
