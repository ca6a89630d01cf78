namespace DiamondYears.MiniGames;

/// <summary>The controls and read-outs that the mini-games share.</summary>
public static class Hud
{
    /// <summary>In the top left corner; Escape presses it.</summary>
    public static Button Back(Action clicked) => Kit.BackButton(clicked).Pinned(Anchors.TopLeft, 22, -26);

    /// <summary>The plate at the top that holds the read-outs.</summary>
    public static Row Board(params Element[] readouts) => new Row(gap: 24).Holding(readouts)
        .Backed(new(Theme.Night.WithAlpha(0.85f), Theme.Radius)).Padded((28, 12)).Pinned(Anchors.Top, y: -22);

    public static Column Readout(Caption name, Element value, float width = 140) =>
        new Column(gap: 2) { Kit.Overline(name).FontSize(20).CenterText(), value }.Wide(width);

    /// <summary>A big golden figure for a read-out.</summary>
    public static Label Value(string text = "0") => Kit.Numeral(48, text).Colored(Theme.Gold);

    /// <summary>A count that stays put through a game, such as its goal, in the separators of the language of the moment.</summary>
    public static Label Count(long count) => Kit.Numeral(48, Words.Count(count)).Colored(Theme.Gold);

    /// <summary>The big round button of a one-button game. It acts as it goes down, and so does Space.</summary>
    public static Button MainButton(Caption text, Action pressed, float size = 190) => new InstantButton(pressed)
    {
        new Column
        {
            new Label(text, Theme.ButtonText).Colored(Theme.ButtonInk).OneLine().CenterText(),
            Kit.Note(Words.Of("MiniGame.SpaceKey")).Colored(Theme.ButtonInk).OneLine().CenterText(),
        }.Aligned(y: Align.Center),
    }.Sized(size).Padded(16).Backed(Theme.PrimaryFace with { Radius = Surface.Round });

    /// <summary>The player's own figure in the club's colours, standing at a place.</summary>
    public static Ballplayer Hero(float height, float x = 0, float y = 0) => new Ballplayer(height)
    {
        Person = Person.Of(User.Instance.Icon),
        Uniform = Uniform.Away(ClubColors.Of(User.Instance.ClubManager.Club)),
    }.At(x, y);

    /// <summary>A team-mate in the club's home whites; each number gives another face.</summary>
    public static Ballplayer Teammate(int number, float height, float x = 0, float y = 0) => new Ballplayer(height)
    {
        Person = Person.Stranger(number),
        Uniform = Uniform.Home(ClubColors.Of(User.Instance.ClubManager.Club)) with { Number = number },
    }.At(x, y);

    private sealed class InstantButton : Button
    {
        private readonly Action _pressed;
        private bool _isPointerGesture;

        public InstantButton(Action pressed) => (_pressed, Shortcut) = (pressed, Shortcut.Confirm);

        protected override void OnPress() => _pressed();

        protected override void OnRelease() => _isPointerGesture = IsHovered;

        protected override void OnClick()
        {
            if (!_isPointerGesture)
                _pressed();
            _isPointerGesture = false;
        }
    }
}

/// <summary>The backdrops of the mini-games. Places are from the canvas's centre.</summary>
public static class Scenery
{
    /// <summary>From behind the plate (0, -418), towards the mound (0, -103). The grass begins at 190.</summary>
    public static readonly Sprite Plate = new("UI/MiniGames/plate");

    /// <summary>Open grass up to the wall, which stands at 330.</summary>
    public static readonly Sprite Outfield = new("UI/MiniGames/outfield");

    /// <summary>The whole park from above, with the plate at (0, -500).</summary>
    public static readonly Sprite Park = new("UI/MiniGames/park");

    /// <summary>A row of lockers. The floor begins at -130.</summary>
    public static readonly Sprite Clubhouse = new("UI/MiniGames/clubhouse");
}
