namespace DiamondYears.Screens;

/// <summary>A picture that fills the canvas and hides whatever screen is behind.</summary>
public class Backdrop : Picture
{
    public Backdrop(Sprite picture) : base(picture) => (Fit, BlocksInput) = (Fit.Stretch, true);

    protected override void OnCreate() => (Parent as Screen)?.IsOpaque = true;
}

/// <summary>A full screen under a title bar.</summary>
public sealed class Page : Backdrop
{
    private readonly Element _bar;

    internal Page(Caption title, Element[] content) : base(Art.Night)
    {
        Title = Kit.Title(title).OneLine();
        _bar = new Box(Theme.Night.WithAlpha(0.92f))
        {
            new Column(gap: 2) { Title, Subtitle }.Aligned(y: Align.Center).Margined((104, 0)),
            new Box(Theme.Gold).High(3).Aligned(y: Align.End),
        }.High(Theme.TitleBarHeight);

        // Without anything that grows, the footer would hang right under the content.
        Body.Add(content);
        if (content is [.., Row { Justify: Align.Center } footer] && !content.Any(element => element.Grow > 0))
            Body.Add(new Spacer()).SiblingIndex = footer.SiblingIndex;
        Add(new Column { _bar, Body });
    }

    public Label Title { get; }

    public Column Body { get; } = new Column(gap: 16).Padded(Theme.Margin).Growing();

    private Column Subtitle { get; } = new();

    /// <summary>Puts labels of the screen's own in the bar, for a title or a second line that changes.</summary>
    public Page Headed(Label? title = null, Label? subtitle = null)
    {
        if (title is not null)
        {
            Title.Active = false;
            Subtitle.Add(title.OneLine().CenterText());
        }
        if (subtitle is not null)
            Subtitle.Add(subtitle.OneLine().CenterText());
        return this;
    }

    public Page WithBack(Action clicked) => this.Set(_ => _bar.Add(Kit.BackButton(clicked).Pinned(Anchors.Left, x: 20)));

    /// <summary>Puts a small control at the right end of the bar.</summary>
    public Page WithAction(Element control) => this.Set(_ => _bar.Add(control.Pinned(Anchors.Right, x: -20)));

    public Page On(Sprite backdrop) => this.Set(_ => Sprite = backdrop);

    /// <summary>Leaves room for the tab bar.</summary>
    public Page AboveTabs() => this.Set(_ => Body.Margin = new(Bottom: Theme.TabBarHeight));
}
