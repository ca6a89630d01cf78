/*
 * Checks the event files from both sides. One test settles single plays and compares the text
 * EventFiles makes of them; another plays 150 games, writes their files and lets EventBooker
 * rebuild each player's line for comparison with the CSV beside it. The last gives the booker a
 * handwritten game, so its results don't depend on the writer. GameSimulator.Instance is shared,
 * so a test that sets its PlayLog sets it back to null afterwards.
 */
using DiamondYears.Harness;

namespace DiamondYears.Tests.Sim;

/// <summary>The play-by-play event files: their notation, and that a game booked again from its file gives our lines.</summary>
public sealed class EventFileTests : IDisposable
{
    private readonly Ballpark _park = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("events-").FullName;

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        _park.Dispose();
    }

    // The situation and plays as in the scorer's table; the event text of the last play.
    [Theory]
    [InlineData("123", 2, "Walk", "W.3-H;2-3;1-2")]
    [InlineData("--3", 0, "Walk", "W")]
    [InlineData("--3", 1, "SacFly", "8/SF/F.3-H")]
    [InlineData("1-3", 2, "SacFly", "8/F")]
    [InlineData("1--", 0, "SacFly", "8/F.1-2")]
    [InlineData("--3", 2, "E", "E6/F.3-H(UR)(NR)")]
    [InlineData("--3", 1, "E", "E6/F.3-H(UR)(RBI)")]
    [InlineData("---", 2, "E R HomeRun", "HR/F.1-H(UR);B-H(TUR)")]
    [InlineData("-2-", 0, "Double", "D/L.2-H")]
    [InlineData("---", 0, "StrikeLooking", "K")]
    public void Each_play_is_written_in_the_formats_notation(string bases, int outs, string plays, string text)
    {
        var (offense, defense) = _park.Teams();
        var state = new InningState { Outs = outs };
        // Runners are taken from places 0 to 2 of the batting order, so batting from place 4 keeps
        // the batter from also being on base.
        offense.CurrentBatterIndex = 4;
        GameSimulator.Instance.BeginHalfInning();
        // Each digit names an occupied base, and dashes are skipped: "1-3" puts the first and
        // third batters of the order on first and third.
        foreach (var number in bases.Where(char.IsDigit).Select(digit => digit - '0'))
        {
            state.SetRunner(number, RunnerState.FromBatter(offense.BatterStarting[number - 1], true, defense.Pitchers[0]));
        }

        var log = GameSimulator.Instance.PlayLog = [];
        // "E" is an error by the shortstop, "R" a change of pitcher, and anything else the name of
        // a HitResult. In "E R HomeRun" the runner from the error scores as UR, while the run off
        // the new pitcher is marked TUR.
        foreach (var step in plays.Split(' '))
        {
            // An error left over from the previous step would otherwise be charged to this play as
            // well.
            defense.Fielding.Clear();
            if (step == "R")
            {
                defense.SwitchPitcher(1, state.GetRunnersOnBaseCount(), lead: 0);
                continue;
            }

            defense.Fielding.ErrorBy = step == "E" ? Position.SS : default;
            var outcome = step == "E" ? HitResult.ReachedOnError : Enum.Parse<HitResult>(step);
            GameSimulator.Instance.Settle(offense, defense, state, inning: 1, outcome);
        }

        GameSimulator.Instance.PlayLog = null;
        // Steals are passed over, so the text compared is that of the last batting play.
        Assert.Equal(text, EventFiles.EventText(log.Last(play => !play.Play.IsSteal).Play));
    }

    [Fact]
    public void Games_booked_again_from_their_files_give_every_line_of_our_box_scores()
    {
        var events = new EventFiles(_folder, 2025);
        // The simulator writes into this same list, which is cleared for each game, so events.Add
        // below is given a copy.
        var plays = GameSimulator.Instance.PlayLog = [];
        for (var game = 0; game < 150; game++)
        {
            plays.Clear();
            var match = _park.TopLeague.NextMatch();
            match.BeginBattle(isPlayByPlay: true);
            var (first, second) = GameSimulator.Instance.Sides!.Value;
            events.Add(match, [.. plays], first, second);
        }

        GameSimulator.Instance.PlayLog = null;
        // The first name is the team file, which the booker reads before the games. The others are
        // event files, each with a CSV of our own lines under the same base name.
        var files = events.Write();
        var booker = new EventBooker();
        booker.ReadTeams(Path.Combine(_folder, files[0]));
        var (rows, off) = (0, new List<string>());
        foreach (var name in files.Skip(1))
        {
            booker.Read(Path.Combine(_folder, name));
            foreach (var cells in File.ReadLines(Path.Combine(_folder, Path.ChangeExtension(name, ".csv"))).Skip(1)
                .Select(row => row.Split(',')))
            {
                rows++;
                // The first two cells, game and player, form the key; the rest are the numbers of
                // the line, in the booker's order.
                var ours = cells[2..].Select(int.Parse);
                // A player the booker does not have counts as a mismatch, just like one with
                // different numbers.
                if (booker.Lines.GetValueOrDefault((cells[0], cells[1])) is not { } line || !line.SequenceEqual(ours))
                {
                    off.Add(string.Join(',', cells));
                }
            }
        }

        Assert.Empty(booker.Faults);
        Assert.Empty(off);
        // The loop only finds CSV rows the booker lacks or has differently; equal counts also rule
        // out extra lines on the booker's side.
        Assert.Equal(booker.Lines.Count, rows);
        Assert.Matches("^TEAM2025$", files[0]);
        Assert.All(files.Skip(1), name => Assert.Matches("^2025[A-Z]{3}\\.EVA$", name));
    }

    // A hand-kept game: the booker reads only the text, so a fault in the file shows as a record it cannot read.
    [Fact]
    public void The_booker_books_the_text_alone_and_counts_what_it_cannot_read()
    {
        File.WriteAllText(Path.Combine(_folder, "TEAM2025"), "AAA,A,Here,Hosts\nAAB,A,There,Guests\n");
        File.WriteAllText(Path.Combine(_folder, "2025AAA.EVA"), """
            id,AAA202504011
            version,2
            info,visteam,AAB
            info,hometeam,AAA
            info,date,2025/04/01
            info,number,1
            info,wp,smitj001
            start,jonea001,"Al Jones",0,1,8
            start,brown001,"Ned Brown",0,2,6
            start,smitj001,"Joe Smith",1,0,1
            start,gonzp001,"Pat Gonz",0,0,1
            play,1,0,jonea001,??,,E6/G
            play,1,0,brown001,??,,SB2
            play,1,0,brown001,??,,HR/F.2-H(UR);B-H(TUR)
            play,1,0,jonea001,??,,63/G
            play,1,0,brown001,??,,S9/L.9-H
            play,1,0,brown001,??,,Q7
            data,er,smitj001,1
            """);

        var booker = new EventBooker();
        booker.ReadTeams(Path.Combine(_folder, "TEAM2025"));
        // Jones reaches on the error, steals second, scores on the home run and later grounds out:
        // two plate appearances, two at-bats, one run, one steal and no hit.
        booker.Read(Path.Combine(_folder, "2025AAA.EVA"));

        // PA AB R H 2B 3B HR RBI BB SO SH SF SB CS | OUT TBF H R ER BB SO HR W L SV
        Assert.Equal([2, 2, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0],
            booker.Lines[("AAA202504011", "jonea001")]);
        // Brown has one plate appearance, the home run with two batted in. The steal is no
        // appearance of his, and his two later records can't be read and add nothing.
        Assert.Equal([1, 1, 1, 1, 0, 0, 1, 2, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0],
            booker.Lines[("AAA202504011", "brown001")]);
        // The 14 batting cells are zero, then the pitcher has one out, three batters faced, one
        // hit and two runs. The single earned run comes from the data record and the win from the
        // wp record.
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 3, 1, 2, 1, 0, 0, 1, 1, 0, 0],
            booker.Lines[("AAA202504011", "smitj001")]);
        Assert.Equal(2, booker.Faults.Count);
        Assert.Contains(booker.Faults, fault => fault.Contains("9 where a number from 1 to 3 belongs", StringComparison.Ordinal));
        Assert.Contains(booker.Faults, fault => fault.Contains("unknown event Q7", StringComparison.Ordinal));
    }
}
