/*
 * Shows how a league's season ended: the champion, the most valuable player and four statistical
 * leaders. Build places the label, crest and card fields in the layout, and OnPropertiesSet writes
 * the season's values into those same fields. The champion is checked once and then handed to both
 * the badge and the player's card, which takes its club name, crest and portrait from it. Each
 * leader model picks its card by Index, and the card scrambles its two names before they settle.
 */
using System.Globalization;

namespace DiamondYears.Screens;

/// <summary>The champion, the most valuable player and the league's four leaders.</summary>
public sealed class LeagueSeasonSummaryUI : SeasonReviewWindow<LeagueSeasonSummaryUIProperties>
{
    private readonly ClubBadge ChampionTeam = new(crestSize: 190);
    private readonly Picture _portrait = Kit.Portrait(116);
    private readonly Label PlayerName = Kit.Heading().EndsInEllipsis().Set(label => label.ReadsMarkup = false),
        PlayerTeam = Kit.Note().EndsInEllipsis().Set(label => label.ReadsMarkup = false);
    private readonly Crest _mvpCrest = new(72);
    /// <summary>
    /// The order is tied to LeaderPlayerModel.Index, from 0 for the average to 3 for the ERA.
    /// LeadPlayerCard.Figure also treats the indexes below 2 as rates, so reordering the cards
    /// means changing it too.
    /// </summary>
    private readonly LeadPlayerCard[] _cards = [new("Stat.AVG"), new("Stat.OPS"), new("Stat.RBI"), new("Stat.ERA")];

    protected override Node Build() => ReviewPage("Review.League",
        new Element
        {
            Celebration.Rays(640),
            new Column(gap: 8) { Kit.Banner(40, Words.Of("Bracket.Champion")), ChampionTeam }.Aligned(y: Align.Center),
        }.Backed(Theme.PanelFace).Clipped().Growing(),
        Kit.DarkCard(new Row(gap: 20)
        {
            _portrait,
            new Column(gap: 2) { Kit.Overline(Words.Of("Review.Mvp")).Colored(Theme.Gold), PlayerName, PlayerTeam }.Growing(),
            _mvpCrest,
        }).Padded(16),
        Kit.Overline(Words.Of("Review.Leaders")),
        new Grid(columns: 2, gap: 16).Holding(_cards));

    protected override void OnPropertiesSet()
    {
        Sounds.Play(SoundId.DRUM_ROLL);
        var champion = Checked(Properties.ChampionClub);
        ChampionTeam.Show(champion);
        DisplayMvpInfo(champion);
        foreach (var leader in Properties.LeaderPlayerModels)
            _cards[leader.Index].SetProperty(leader);
        ShowLeague(Properties.LeagueId);
        SeasonReview.CountSummary(Properties.LeagueId);
    }

    // The leagues choose him among the champion's players.
    private void DisplayMvpInfo(Club? champion)
    {
        var id = Properties.SeasonMvpPlayerId;
        // The user's name and icon come from the profile. For another player the name is looked up
        // by id, and the digits of the id stand in for the icon.
        var (name, face) = id == User.Instance.GetID()
            ? (User.Instance.Name, User.Instance.Icon)
            : (ZevIvoRuve.Players.PlayerName(id, Properties.LeagueId, champion), Words.Digits(id));
        (PlayerName.Text, PlayerTeam.Text, _portrait.Sprite) = (name, champion?.Name ?? "", Portraits.Of(face, champion));
        _mvpCrest.Show(champion);
    }
}

/// <summary>The leader in one statistic, whose name and club settle out of random characters.</summary>
public sealed class LeadPlayerCard : Column
{
    private const float RevealSeconds = 2;

    private readonly Label _nameTextRef = Kit.Strong().EndsInEllipsis(), _teamNameTextRef = Kit.Note().EndsInEllipsis();
    private readonly Label _scoreTextRef = Kit.Numeral(44);

    public LeadPlayerCard(string statKey) : base(gap: 4)
    {
        // The random characters can include '<', so neither label may read markup while the names
        // settle.
        _nameTextRef.ReadsMarkup = _teamNameTextRef.ReadsMarkup = false;
        this.Backed(Theme.CardFace).Padded(20).High(164).Holding(
            new Row { Kit.Tag(Theme.Raised, Words.Of(statKey)), new Spacer(), _scoreTextRef }, _nameTextRef, _teamNameTextRef);
    }

    /// <summary>
    /// Figure chooses the form of the score: index 0 with "0.325" is parsed with a dot in whatever
    /// language the device uses and goes to MatchText.Rate, while index 2 with "112", or a text
    /// that does not parse, is shown unchanged.
    /// </summary>
    public void SetProperty(LeaderPlayerModel leader)
    {
        (_scoreTextRef.Text, _nameTextRef.Color) = (Figure(leader), leader.IsUser ? Theme.Selected : Theme.Ink);
        AnimateText(_nameTextRef, leader.PlayerName);
        AnimateText(_teamNameTextRef, leader.TeamName);
    }

    // The average and OPS are written as baseball writes them, .325, as on the other screens.
    private static string Figure(LeaderPlayerModel leader) =>
        leader.Index < 2 && double.TryParse(leader.Score, NumberStyles.Float, CultureInfo.InvariantCulture, out var rate)
            ? MatchText.Rate(rate)
            : leader.Score;

    private static void AnimateText(Label textRef, string finalText)
    {
        // Ends a reveal still running on this label, which would otherwise keep writing over the
        // new one.
        textRef.KillTweens();
        Tween.Progress(RevealSeconds, _ => textRef.Text = GenerateRandomString(finalText.Length)).From(0).For(textRef)
            .OnComplete(() => textRef.Text = finalText);
    }

    /// <summary>
    /// Draws printable ASCII without the space, as many characters as the final text has, so an
    /// empty name stays empty.
    /// </summary>
    private static string GenerateRandomString(int length) =>
        new([.. Enumerable.Range(0, length).Select(_ => (char)Rng.Range('!', '~' + 1))]);
}
