namespace DiamondYears.Screens;

/// <summary>A card of figures under their headers; clicking one explains it.</summary>
public sealed class StatBlock : Column
{
    private const float _fadeDuration = 0.35f;

    private readonly List<(Button Cell, Label Value)> _cells = [];

    /// <param name="columns">How many stand in a row; all of them unless given.</param>
    public StatBlock(string titleKey, int firstTip, Caption[] headers, int? columns = null)
    {
        (Background, Padding) = (Theme.CardFace, new(14, 12, 14, 8));
        foreach (var (index, header) in headers.Index())
        {
            var value = Kit.Strong().OneLine().CenterText();
            var title = Kit.Note(header).FontSize(20).Lines(columns is null ? 1 : 2).CenterText();
            // A name on two lines lifts only itself: the values of a row stay on one line.
            var cell = new Button(() => HelpTips.Show(firstTip + index, title.Text))
            {
                new Column { title, value }.Set(column => column.Justify = Align.End),
            };
            _cells.Add((cell.Padded((0, 4)), value));
        }
        Add(Kit.Overline(Words.Of(titleKey)).Colored(Theme.Selected).Padded((8, 0)));
        Add(new Grid(columns ?? headers.Length, gap: 2).Holding(_cells.Select(entry => entry.Cell)));
    }

    /// <summary>Fills the values in, unseen until <see cref="ShowContent"/>. A column without a value is left out.</summary>
    public void Show(IEnumerable<string?> values)
    {
        foreach (var ((cell, label), value) in _cells.Zip(values))
        {
            label.KillTweens();
            (cell.Active, label.Text, label.Alpha) = (value is not null, value ?? "", 0);
        }
    }

    public void ShowContent()
    {
        for (var i = 0; i < _cells.Count; i++)
            _cells[i].Value.FadeTo(1, _fadeDuration).Delayed(i * 0.04f);
    }
}
