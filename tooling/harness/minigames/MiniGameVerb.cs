/*
 * Runs one bot through its mini-game from a launched career and reports the tallies, errors and
 * median frame time. Each round plays to win, plays to lose, then leaves a third game unplayed. A
 * stuck game raises _stuck, which ends the rounds, skips Endure and fails the run.
 */
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>Wins a mini-game, loses it, restarts it and leaves it, twice over.</summary>
public sealed class MiniGameVerb : IVerb
{
    private const int Rounds = 2;

    private readonly List<double> _frameTimes = [];
    private int _won, _lost, _stuck;

    public string Name => "minigame";

    public string Usage => "N [--shots DIR]";

    public Outcome Run(Workbench bench)
    {
        // A missing or non-numeric argument becomes 0, which For rejects unless a bot has that Id.
        var bot = MiniGameBot.For(int.TryParse(bench.Options.Arguments.FirstOrDefault(), out var id) ? id : 0);
        var album = bench.Options.Text("shots") is { } folder ? new Album(folder) : null;
        bot.Photographer = name =>
        {
            album?.Take(name, keepPointer: true);
            if (MiniGameManager.Instance.curMiniGameSceneName is not null)
                _frameTimes.Add(Pilot.TimeFrame());
        };

        Game.LaunchCareer();
        for (var round = 0; round < Rounds && _stuck == 0; round++)
            PlayEveryWay(bot);
        if (_stuck == 0 && !bot.Endure())
            _stuck++;

        var frameMsP50 = Math.Round(_frameTimes.Order().ElementAtOrDefault(_frameTimes.Count / 2), 1);
        // With two rounds, a game that can be lost must give 2 wins and 2 losses; one that cannot,
        // 4 wins and no loss.
        return new(new { won = _won, lost = _lost, stuck = _stuck, bench.Errors, frameMsP50 },
            Passed: _stuck == 0 && (_won, _lost) == (bot.CanLose ? (Rounds, Rounds) : (2 * Rounds, 0)));
    }

    private void PlayEveryWay(MiniGameBot bot)
    {
        bot.Open();
        if (Tally(bot.PlayRound(well: true)) is not { } won)
            return;
        Game.Click(won ? "Claim" : "Quit", seconds: 3);

        bot.Open();
        if (Tally(bot.PlayRound(well: false)) is not { } wonAnyway)
            return;
        Game.Click(wonAnyway ? "Claim" : "Restart");
        // Restart has already begun another game, but after Claim the offer must be accepted again
        // before there is one to leave.
        if (wonAnyway)
            bot.Open();

        bot.Leave();
        if (MiniGameManager.Instance.curMiniGameSceneName is not null)
            _stuck++;
    }

    private bool? Tally(bool? won)
    {
        Console.WriteLine(won switch { true => "won", false => "lost", null => "stuck" });
        (_won, _lost, _stuck) = (_won + (won == true ? 1 : 0), _lost + (won == false ? 1 : 0), _stuck + (won is null ? 1 : 0));
        return won;
    }
}
