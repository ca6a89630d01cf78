namespace DiamondYears.Screens;

/// <summary>A country's flag, waving from its left edge.</summary>
public sealed class FlagController : Element
{
    private const int Strips = 70;

    private readonly List<Element> _strips = [];

    public FlagController(float width)
    {
        var size = new Vector2(width, width * 2 / 3);
        this.Sized(size.X, size.Y);
        for (var i = 0; i < Strips; i++)
        {
            // Each strip is a window onto its own part of the cloth, a hair wider than its share so that no seam shows.
            var cloth = new Picture { Fit = Fit.Stretch }.Sized(size.X, size.Y).Pinned(Anchors.Left, -i * width / Strips);
            _strips.Add(
                Add(new Element { cloth }.Clipped().Sized(width / Strips + 1, size.Y).Pinned(Anchors.Left, i * width / Strips)));
        }
    }

    /// <summary>No code hides the flag.</summary>
    public void SetFlag(string? nationFlag)
    {
        Visible = !string.IsNullOrEmpty(nationFlag);
        foreach (var cloth in FindAll<Picture>())
            cloth.Sprite = Visible ? new(ResPath.MINI_NATIONAL_FLAG + nationFlag) : null;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Strips; i++)
            _strips[i].Y = MathF.Sin(i * 8f / Strips - (float)Clock.Time * 4) * i * (Width ?? 0) / Strips * 0.03f;
    }
}
