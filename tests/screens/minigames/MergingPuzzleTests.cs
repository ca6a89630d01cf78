/*
 * Plays the tile-merging mini game, as whole rounds by a bot and as single moves on boards laid
 * out by hand. Start opens the game and returns its manager, Lay replaces the tiles, and Numbers
 * reads the cells back in order. Moves go in as drags and key strikes, so Lay has to come after
 * Start and before the move.
 */
using DiamondYears.MiniGames;

namespace DiamondYears.Tests.MiniGames;

public sealed class MergingPuzzleTests
{
    [Fact]
    public void Planning_wins_and_aimless_swiping_loses()
    {
        using var game = TestGame.InCareer();
        var bot = new MergingBot();

        bot.Open();
        Assert.True(bot.PlayRound(well: true));
        Game.Click("Claim", seconds: 3);
        bot.Open();
        Assert.False(bot.PlayRound(well: false));
        game.AssertNoFaults();
    }

    [Fact]
    public void Tiles_merge_once_a_move_from_the_wall_outwards_and_only_a_change_adds_a_tile()
    {
        using var game = TestGame.InCareer();
        var manager = Start();
        Assert.Equal([2, 2], Numbers(manager).Where(number => number > 0));
        Assert.True(manager.IsImageMode);

        (int[] Row, float Swipe, int[] Result, int Added)[] cases =
        [
            ([2, 2, 2, 2], -50, [4, 4, 0, 0], 2), ([2, 2, 4, 0], -50, [4, 4, 0, 0], 2), ([8, 8, 0, 8], 50, [0, 0, 8, 16], 2),
            ([2, 4, 0, 0], -50, [2, 4, 0, 0], 0), ([2, 2, 0, 0], -49, [2, 2, 0, 0], 0),
        ];
        // Joining tiles keeps the sum, so only the added 2 can raise it. In the second case 2, 2,
        // 4 swiped left gives 4, 4 and not 8, because a tile made in this move can't join again.
        // Three 8s swiped right pair up at the right wall and give 8, 16. A drag of 49 moves
        // nothing, one of 50 does.
        foreach (var (row, swipe, result, added) in cases)
        {
            Lay(manager, row);
            Pilot.Drag(default, new(swipe, 0), frames: 1);
            Assert.Equal(result, Numbers(manager)[..4]);
            Game.Run(0.3f);
            Assert.Equal(row.Sum() + added, Numbers(manager).Sum());
        }
    }

    [Fact]
    public void The_winning_move_wins_even_when_it_leaves_no_other()
    {
        using var game = TestGame.InCareer();
        // The two 1024s are the only equal neighbours on a full board, so the key can only join
        // them into 2048.
        Lay(Start(), [1024, 1024, 8, 16, 4, 8, 16, 32, 8, 16, 32, 64, 16, 32, 64, 128]);

        Pilot.Strike(Key.A);
        Game.Run(2);
        Game.Click("back");
        Game.Click("Return", seconds: 1);

        Assert.True(Game.IsOpen<MiniGameWinUI>());
        game.AssertNoFaults();
    }

    [Fact]
    public void A_move_paused_half_way_settles_afterwards_and_keys_do_nothing_meanwhile()
    {
        using var game = TestGame.InCareer();
        var manager = Start();
        Lay(manager, [0, 0, 0, 8]);

        Pilot.Strike(Key.Left);
        Pilot.Strike(Key.Escape);
        Game.Run(1);
        Game.Click("Resume");
        Game.Click("back");
        // Down is struck while the game is paused again. Had it counted, the 8 would have left the
        // first cell. The sum of 10 is that 8 plus the single 2 added by the move to the left.
        Pilot.Strike(Key.Down);
        Game.Click("Resume");
        Assert.Equal((8, 10), (Numbers(manager)[0], Numbers(manager).Sum()));

        Pilot.Strike(Key.Down);
        Assert.NotEqual(8, Numbers(manager)[0]);
    }

    private static Number2048GameManager Start()
    {
        new MergingBot().Open();
        Game.DoubleClick("Start", seconds: 1.3f);
        return Assert.IsType<Number2048GameManager>(Scenes.Find<Number2048GameManager>());
    }

    private static void Lay(Number2048GameManager manager, int[] numbers)
    {
        manager.board.ClearBoard();
        // Zip stops at the shorter side, so cells past the end of a short list stay empty, as do
        // those given a 0.
        foreach (var (cell, number) in manager.board.grid.cells.Zip(numbers).Where(pair => pair.Second > 0))
            manager.board.CreateTile(cell, manager.tileStates.First(state => state.number == number));
    }

    private static int[] Numbers(Number2048GameManager manager) =>
        [.. manager.board.grid.cells.Select(cell => cell.tile?.State.number ?? 0)];
}
