/*
 * Lays out one career on a ranking board: medal, portrait, name, flag and two counts.
 * RankingListUI uses SetData both for the rows of a board and for the user's own row beneath it.
 * Name, icon and flag come from the entry, so their form is checked before use: a flag code must
 * be two or three lower-case ASCII letters with a picture to match, and a portrait id must be
 * digits only. Whatever fails gets a plain icon.
 */
using Baseball.Server.Proto;

namespace DiamondYears.Screens;

/// <summary>One career on a board. Its texts come from strangers, so none of them is trusted as a path or as markup.</summary>
public sealed class RankingListItem : Row
{
    /// <summary>
    /// The header and the rows share this width, which keeps the counts under their captions.
    /// </summary>
    private const float SpinSeconds = 0.45f, CountWidth = 84;
    private const int LongestPortraitId = 9;

    private static readonly Color[] s_podium = [Theme.Gold, Theme.Silver, Theme.Bronze];

    private readonly Label rankNum = Kit.Numeral(26).Centered();
    private readonly Box _medal = new Box(Color.Clear, Surface.Round).Sized(56);
    private readonly Picture portraitImg = new Picture().Sized(60), nationImg = new Picture().Sized(54, 36);
    private readonly Label playerName = Kit.Strong().EndsInEllipsis().Growing().Set(name => name.ReadsMarkup = false);
    private readonly Label champsNum = Kit.Numeral(28).Wide(CountWidth), mvpNum = Kit.Numeral(28).Wide(CountWidth);
    /// <summary>
    /// Tells whether the row has been filled before, not whose row it is. SetData sets it on its
    /// first call.
    /// </summary>
    private bool isMyRank;

    public RankingListItem() : base(gap: 12) =>
        this.High(76).Padded((16, 0)).Holding(_medal.Holding(rankNum), portraitImg, playerName, nationImg, champsNum, mvpNum);

    public static Row Header() => new Row(gap: 12)
    {
        Kit.Overline(Words.Of("Leaders.Player")).FontSize(20).Growing(),
        Kit.Overline(Words.Of("Ranking.Titles")).FontSize(20).CenterText().Wide(CountWidth),
        Kit.Overline(Words.Of("Stat.MVP")).FontSize(20).CenterText().Wide(CountWidth),
    }.High(56).Padded((16, 0));

    /// <summary>The entry's country code if a flag is shipped for it.</summary>
    public static string? FlagCode(RankData? entry) =>
        entry?.NationFlag is { Length: 2 or 3 } code && code.All(char.IsAsciiLetterLower)
            && Pictures.Exists(new Sprite(ResPath.NATIONAL_FLAG + code)) ? code : null;

    public void SetData(RankData entry, Color ground)
    {
        // Spins only on the first filling, so switching tabs does not turn the reused rows again.
        // The cosine takes the height from 1 through -1 and back to 1, one full turn.
        if (!isMyRank)
            Tween.Progress(SpinSeconds, turn => Scale = new(1, MathF.Cos(turn * MathF.Tau))).For(this);
        isMyRank = true;

        var ink = ground == Theme.Selected ? Theme.OnDark : Theme.Ink;
        // Ranks count from 1, so rank 1 takes the first colour. A rank of zero or less gets no
        // medal and reads "???".
        var isOnPodium = entry.Rank > 0 && entry.Rank <= s_podium.Length;
        (Background, playerName.Color, champsNum.Color, mvpNum.Color) = (new(ground), ink, ink, ink);
        (_medal.Color, rankNum.Color) = isOnPodium ? (s_podium[entry.Rank - 1], Theme.Ink) : (Color.Clear, ink);
        (rankNum.Text, playerName.Text) = (entry.Rank > 0 ? Words.Number(entry.Rank) : "???", entry.Name ?? "");
        (champsNum.Text, mvpNum.Text) = (Words.Number(entry.Champs), Words.Number(entry.Mvp));
        (portraitImg.Sprite, portraitImg.Color) =
            entry.Icon is { Length: > 0 and <= LongestPortraitId } id && id.All(char.IsAsciiDigit)
            ? (Portraits.Of(id), Color.White)
            : (Art.Icon("player"), Theme.MutedInk);
        (nationImg.Sprite, nationImg.Color) = FlagCode(entry) is { } code
            ? (new Sprite(ResPath.NATIONAL_FLAG + code), Color.White)
            : (Art.Icon("globe"), Theme.MutedInk);
    }

    /// <summary>
    /// The medal swings between 0.95 and 1.05 of its size; where it is transparent the scale stays
    /// at 1, so the bare number keeps still.
    /// </summary>
    protected override void OnFrame() =>
        _medal.Scale = new(_medal.Color.A > 0 ? 1 + 0.05f * MathF.Sin(4 * (float)Clock.Time) : 1);
}
