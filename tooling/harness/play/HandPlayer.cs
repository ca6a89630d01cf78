using DiamondYears.Screens;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>
/// Plays from the first launch as a person would, by pointer and keyboard alone. It reads the game's state to decide what to
/// press, and changes nothing but through the controls.
/// </summary>
/// <param name="name">What the player types into the name field of a new career.</param>
/// <param name="language">
/// The language that the player picks in the settings once he is in his career, as one must for a language that no
/// country of the creation screen speaks; without it he keeps his country's.
/// </param>
public sealed class HandPlayer(
    string country, User.PositionType role, int seed = 1, string name = HandPlayer.UsualName, string? language = null)
{
    public const string UsualName = "Robin Vale";

    // A run of screens after one advance takes far fewer moves than this.
    private const int MostMovesWithoutProgress = 600;
    private const float Pause = 0.3f;

    private const int AdvancesBetweenSights = 5;
    private const int LooksPerSight = 3;

    // One screen in so many gets a click on something other than its way on, such as a help tip.
    private const int CuriousLooks = 6;

    // What a curious player opens between two advances, one after another: the tabs, the shortcuts of the main screen,
    // the wallet bar and the rings, the sheets and requests of the club and the skill courses.
    private static readonly string[][] s_sights =
    [
        ["PersonalInfoBtn"], ["ClubBtn"], ["HonorBtn"], ["TrainingBtn"], ["Abilities"], ["Schedule"], ["Ranking"],
        ["Achievements"], ["Medal"], ["Shop"], ["Settings"], ["ClubBtn", "Roster"],
        ["ClubBtn", "Lineups"], ["ClubBtn", "Rotation"], ["ClubBtn", "More"], ["ClubBtn", "Raise"], ["ClubBtn", "Talks"],
        ["ClubBtn", "Transfer"], ["TrainingBtn", "Skill"], ["TrainingBtn", "SpeedUp"], ["Ring*"],
    ];

    // What would end the game, the career or a purse, and what only explains.
    private static readonly string[] s_shunned = ["trash", "Refuse", "BuyMedal", "DeleteAll", "SwitchCareer", "Language"];

    // What a player picks now and then over the main button: the winter camp's paid plan.
    private static readonly string[] s_sometimes = ["PlanB"];

    private readonly Random _dice = new(seed);
    private readonly HashSet<Contract> _answered = [];
    private int _movesOnScreen;
    private int _advances;
    private bool _pickedLanguage;
    private Screen? _lastScreen;

    /// <summary>Called before each move with the screen in front.</summary>
    public event Action<Screen>? Looking;

    public SortedSet<string> SeenScreens { get; } = [];

    public static bool IsInCareer => User.Instance.IsLoaded;

    /// <summary>On the main screen, with nothing in front of it and nothing waiting.</summary>
    public static bool IsAtHome => Front is MainMenuUI && BaseballBattleResultUIManager.Instance.Showing is null;

    /// <summary>The screen of the frontmost control that can be reached; the tab bar belongs to its tab.</summary>
    private static Screen? Front => Pilot.Reachable.Select(control => control.FindAncestor<Screen>())
        .LastOrDefault(screen => screen is not (null or NavigationUI));

    /// <returns>False when the player got stuck: no day passed however long he tried.</returns>
    public bool PlayUntil(Func<bool> done)
    {
        var frame = UIController.Instance.uiFrame;
        frame.Showing += screen => SeenScreens.Add(screen.Id);
        SeenScreens.UnionWith(Game.OpenScreens);
        for (var (today, idle) = (0L, 0); !done(); idle++)
        {
            if (TimeManager.Instance.NowTime != today)
                (today, idle) = (TimeManager.Instance.NowTime, 0);
            if (idle > MostMovesWithoutProgress)
                return false;
            Move();
            Game.Run(Pause);
        }
        return true;
    }

    /// <param name="name">A control's name or label, or the start of a name followed by an asterisk.</param>
    private static bool TryClick(string name)
    {
        var control = name.EndsWith('*')
            ? Pilot.Reachable.LastOrDefault(control => control.Name.StartsWith(name[..^1], StringComparison.Ordinal))
            : Pilot.Find(name);
        if (control is null)
            return false;
        Pilot.Click(control);
        return true;
    }

    private static bool FollowTutorial()
    {
        if (TutorialClickManager.Instance.PointedAt is { } target
            && (target as Control ?? target.FindAncestor<Control>()) is { IsUsable: true } control
            && control.ReachablePoint() is { } place)
        {
            Pilot.Click(place);
            return true;
        }
        return TryClick("CoachTap");
    }

    private void Move()
    {
        var screen = Front;
        (_movesOnScreen, _lastScreen) = (screen == _lastScreen ? _movesOnScreen + 1 : 0, screen);
        if (screen is not null)
            Looking?.Invoke(screen);
        if (MiniGameManager.Instance.curMiniGameSceneName is not null)
        {
            PlayMiniGame(MiniGameManager.Instance.curMiniGameIndex);
            return;
        }
        if (FollowTutorial())
            return;
        switch (screen)
        {
            case null: TryClick("MainMenuBtn"); break;
            case SaveCreationUI: Create(); break;
            case PositionSelectionUI: ChoosePositions(); break;
            case MainMenuUI: MoveAtHome(); break;
            case { Layer: Layers.TabPanels }: MoveOnTab(screen); break;
            default: Answer(screen); break;
        }
    }

    private void Create()
    {
        if (!TryClick(country) && TryClick("MoreCountries"))
        {
            Game.Run(Pause);
            Game.Click(country);
            TryClick("CloseCountries");
        }
        Game.Run(Pause);
        Pilot.Click("Name");
        Pilot.Strike(Key.SelectAll);
        Pilot.Type(name);
        Pilot.Strike(Key.Enter);
        Pilot.Strike(Key.Enter);
    }

    private void ChoosePositions()
    {
        foreach (var (name,
            wanted) in new[] { ("SP", role != User.PositionType.Batter), ("SS", role != User.PositionType.Pitcher) })
        {
            var card = Pilot.Find(name) as Toggle;
            if (card is not null && card.IsOn != wanted)
                Pilot.Click(card);
        }
        foreach (var other in Pilot.Reachable.OfType<Toggle>().Where(card => card.IsOn && card.Name is not ("SP" or "SS"))
            .ToList())
            Pilot.Click(other);
        Pilot.Strike(Key.Enter);
    }

    private void MoveAtHome()
    {
        if (language is not null && !_pickedLanguage)
        {
            _pickedLanguage = true;
            Visit(["Settings", "Language", Languages.GetDisplayName(language), "back"]);
            return;
        }
        if (OpenBetterOffer() || (User.Instance.TreatedType == TreatmentType.YET_TO_BE_TREATED && _movesOnScreen == 0
            && _dice.Next(2) == 0 && TryClick("Injury")))
            return;
        if (_movesOnScreen == 0 && _dice.Next(2) == 0 && TryClick(nameof(MiniGameMessageVH)))
            return;
        if (_movesOnScreen == 0 && ++_advances % AdvancesBetweenSights == 0)
        {
            Visit(s_sights[_advances / AdvancesBetweenSights % s_sights.Length]);
            return;
        }
        Pilot.Strike(Key.Space);
    }

    // Follows the path as far as it goes, then clicks around on what it opened.
    private void Visit(string[] path)
    {
        foreach (var name in path)
        {
            if (!TryClick(name))
                return;
            Game.Run(1);
        }
        for (var look = 0; look < LooksPerSight && Front is { } sight and not MainMenuUI; look++)
        {
            ClickAnything(sight);
            Game.Run(1);
        }
    }

    // A bot plays the round by hand as well, well or badly, and the player takes the reward or leaves.
    private void PlayMiniGame(int id)
    {
        var bot = MiniGameBot.For(id);
        if (_dice.Next(6) == 0)
            bot.Leave();
        else if (bot.PlayRound(well: _dice.Next(3) > 0) is { } won)
            TryClick(won ? "Claim" : _dice.Next(2) == 0 ? "Restart" : "Quit");
        else
            bot.Leave();
        Game.Run(3);
    }

    private bool OpenBetterOffer()
    {
        if (Habits.BestOffer() is not { } offer || _answered.Contains(offer))
            return false;
        _answered.Add(offer);
        foreach (var row in Pilot.Shown<Button>().Where(button => button.Name == "ContractPersonalMessageVH").ToList())
        {
            row.FindAncestor<ScrollView>()?.ScrollTo(row);
            if (row.ReachablePoint() is null)
                continue;
            Pilot.Click(row);
            Game.Run(1);
            if (Front is Screen<UserClubContractProperties> shown && shown.Properties.data == offer)
                return true;
            Pilot.Strike(Key.Escape);
            Game.Run(1);
        }
        return true;
    }

    private void MoveOnTab(Screen tab)
    {
        var more = Pilot.Reachable.Where(control => control.Name.StartsWith("Increase", StringComparison.Ordinal)).ToList();
        if (tab is TrainUI && more.Count > 0)
            Pilot.Click(more[_dice.Next(more.Count)]);
        else if (!TryClick("MainMenuBtn"))
            ClickAnything(tab);
    }

    // Experience is spent before moving on. Otherwise the main button comes first, then the way out, then whatever there is.
    private void Answer(Screen screen)
    {
        var buttons = Pilot.Shown<Button>(screen).Where(button => button.IsUsable && button.ReachablePoint() is not null)
            .ToList();
        var spend = buttons.FindAll(button => button.Name.StartsWith("Add", StringComparison.Ordinal));
        var keys = buttons.Aggregate(Shortcut.None, (all, button) => all | button.Shortcut);
        if (spend.Count > 0 && _movesOnScreen < 4)
            Pilot.Click(spend[_dice.Next(spend.Count)]);
        else if (_movesOnScreen == 0 && _dice.Next(CuriousLooks) == 0)
            ClickAnything(screen);
        else if (buttons.Find(button => s_sometimes.Contains(button.Name)) is { } other && _dice.Next(2) == 0)
            Pilot.Click(other);
        else if (keys.HasFlag(Shortcut.Confirm) && _movesOnScreen % 12 < 8)
            Pilot.Strike(Key.Enter);
        else if (keys.HasFlag(Shortcut.Cancel) && _movesOnScreen % 4 == 3)
            Pilot.Strike(Key.Escape);
        else
            ClickAnything(screen);
    }

    private void ClickAnything(Screen screen)
    {
        var controls = Pilot.Reachable.Where(control => control is Button && control.FindAncestor<Screen>() == screen
            && !s_shunned.Contains(control.Name)).ToList();
        if (controls.Count > 0)
            Pilot.Click(controls[_dice.Next(controls.Count)]);
    }
}
