/*
 * Drives the sliding-block mini game through its screen, and its board directly. Open brings up
 * the puzzle with or without the guide and hands back the bot that can solve it along with the
 * screen. The tests then mix the bot's moves, key strikes and direct slides, and compare the
 * blocks' cells, their drawn positions and the result shown. The last test needs no screen and
 * works on a board built from a number map.
 */
using DiamondYears.MiniGames;

namespace DiamondYears.Tests.MiniGames;

public sealed class SlidingPuzzleTests
{
    [Fact]
    public void The_guide_takes_only_its_own_move_and_leads_to_a_real_puzzle_once()
    {
        using var game = TestGame.InCareer();
        var (bot, puzzle) = Open(guided: true);

        SlidingBot.Swipe(puzzle.Blocks[0], GridVector.Down);
        puzzle.Blocks[1].Slide(GridVector.Right);
        // Neither move is the one the guide asks for, so the step stays at 0 and the second block
        // keeps its cell. The key below makes the right move and takes the guide to step 1.
        Assert.Equal((0, new GridVector(2, 0)), (puzzle.GuideStep, puzzle.Blocks[1].Pos));

        Pilot.Strike(Key.Right);
        Assert.Equal(1, puzzle.GuideStep);
        Assert.True(bot.PlayRound(well: true));
        Game.Click("Claim", seconds: 3);

        bot.Open();
        Assert.Null(Scenes.Find<MiniGame10UI>()?.GuideMove);
        game.AssertNoFaults();
    }

    [Theory]
    [InlineData(0, "Perfect")]
    [InlineData(301, "Amazing")]
    public void The_result_follows_the_clock_and_survives_further_swipes_and_a_pause(int dawdle, string rating)
    {
        using var game = TestGame.InCareer();
        var (bot, puzzle) = Open();
        Game.Run(dawdle);

        bot.Solve();
        foreach (var block in puzzle.Blocks)
            Array.ForEach([GridVector.Up, GridVector.Left, GridVector.Right], block.Slide);
        Game.Run(3);
        Game.Click("back");
        Game.Click("Resume");

        var clock = Pilot.Labels.First(label => label.PlainText.Contains(':')).PlainText.Split(':').Select(int.Parse).ToArray();
        Assert.True(puzzle.Board.IsSolved);
        Assert.True(Pilot.Sees(Texts.Screen($"MiniGame.Rating.{rating}")));
        // The label holds the time left as minutes and seconds, and the result shows the time used
        // out of 600 seconds. A clock at 4:50, for example, gives 600 - 240 - 50 = 310.
        Assert.True(Pilot.Sees($"{600 - clock[0] * 60 - clock[1]}"));
        Game.Click("SummaryContinue", seconds: 1);
        Assert.True(Game.IsOpen<MiniGameWinUI>());
        game.AssertNoFaults();
    }

    [Fact]
    public void Slides_in_quick_succession_leave_every_block_on_its_own_cell()
    {
        using var game = TestGame.InCareer();
        var (_, puzzle) = Open();
        var before = puzzle.Blocks.ToDictionary(block => block, block => (block.Pos, block.Position));

        for (var round = 0; round < 15; round++)
        {
            Pilot.Strike(Key.Tab);
            Array.ForEach([Key.Down, Key.Up, Key.Up, Key.Right, Key.Left, Key.Left], Pilot.Strike);
        }
        Game.Run(1);

        // If no block had moved, the two checks below would hold without proving anything.
        Assert.Contains(puzzle.Blocks, block => block.Pos != before[block].Pos);
        Assert.Equal(puzzle.Board.Corners.ToHashSet(), puzzle.Blocks.Select(block => block.Pos).ToHashSet());
        // A block must be drawn 152 units from where it began for each cell it has moved.
        // Comparing with its own start catches a slide that was cut short by the next one, even if
        // the block's cell is right.
        Assert.All(puzzle.Blocks, block => Assert.InRange(
            (block.Position - before[block].Position - (block.Pos - before[block].Pos).Flipped.ToVector2() * 152).Length(),
            0, 0.1));
    }

    [Fact]
    public void A_block_needs_room_for_all_of_it_and_the_shuffle_keeps_blocks_whole()
    {
        using var game = TestGame.Launched();
        var board = new SlidingBoard(
            new[,] { { 20, 40, 40, 0 }, { 20, 40, 40, 0 }, { 10, 0, 11, 12 }, { 30, 30, 13, 14 }, { 0, 15, 31, 31 } });
        // Shapes reads the map row by row and gives each cell as an offset from its block's first.
        // Block 20 covers indexes 0 and 4 and becomes "20: 0 4"; block 40 becomes "40: 0 1 4 5".
        // The text stays the same wherever a whole block goes.
        var shapes = Shapes(board);
        // Vectors are column first, so (1, 0) is the top left cell of the two-by-two block 40.
        // Down fails because only one of the two cells below is free (0 and 11), up leaves the
        // board, and right works because both cells there are 0.
        Assert.False(board.CanMoveAsWhole(new(1, 0), new(0, 1)));
        Assert.False(board.CanMoveAsWhole(new(1, 0), new(0, -1)));
        Assert.True(board.CanMoveAsWhole(new(1, 0), new(1, 0)));

        var start = board.CopyMap();
        for (var slide = 0; slide < 200; slide++)
            board.SlideRandomBlock();

        Assert.NotEqual(start, board.CopyMap());
        Assert.Equal(shapes, Shapes(board));
    }

    // Each block's cells, counted from its first.
    private static List<string> Shapes(SlidingBoard board) => [.. board.CopyMap().Cast<int>().Index()
        .Where(cell => cell.Item != 0).GroupBy(cell => cell.Item, cell => cell.Index)
        .Select(block => $"{block.Key}: {string.Join(' ', block.Select(index => index - block.First()))}").Order()];

    private static (SlidingBot Bot, MiniGame10UI Puzzle) Open(bool guided = false)
    {
        var bot = new SlidingBot();
        // The guide call below names no game, so the current game is set before it. Both must
        // precede opening, when the puzzle starts with or without its guide.
        MiniGameManager.Instance.curMiniGameIndex = bot.Id;
        if (!guided)
            MiniGameManager.Instance.SetGetCurNoviceGuideTrue(0);
        bot.Open();
        return (bot, Assert.IsType<MiniGame10UI>(Scenes.Find<MiniGame10UI>()));
    }
}
