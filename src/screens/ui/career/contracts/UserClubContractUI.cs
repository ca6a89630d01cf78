/*
 * Presents one club's offer and compares its terms with the player's current club. The terms are
 * filled in when the properties are set, provided that both the offer and its club can be found;
 * otherwise the screen closes. Accepting hands the offer to Bonuses, and the AgreeContract event
 * then replaces this screen with the signing one. Declining refuses the contract and may reopen
 * the list of talks. The music is turned down while the offer is shown, so the ways out set it
 * back to 1.
 */
namespace DiamondYears.Screens;

/// <summary>A club's offer, set against what the player has now.</summary>
public sealed class UserClubContractUI : CareerPanel<UserClubContractProperties>
{
    /// <summary>
    /// Music level during an offer, against the 1 that is set on leaving. The signing screen uses
    /// the same constant, so a change here affects both.
    /// </summary>
    public const float QuietMusic = 0.2f;

    private readonly Crest clubIcon = new(200);
    private readonly Label titleText = Kit.Title(), timeTipsText = Kit.Note();
    private readonly Label clubNameText = Kit.Title().Lines(2).Set(label => label.ReadsMarkup = false);
    private readonly Label questionContentText = Kit.Heading().CenterText().Lines(2).Set(label => label.ReadsMarkup = false);
    /// <summary>
    /// The wage line starts without a title because ShowTerms chooses between wage and scholarship
    /// for each offer.
    /// </summary>
    private readonly Term _league = new(Words.Of("Offer.League")), _rank = new(Words.Of("Club.Rank")), _wage = new(default);
    private readonly Term _term = new(Words.Of("Offer.Term")), _bonus = new(Words.Of("Offer.Bonus"));
    private readonly Term _prestige = new(Words.Of("Offer.Prestige"));
    private readonly TextButton acceptButton;

    /// <summary>
    /// The caption is left at its default here, since it depends on whether the offer is a renewal
    /// and is set with the properties.
    /// </summary>
    public UserClubContractUI() => acceptButton = Kit.PrimaryButton(default, OnAccept).Named("Accept");

    protected override Node Build() => Kit.Page(default,
        new Element { new Picture(Art.Glow).Sized(420).At(0, 0).Colored(Theme.Ice.WithAlpha(0.4f)), clubIcon.At(0, 0) }.Growing(),
        clubNameText,
        Kit.Card(_league, Kit.Divider(), _rank, Kit.Divider(), _wage, Kit.Divider(), _bonus, Kit.Divider(), _term,
            Kit.Divider(), _prestige),
        questionContentText.Margined((0, 12)),
        Kit.Footer(Kit.SecondaryButton(Words.Of("Offer.Decline"), OnDecline).Named("Decline"), acceptButton))
        .Headed(titleText, timeTipsText).WithBack(OnClose).On(Art.Lights);

    protected override void AddListeners() => this.Listen(EventConfig.AgreeContract, OnAgreeContract);

    protected override void OnPropertiesSet()
    {
        // Both checks come before the music is lowered, so an offer that cannot be shown leaves
        // the volume as it was. The handlers below rely on this check when they use
        // Properties.data without testing it for null.
        if (Properties.data is not { } offer || ClubManager.Instance.GetClub(offer.ClubId) is not { } club)
        {
            RequestClose();
            return;
        }

        AudioManager.Instance.SetBgmValue(QuietMusic);
        Sounds.Play(SoundId.OPEN_LETTER);
        clubIcon.Show(club);
        clubNameText.Text = club.Name;
        timeTipsText.Text =
            Texts.Common("UIContractTimeTips").Replace("{EndTime}", Dates.Full(offer.EndTime));
        ShowTerms(offer, club, Player.ClubManager.Club);

        var isRenewal = offer.Type == ContractType.RENEWAL;
        // The && binds before the ||, so either half is enough: a player of 25 at a college club
        // counts as a student, and so does one of 18 with no club.
        var isStudent = Player.ClubManager.Club is { } own && (own.IsInHighSchool() || own.IsInCollege())
            || Player.GetAge() is 17 or 18;
        // Renewal is tested first, so a student who is offered a renewal sees the renewal title
        // and not the invitation.
        titleText.Text = Texts.Common(isRenewal ? "RenewalContractTitle" : isStudent ? "Team Invitation" : "NormalContractTitle");
        questionContentText.Text =
            Texts.Common(isRenewal ? "RenewalContractShow" : "ContractShow").Replace("{ClubName}", club.Name);
        acceptButton.Label.Text = isRenewal ? Texts.Screen("Offer.Renew") : Texts.Screen("Offer.Accept");
    }

    protected override void OnClose()
    {
        base.OnClose();
        AudioManager.Instance.SetBgmValue(1);
    }

    /// <summary>
    /// The event must carry the club id as an int in its first argument, because the cast throws on
    /// null or another type. The panels are closed by id, which lets the method be static.
    /// </summary>
    private static void OnAgreeContract(object?[] args)
    {
        ScreenEvents.ClosePanel(ScreenIds.UserClubContractUI);
        ScreenEvents.ClosePanel(ScreenIds.UserTalksUI);
        ScreenEvents.OpenPanel(ScreenIds.UserClubSignUI, new UserClubSignProperties((int)args[0]!));
        AudioManager.Instance.SetBgmValue(1);
    }

    private void ShowTerms(Contract offer, Club club, Club? current)
    {
        // A national team has no row, and a comparison with what is missing is never in the offer's favour.
        var (row, currentRow) = (club.GetConfig(), current?.GetConfig());
        // This one result marks both the wage and the bonus. It compares the base salaries in the
        // two clubs' rows, not the amounts shown, and is false if either row is missing.
        var paysMore = row?.salaryBase > currentRow?.salaryBase;
        var ladder = GameConst.LeagueRiseSequence;

        // A later place in the sequence is the better league. IndexOf gives -1 for a league
        // outside it, so an offer at index 0 beats a current league that is not listed (0 > -1).
        _league.Show(ZevIvoRuve.Leagues.GetLeagueName(club.LeagueId),
            current is not null && ladder.IndexOf(club.LeagueId) > ladder.IndexOf(current.LeagueId));
        // A smaller rank is better: 3 against 8 earns the mark. Without a current club the
        // comparison is with null and gives false.
        _rank.Show(Words.Number(club.Rank), club.Rank < current?.Rank);
        _wage.Title.Text = Player.Model.IsPickedUp ? Texts.Screen("Offer.Wage") : Texts.Common("Scholarship");
        _wage.Show(Texts.Screen("Offer.Weekly", NumberFormatter.GetFormattedMoney(offer.Salary)), paysMore);
        _bonus.Show(NumberFormatter.GetFormattedMoney(Bonuses.SigningBonus(offer)), paysMore);
        // The term is 3 years if the player's last league was a high school one and 2 otherwise.
        // It is not compared with the current contract, so it gets no mark.
        _term.Show(
            NumberFormatter.Counted((LeagueIds.IsHighSchoolLeague(Player.Model.LastLeagueId) ? 3 : 2, Texts.Common("Year"))),
            isBetter: false);
        // Prestige is a fraction, so 0.25 is passed on as 25. The club's own value stands in when
        // it has no row, but the mark compares rows alone, so that fallback cannot earn one.
        _prestige.Show(NumberFormatter.GetFormattedPercent((float)(row?.prestige ?? club.Prestige) * 100, "G7"), row?.prestige > currentRow?.prestige);
    }

    private void OnAccept()
    {
        Sounds.Play(SoundId.CLUB_SIGN);
        // A true result from AcceptOffer makes the screen ignore further input, so the offer
        // cannot be accepted twice; false leaves the buttons usable. Moving on to the signing
        // screen is left to OnAgreeContract.
        Interactable = !Bonuses.AcceptOffer(Properties.data!);
    }

    private void OnDecline()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        // The refusal comes before the list is reopened, so the list is filled from the state
        // after it. The list returns only if the player came from there.
        Player.ClubManager.RefuseContract(Properties.data!.Id);
        RequestClose();
        if (Properties.entry == ScreenIds.UserTalksUI)
            ScreenEvents.OpenPanel(ScreenIds.UserTalksUI);
        AudioManager.Instance.SetBgmValue(1);
    }

    /// <summary>A line of the offer, marked where it beats the current club.</summary>
    private sealed class Term : Row
    {
        private readonly Label _value = Kit.Strong().FontSize(28).OneLine().RightText();
        private readonly Picture thumbUp = Kit.Badge("up", Theme.Good, 40).Named("Better");

        /// <summary>
        /// Title is assigned inside the list of children, which creates the label and keeps a
        /// reference to it in one step. ShowTerms needs that reference to rename the wage line.
        /// </summary>
        public Term(Caption title) : base(gap: 12) =>
            this.High(48).Add([Title = Kit.Note(title).FontSize(24), _value.Growing(), thumbUp]);

        public Label Title { get; }

        public void Show(string value, bool isBetter) => (_value.Text, thumbUp.Active) = (value, isBetter);
    }
}
