namespace DiamondYears.MiniGames;

/// <summary>One tip of a first-time guide, beside a picture of what it is about.</summary>
public sealed class TipCard : Row
{
    public TipCard(Sprite picture, string key) : base(gap: 20)
    {
        Add(new Picture(picture).Sized(112).Padded(8).Backed(new(Theme.Raised, 18)));
        Add(new Column(gap: 4) { Kit.Heading(Words.Of(key + ".Title")), Kit.Body(Words.Of(key)) }.Growing());
        this.Backed(Theme.CardFace).Padded(20).Hidden();
    }

    /// <summary>Shows one tip and hides the others; -1 hides them all.</summary>
    public static void ShowOnly(IReadOnlyList<TipCard> tips, int index)
    {
        for (var i = 0; i < tips.Count; i++)
            tips[i].Active = i == index;
    }
}
