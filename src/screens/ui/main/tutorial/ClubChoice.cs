/*
 * Deals six club cards, lets the player pick one, and hands the picked club's id to the join
 * callback. StartClubEnterTutorial has to run before a card is picked, since it draws _clubs, and
 * card i stands for _clubs[i] from then on. A pick goes through ShowChoosenClubInfo, which stores
 * the id for OnJoin and fills the lower panel. The last card is the player's own: picking it opens
 * the design panel, and the saved design comes back as an event.
 */
namespace DiamondYears.Screens;

/// <summary>The choice of a first club: five high schools drawn at random, and a sixth for the player to design.</summary>
public sealed class ClubChoice : Element
{
    private const int CardCount = 6;

    private static readonly Vector2 animStartPos = new(0, -1400);

    private readonly ToggleGroup clubToggleGroup = new();
    private readonly List<ChooseClub> chooseClubs;
    private readonly CustomClubCard _customCard;
    private readonly Crest _pickCrest = new(180);
    private readonly Label _pickName = Kit.Heading().FontSize(38).Lines(2).Set(label => label.ReadsMarkup = false);
    private readonly Label clubMsg = Kit.Body().FontSize(28);
    private readonly Label tipsText = Kit.Strong(Words.Of("Tutorial.PickClub")).Colored(Theme.Gold).CenterText();
    private readonly Button joinButton;
    private List<Club> _clubs = [];
    private int playerChooseClubId;

    public ClubChoice(Action<int> join)
    {
        // Five plain cards take indexes 0 to 4 and the custom card takes 5, so the sixth club
        // drawn is the one that the player designs.
        chooseClubs = [.. Enumerable.Range(0, CardCount - 1).Select(_ => new ChooseClub(clubToggleGroup))];
        chooseClubs.Add(_customCard = new CustomClubCard(clubToggleGroup));
        foreach (var (i, card) in chooseClubs.Index())
        {
            card.Named($"Club{i}").Clicked += () => OnCardPicked(i);
            CommonAnimation.Instance.AddAnimation(card, CommonAnimation.AnimationType.Jump);
        }

        joinButton = Kit.PrimaryButton(Words.Of("Tutorial.Join"), () => OnJoin(join)).Named("JoinClub");
        var pick = new Row(gap: 24) { _pickCrest, new Column(gap: 8) { _pickName, clubMsg }.Growing() };
        Add(Kit.Page(Words.Of("Tutorial.ClubTitle"),
                tipsText,
                new Grid(3, gap: 8).Holding(chooseClubs),
                Kit.DarkCard(pick.Growing()).Growing(),
                Kit.Footer(joinButton))
            .Headed(subtitle: Kit.Note(Words.Of("Tutorial.ClubSubtitle"))));
    }

    public void StartClubEnterTutorial()
    {
        _clubs = CareerEntry.DrawFirstClubs(CardCount);
        foreach (var (card, club) in chooseClubs.Zip(_clubs))
        {
            // The custom card gets its face from Reset or ShowDesign instead, but is dealt like
            // the others.
            if (card != _customCard)
                card.SetClubInfo(club);
            Deal(card);
        }
        // The index is set first, because ShowChoosenClubInfo reads the crest and name from the
        // selected card, not from the club it is given.
        clubToggleGroup.Index = 0;
        ShowChoosenClubInfo(_clubs[0]);
        tipsText.KillTweens();
        (tipsText.Visible, tipsText.Alpha) = (true, 1);
        TextAnimation.Instance.AnimateAlertText(tipsText);

        // Join lies where Continue was, and a double click must not choose a club unseen.
        joinButton.Interactable = false;
        this.Delay(0.8f, () => joinButton.Interactable = true);
    }

    public void SetCustomizeClubCardInfo() => _customCard.Reset();

    protected override void OnDisable() => tipsText.KillTweens();

    protected override void OnCreate() => this.Listen(EventConfig.RefreshCustomTeamIconAndName, args =>
    {
        // The name may be null here; ShowDesign then keeps the earlier one.
        if (!ActiveInHierarchy || args is not [int clubId, var name])
            return;
        _customCard.ShowDesign(clubId, name as string);
        // Shown again so that the lower panel takes up the new crest and name from the card.
        ShowChoosenClubInfo(_clubs[clubToggleGroup.Index]);
    });

    private static void Deal(ChooseClub card)
    {
        // The card starts 1400 units below or above its place, reaches the world's origin in 0.5
        // seconds and its own cell in 0.3 more. Those 0.8 seconds match the time that Join stays
        // disabled, so change the two together.
        card.Position = animStartPos;
        card.NewSequence()
            .Append(card.MoveToWorld(Vector2.Zero, 0.5f).Eased(Ease.Linear))
            .Append(card.MoveTo(Vector2.Zero, 0.3f).Eased(Ease.Linear));
    }

    private void OnCardPicked(int card)
    {
        if (chooseClubs[card] == _customCard)
            ScreenEvents.OpenPanel(ScreenIds.CustomizeClubUI, new CustomizeClubProperties(_clubs[card]));
        tipsText.KillTweens();
        tipsText.Visible = false;
        ShowChoosenClubInfo(_clubs[card]);
        Sounds.Play(SoundId.Skill_Point);
    }

    private void ShowChoosenClubInfo(Club club)
    {
        playerChooseClubId = club.Id;
        (_pickCrest.Sprite, _pickName.Text) = chooseClubs[clubToggleGroup.Index].Face;
        // A club without a configuration counts as prestige 0. SetTeamMsg multiplies by 100, so a
        // prestige of 0.15 is written as the number 15 after a plus sign.
        SetTeamMsg(club.GetSalaryBase(), LocaleConfigurationLoader.GetConfig(club.Id)?.prestige ?? 0);
    }

    private void SetTeamMsg(int scholarship, double exp) => clubMsg.Text = Texts.Screen(
        "Tutorial.ClubTerms",
        "+" + Words.Number((float)(exp * 100)),
        NumberFormatter.GetFormattedMoney(scholarship),
        Texts.Screen("Tutorial.PerWeek"));

    private void OnJoin(Action<int> join)
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        // The player's own club needs both a name and a picture before it can be joined; until
        // then an error shows and join is not called.
        if (_customCard is { IsOn: true, IsDesigned: false })
            ErrorTips.Show("ErrorNameOrIconCanNotEmpty");
        else
            join(playerChooseClubId);
    }
}
