/*
 * Opens the panels around the mini-games, then visits games 1 to 3 in turn: description, first
 * sight, exit and win panel. The win is reached through the exit panel's OnVideo and not by play.
 * A last round of game 1 is left to run with no input, to show an empty result.
 */
using DiamondYears.MiniGames;
using DiamondYears.Screens;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>The panels around a mini-game, and the first sight of the three arcade games.</summary>
public sealed class MiniGameTour : ITour
{
    public void Walk(Album album)
    {
        Game.LaunchCareer();
        album.UseLanguage();
        album.Take<AllMiniGameUI>(seconds: 0.5f);
        album.Take<MiniGameOver>(seconds: 0.5f);
        for (var id = 1; id <= 3; id++)
        {
            Game.Open<MiniGameTrainingUI>(new MiniGameViewDesProperties(id, ""));
            album.Take($"MiniGameTrainingUI-{id}");
            Game.Click("Accept");
            album.Take(MiniGameManager.SceneNameOf(id));
            Game.Click("back");
            // Back is clicked in each round, since the exit panel is needed below, but its picture
            // is taken once.
            if (id == 1)
                album.Take(nameof(MiniGameExitUI));

            Game.Screen<MiniGameExitUI>().OnVideo();
            Game.Run(1);
            album.Take($"MiniGameWinUI-{id}");
            Game.Close<MiniGameWinUI>();
        }
        // The win panel's properties outlive its closing, so the fail panel shows the data of the
        // third game.
        album.Take<MiniGameFailUI>(Game.Screen<MiniGameWinUI>().Properties, seconds: 0.5f);
        Game.Close<MiniGameFailUI>();

        // A round without a swing: no points, no star.
        MiniGameBot.For(1).Open();
        Game.Click("Start");
        // Nobody swings, so the round must run out by itself; the wait ends when the summary
        // appears, with 60 as its limit.
        Game.RunUntil(() => Pilot.Shown<GameSummeryPart>().Any(), 60);
        Game.Run(2.5f);
        album.Take("MiniGame1-nothing");
    }
}
