/*
 * Fills two name lists, batters and fielders, for one half-inning of a battle. ChangeAttack is
 * called for each new half, reads that inning's players from the two team stats and keeps the
 * batter rows, which PlayAnimation then flashes for the runs scored. The batting numbers live in
 * one counter per club and carry on from half to half, so the halves have to be shown in playing
 * order, starting with the home club's first inning.
 */
namespace DiamondYears.Screens;

/// <summary>Lists who bats and who fields in the half-inning being played. The lists change sides as the clubs do.</summary>
public sealed class SimulatedScoreboardRoundAnimation : Row
{
    private const float AnimationTimer = 0.1f;
    private const int BattingOrder = 9;

    private readonly NameList _batting = new("Score.Batting", "bat"), _fielding = new("Score.Fielding", "glove");
    private int homeBatterIndex = 1, awayBatterIndex = 1;
    private List<RoundItem> _batterRows = [];
    private Sequence? _sequence;

    public SimulatedScoreboardRoundAnimation() : base(gap: 16)
    {
        Items = Align.Stretch;
        Add([_batting, _fielding]);
    }

    /// <summary>Shows the top of the first inning, and starts both batting orders afresh.</summary>
    public void ResetBatterIndex(BattleBase battle) => ChangeAttack(battle, isHome: true, inning: 1);

    public void ChangeAttack(BattleBase battle, bool isHome, int inning)
    {
        _sequence?.Complete();
        // The home half of the first inning is taken as the start of a match. Asking for it again
        // later would rewind the away club's order too.
        if (inning == 1 && isHome)
            (homeBatterIndex, awayBatterIndex) = (1, 1);
        var (batting, fielding) = isHome ? (battle.HomeClub, battle.AwayClub) : (battle.AwayClub, battle.HomeClub);
        var (batters, fielders) = isHome
            ? (battle.HomeTeamStat, battle.AwayTeamStat)
            : (battle.AwayTeamStat, battle.HomeTeamStat);
        // Keeps the home club on the left: its list is the batting one when it attacks and the
        // fielding one when it defends.
        _batting.SiblingIndex = isHome ? 0 : 1;
        var players = batters.InningOffensePlayerIds.GetValueOrDefault(inning) ?? [];
        // The numbers are drawn once per player and in order before the rows are built, since each
        // draw moves the counter. A club that sends up five batters in one inning starts its next
        // at 6.
        _batterRows = SetAttackPlayerName(batting, players, [.. players.Select(_ => NextBatter(isHome))]);
        SetDefencePlayerName(fielding, fielders.PlayedPlayers.GetValueOrDefault(inning) ?? [], inning);
        // SetFade uses the value as both delay and length: row 0 shows at once, row 4 waits 0.2
        // seconds and then fades in over 0.2.
        for (var row = 0; row < _batterRows.Count; row++)
            _batterRows[row].SetFade(row * AnimationTimer / 2);
    }

    /// <summary>Sends a ripple down the batters, one for each run.</summary>
    public void PlayAnimation(int score)
    {
        // The old ripple must complete first, because Flash reads the label's current colour as
        // the one to return to, and halfway through that would be a shade of red.
        _sequence?.Complete();
        _sequence = this.NewSequence();
        // Flashes overlap, as they are all inserted at 0 with growing delays. Six runs over four
        // batters flash rows 0 and 1 twice; the count check keeps the remainder from dividing by
        // zero.
        for (var i = 0; i < score && _batterRows.Count > 0; i++)
            _sequence.Insert(0, _batterRows[i % _batterRows.Count].Flash(i * AnimationTimer, i * AnimationTimer / 2));
    }

    private List<RoundItem> SetAttackPlayerName(
        BaseballBattleClub side, List<BaseballBattlePlayer> players, List<int> batterIndex) =>
        _batting.Show(side, players, (batter, row) => $"{batterIndex[row]} {batter.GetName()}");

    private void SetDefencePlayerName(BaseballBattleClub side, List<BaseballBattlePlayer> fielders, int inning) =>
        _fielding.Show(side, fielders, (fielder, row) => FielderLabel(fielder, row, inning));

    // The batting order runs 1 to 9 and starts again at the top, all through the match.
    private int NextBatter(bool isHome)
    {
        // The ref makes the wrap and the increment act on the club's own field. After batter 9 it
        // holds 10, and the next call turns that into 1.
        ref var index = ref isHome ? ref homeBatterIndex : ref awayBatterIndex;
        if (index > BattingOrder)
            index = 1;
        return index++;
    }

    // A pitcher below the first row came in during the inning.
    private static string FielderLabel(BaseballBattlePlayer player, int row, int inning)
    {
        // The user's position comes from his Player record when this inning is noted for him, and
        // such a row gets no dash.
        var fieldsNow = player.IsUser() && player.InningUserFieldPosition.ContainsKey(inning);
        var position = fieldsNow ? player.Player.GetFieldPosition() : player.GetPositionId();
        var isReliever = !fieldsNow && row > 0 && position < PlayerPositionType.Catcher;
        var padding = position == PlayerPositionType.Catcher ? "  " : "";
        return $"{(isReliever ? "-" : "")}{MatchText.Position(position)}{padding}  {player.GetName()}";
    }

    private sealed class NameList : Column
    {
        private readonly Crest _crest = new(40);
        private readonly Column _rows = new();
        private readonly ScrollView _view;

        public NameList(string titleKey, string icon)
        {
            (Background, Clips, Grow, Padding) =
                (Theme.PanelFace with { Fill = Theme.Panel.WithAlpha(0.94f) }, true, 1, new(Bottom: 8));
            Add(new Row(gap: 8) { _crest, Kit.Overline(Words.Of(titleKey)).Growing(), Kit.Icon(icon, 32) }.Padded((14, 8)));
            _view = Add(new ScrollView(_rows).Growing());
        }

        public List<RoundItem> Show(
            BaseballBattleClub side, List<BaseballBattlePlayer> players, Func<BaseballBattlePlayer, int, string> label)
        {
            _crest.Show(side.Club.Id);
            _view.ScrollToTop();
            return _rows.Repeat(players, () => new RoundItem(), (row, player, i) => row.SetName(label(player, i))
                .SetBaseballBatActive(player.IsUser()).SetAlternateBackground(i, Theme.Raised, null));
        }
    }
}
