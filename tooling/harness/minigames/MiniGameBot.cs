using DiamondYears.MiniGames;
using DiamondYears.Screens;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>Plays one mini-game by pointer and keys alone. It may look at the game, but never calls into it.</summary>
public abstract class MiniGameBot
{
    private const float EndingSeconds = 20;

    private readonly HashSet<string> _moments = [];

    public abstract int Id { get; }

    /// <summary>False for a game that always ends on the win panel.</summary>
    public virtual bool CanLose => true;

    /// <summary>Called with a picture's name the first time that each moment comes.</summary>
    public Action<string>? Photographer { get; set; }

    /// <summary>Whether the win or the fail panel has opened.</summary>
    protected static bool IsOver => Game.IsOpen<MiniGameWinUI>() || Game.IsOpen<MiniGameFailUI>();

    public static MiniGameBot For(int id) =>
        Implementations.Create<MiniGameBot>(typeof(MiniGameBot)).FirstOrDefault(bot => bot.Id == id)
        ?? throw new UsageException($"There is no mini-game {id}.");

    /// <summary>Accepts the game's offer from the main screen.</summary>
    public void Open()
    {
        Game.Open<MiniGameTrainingUI>(new MiniGameViewDesProperties(Id, ""));
        Shot("offer");
        Game.Click("Accept");
    }

    /// <summary>Plays the game that has just opened through to its panel: true for a win, null when it got stuck.</summary>
    public bool? PlayRound(bool well)
    {
        Play(well);
        if (!Game.RunUntil(() => IsOver, EndingSeconds))
            return null;
        Game.Run(1);
        var won = Game.IsOpen<MiniGameWinUI>();
        Shot(won ? "won" : "lost");
        return won;
    }

    /// <summary>A long run from the main screen, for a game whose rare turns need one. False when it went wrong.</summary>
    public virtual bool Endure() => true;

    /// <summary>Leaves the game that has just opened by its back button.</summary>
    public virtual void Leave()
    {
        Game.Click("back");
        Game.Click("Quit");
    }

    /// <summary>Plays from the rules card, through any first-time guide, until the result needs no more input.</summary>
    protected abstract void Play(bool well);

    protected static T Find<T>() where T : Behaviour =>
        Scenes.Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in play.");

    protected void Shot(string moment)
    {
        if (_moments.Add(moment))
            Photographer?.Invoke($"{MiniGameManager.SceneNameOf(Id)}-{moment}");
    }

    /// <summary>Waits for the stars and continues from them.</summary>
    protected void PassSummary()
    {
        Game.RunUntil(() => Pilot.Shown<GameSummeryPart>().Any(), EndingSeconds);
        Game.Run(2.2f);
        Shot("summary");
        Game.Click("SummaryContinue");
    }
}
