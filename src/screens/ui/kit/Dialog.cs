namespace DiamondYears.Screens;

/// <summary>A titled card in the middle of the dimmed screen.</summary>
public sealed class Dialog : Box
{
    private readonly Element _bar;

    internal Dialog(Caption title, Element[] content) : base(Theme.Shade)
    {
        BlocksInput = true;
        Title = Kit.Title(title).FontSize(36).Lines(2).Margined((88, 16));
        _bar = new Box(Theme.Panel) { Title, new Box(Theme.Gold).High(3).Aligned(y: Align.End) }
            .Set(bar => bar.MinSize = new(0, 100));
        Body = new Column(gap: 24).Padded(new(32, 32, 32, 20)).Holding(content);
        Card = Add(new Column { _bar, Body }.Backed(new(Theme.Card, 28)).Clipped().Wide(670).Centered());
    }

    public Label Title { get; }

    public Column Card { get; }

    public Column Body { get; }

    /// <summary>Puts a label of the screen's own in the bar, for a title that changes.</summary>
    public Dialog Headed(Label title)
    {
        Title.Active = false;
        _bar.Add(title.FontSize(Title.Style.Size).Lines(2).Margined(Title.Margin));
        return this;
    }

    public Dialog WithClose(Action clicked) => WithClose(Kit.CloseButton(clicked));

    public Dialog WithClose(Button button) => this.Set(_ => _bar.Add(button.Sized(64).Pinned(Anchors.Right, x: -18)));

    /// <summary>A navy card, for content in gold, white or bright green.</summary>
    public Dialog Dark() => this.Set(_ => (Card.Background, _bar.Color) = (new(Theme.Sky, 28), Theme.Panel));
}
