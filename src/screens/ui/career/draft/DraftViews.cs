/*
 * Draws the picks of the draft, both as lines on the board and as the large card that announces
 * them. A board line is first given its pick with setRank, which keeps the name hidden, and
 * PlayAnimator later reveals it. The card takes its data through SetCard and then plays its own
 * animation. Both get the displayed name and the bouncing effect from DraftPick, which also
 * decides which pick is the player's.
 */
namespace DiamondYears.Screens;

/// <summary>A line of the draft board. Its name shows once the pick has been called.</summary>
public sealed class DraftRank : Row
{
    private static readonly Color s_own = Color.Hex(0xFFEB04);

    private readonly Label rank = Kit.Numeral(22).Wide(34).Colored(Theme.Ice);
    private readonly Label playerName =
        Kit.Strong().FontSize(20).EndsInEllipsis(2).Colored(Color.White).Set(label => label.ReadsMarkup = false);

    public DraftRank() : base(gap: 6) =>
        this.High(54).Padded((6, 0)).Backed(new(Theme.Raised, 10)).Add([rank, playerName.Growing()]);

    /// <summary>
    /// The name is stored now but kept inactive, so the board shows the number alone until
    /// PlayAnimator is called for this line.
    /// </summary>
    public void setRank(DraftItemData data, string draftTime)
    {
        (rank.Text, playerName.Text, playerName.Active) = (Words.Number(data.pk), DraftPick.NameOf(data, draftTime), false);
        playerName.ColorTo(DraftPick.IsOwn(data) ? s_own : Color.White, 0.2f);
        Flash(rank);
    }

    public void PlayAnimator() => Flash(playerName.Show());

    private static void Flash(Label label)
    {
        // Completing the running tweens first puts the label at its end values. A new flash then
        // starts from a settled state, not from halfway through the last one.
        label.KillTweens(complete: true);
        label.FadeTo(1, 0.3f).From(0).Eased(Ease.InOutCubic);
        DraftPick.Pop(label);
    }
}

/// <summary>The card on which a pick is announced.</summary>
public sealed class PkCard : Row
{
    private readonly Label rank = Kit.Numeral(72).Colored(Theme.Selected);
    private readonly Label playerName = Kit.Heading().FontSize(34).EndsInEllipsis(2).CenterText().Set(label => label.ReadsMarkup = false);
    private readonly Picture pickMeClubIcon = new Picture().Sized(140);

    public PkCard() : base(gap: 20) => this.Sized(620, 190).Padded(24).Backed(Theme.CardFace).Add([
        new Column { Kit.Overline(Words.Of("Draft.Pick")).CenterText(), rank }.Wide(110),
        playerName.Growing(),
        pickMeClubIcon,
    ]);

    public void SetCard(DraftItemData data, string draftTime)
    {
        (rank.Text, playerName.Text) = (Words.Number(data.pk), DraftPick.NameOf(data, draftTime));
        // The flag passed on is true on ordinary draft days and false on special ones. If the club
        // is not found, the sprite becomes null, which clears the icon of the previous pick.
        pickMeClubIcon.Sprite = ClubManager.Instance.GetClub(data.whichClubPickedMe)?.GetClubIconForDraft(
            !TimeManager.Instance.IsSpecialDraftDay(draftTime));
    }

    public void PlayAnimator()
    {
        foreach (var part in new Element[] { rank, playerName, pickMeClubIcon })
        {
            part.KillTweens(complete: true);
            DraftPick.Pop(part);
        }
    }
}

internal static class DraftPick
{
    /// <summary>
    /// Sets the number of board lines as well as the split into rounds. Pick 31 is thus the first
    /// of round two: (31 - 1) % 30 + 1 = 1.
    /// </summary>
    public const int PerRound = 30;

    public static bool IsOwn(DraftItemData pick) => pick.playerId == User.Instance.GetID();

    /// <summary>A country's own draft calls its players by their names at home.</summary>
    public static string NameOf(DraftItemData pick, string draftTime) =>
        TimeManager.Instance.IsSpecialDraftDay(draftTime) && !IsOwn(pick)
            ? ZevIvoRuve.Players.PlayerName(pick.playerId)
            : pick.playerName;

    /// <summary>
    /// The steps run one after another for 0.9 seconds and end at scale 1, so repeated pops do not
    /// change the element's size.
    /// </summary>
    public static void Pop(Element element) => element.NewSequence()
        .Append(element.ScaleTo(1.5f, 0.3f).Eased(Ease.OutBack))
        .Append(element.ScaleTo(0.8f, 0.2f).Eased(Ease.InBack))
        .Append(element.ScaleTo(1.2f, 0.2f).Eased(Ease.OutBack))
        .Append(element.ScaleTo(1, 0.2f).Eased(Ease.InOutCubic));
}
