/*
 * Checks the user's inbox: expiry, dated world news, the text of each kind of message, and states
 * that change with a contract or an injury. Messages are built by hand, given to AddMessage and
 * read back from MessageList, newest first, or from WorldMessageList. The Inbox property looks up
 * the manager each time, so reads after a reload see the restored one.
 */
using static DiamondYears.Config.BattleMessageTriggerType;

namespace DiamondYears.Tests.Career;

public sealed class InboxTests : CareerFixture
{
    /// <summary>
    /// Emptied before each test, so messages from the start of the career do not disturb the
    /// counts.
    /// </summary>
    public InboxTests() => Inbox.Dispose();

    private UserMessageManager Inbox => User.MessageManager;

    [Fact]
    public void Messages_expire_from_the_old_end_up_to_the_first_that_is_not_due()
    {
        var removed = Listen(EventConfig.RemoveMessage);
        foreach (var day in new[] { 1, 1, 5, 1 })
        {
            JumpTo(2025, 3, day);
            Inbox.AddMessage(new RandomEventMessage($"of day {day}"));
        }

        JumpTo(2025, 3, 2);
        Inbox.OnTimeChange();
        Runtime.Step();

        // The two oldest go and the message of day 5 stops the sweep, so the last one added stays
        // although it is also of day 1. The event carries the number removed, 2.
        Assert.Equal(["of day 1", "of day 5"], Inbox.MessageList.Select(message => message.GetContent()));
        Assert.Equal([2], Assert.Single(removed));
    }

    [Theory]
    [InlineData(Pitcher_ThrowingHighSpeed, BattleResultType.WIN, 1)]
    [InlineData(Pitcher_ThrowingHighSpeed, BattleResultType.LOSE, 4)]
    [InlineData(CommonMessage, BattleResultType.ALL, 1)]
    [InlineData(SCORE, BattleResultType.LOSE, 6)]
    public void A_match_report_never_repeats_the_one_before_it(int trigger, int result, int count)
    {
        var lines = Enumerable.Range(0, 40).Select(_ => new MatchMessage(trigger, result, count, "Pine Falls").GetContent()).ToList();

        Assert.All(lines.Zip(lines.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void A_message_without_text_is_dropped_and_a_missing_template_only_reported()
    {
        // Four messages fail for different reasons: empty text, a treatment time of 0, an unknown
        // club and an unknown trigger. Only the last is reported as a fault.
        Inbox.AddMessage(new RandomEventMessage(""));
        Inbox.AddMessage(new TreatmentMessage(TreatmentType.OPERATION, 0));
        Inbox.AddMessage(new ChampionMessage(clubId: 1, leagueId: 1011));
        Inbox.AddMessage(new MatchMessage(triggerType: 999, BattleResultType.WIN, 1, "Owls"));

        Assert.Empty(Inbox.MessageList);
        Assert.Empty(Inbox.WorldMessageList);
        Assert.StartsWith("No configuration found for TriggerType: 999", Assert.Single(Faults));
    }

    /// <summary>
    /// Both ends belong to the range: 0 seconds and exactly 14 days before the date show the row,
    /// one second beyond either end does not.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(14 * GameConst.DAY, true)]
    [InlineData(14 * GameConst.DAY + 1, false)]
    public void Dated_news_runs_for_the_two_weeks_up_to_its_date(int secondsAhead, bool shown)
    {
        var row = Tables.Get<WorldMessageConfigTable>().Row(2);
        Inbox.ShowWorldMessage = new ConfigWorldMessage("old news");
        Calendar.NowTime = row.Time - secondsAhead;

        Inbox.CheckWordMessage();

        Assert.Equal(shown ? row.Content : "old news", Inbox.ShowWorldMessage.GetContent());
    }

    [Fact]
    public void Every_kind_fills_its_placeholders_and_comes_back_from_a_save()
    {
        var messages = OneOfEachKind();
        messages.ForEach(Inbox.AddMessage);
        var before = Described();

        Reload();

        Assert.Equal(messages.Count, before.Count);
        // A brace left in the text betrays a placeholder that was not filled.
        Assert.All(before, line => Assert.DoesNotContain('{', line));
        Assert.Equal(before, Described());
        Assert.Equal(7, Inbox.MessageList.OfType<MiniGameMessage>().Single().MiniGameConfig.id);
        Assert.Empty(Faults);

        List<string> Described() =>
        [
            .. Inbox.MessageList.Concat(Inbox.WorldMessageList)
                .Select(m => $"{m.GetMessageType()} {m.GetState()} {m.GetIcon()} {m.GetTime()} {m.GetContent()}"),
        ];
    }

    [Fact]
    public void An_offer_follows_its_contract_and_an_injury_its_recovery()
    {
        // Making the contract also puts its offer into the inbox, which is why two states are
        // expected though only one message is added here.
        var contract = User.ClubManager.MakeClubContractInDraft(ContractType.POACHING, ZevIvoRuve.Teams.Club(101401)!)!;
        Inbox.AddMessage(new InjuredMessage("Owls"));
        Reload();
        Assert.All(Inbox.MessageList, message => Assert.Equal(MessageState.INIT, message.GetState()));

        // The contract is fetched again by id, as the object made before the reload may no longer
        // be the one in use.
        User.ClubManager.GetContract(contract.Id)!.State = ContractState.REFUSE;
        Inbox.HandleInjuredMessageRecovery();

        Assert.Equal([MessageState.RECOVERY, MessageState.HANDLED], Inbox.MessageList.Select(message => message.GetState()));
    }

    /// <summary>
    /// Several deeds may apply and one trigger wins: three strikeouts with a hit outrank a home
    /// run, a run outranks a plain hit, and a hit outranks a steal. With nothing done the common
    /// message is used.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 2, 0, 0, Batter_SingleHomeRun)]
    [InlineData(1, 3, 1, 1, 0, TwoWayPlayer)]
    [InlineData(0, 0, 1, 1, 0, Batter_HitScoringRuns)]
    [InlineData(0, 0, 1, 0, 1, Batter_HitGetttingOnBase)]
    [InlineData(0, 0, 0, 0, 1, Batter_StealBase)]
    [InlineData(0, 0, 0, 0, 0, CommonMessage)]
    public void A_batter_hears_of_the_best_thing_he_did(int homeRuns, int strikeouts, int hits, int runs, int steals, int trigger)
    {
        var line = new BaseballBattlePlayer(User.Model)
        { B_HomeRuns = homeRuns, P_Strikeouts = strikeouts, B_Hits = hits, B_Runs = runs, SBCount = steals };

        var message = new BatterMessage(BattleResultType.WIN, "Owls", line);

        Assert.Equal(trigger, message.TriggerType);
        Assert.NotEmpty(message.GetContent());
    }

    [Fact]
    public void A_pitcher_hears_of_five_strikeouts_or_else_of_a_pitch_he_threw()
    {
        // PitcherMessage takes no pitches as an argument, so it has to find them in the match just
        // played.
        PlayNextMatch().PitchInfos = [new PitchInfo(3, 40, 80, 128)];

        Assert.Equal((Pitcher_StrikeOut, 5), Heard(strikeouts: 5));
        // Repeated because a choice by chance could pass once. Four strikeouts miss the mark of
        // five, and the count 3 comes from the one pitch set above.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal((Pitcher_ThrowingHighSpeed, 3), Heard(strikeouts: 4)));

        (int, int) Heard(int strikeouts)
        {
            var message = new PitcherMessage(BattleResultType.LOSE, "Owls", new(User.Model) { P_Strikeouts = strikeouts });
            return (message.TriggerType, message.Count);
        }
    }

    /// <summary>
    /// The same round type gets a different number by competition: the quarterfinals are round 1 in
    /// league 2011 but 2 in 1031. A group stage has no number and gives null.
    /// </summary>
    [Theory]
    [InlineData(ChampionsLeagueRoundType.QUARTERFINALS, 2011, 1)]
    [InlineData(ChampionsLeagueRoundType.QUARTERFINALS, 1031, 2)]
    [InlineData(ChampionsLeagueRoundType.SEMIFINALS, 2025, 1)]
    [InlineData(ChampionsLeagueRoundType.SEMIFINALS, 1031, 3)]
    [InlineData(ChampionsLeagueRoundType.FINALS, 1022, 2)]
    [InlineData(ChampionsLeagueRoundType.FINALS, 2011, 3)]
    [InlineData(ChampionsLeagueRoundType.GROUP_STAGE, 2011, null)]
    public void A_knockout_round_is_numbered_within_its_competition(int roundType, int leagueId, int? round) =>
        Assert.Equal(round, ChampionsLeagueUpgradeMessage.RoundNumber(roundType, leagueId));

    /// <summary>
    /// Kinds with branches appear more than once: training with and without a second list, two
    /// contract types, and an honor won by the user or by someone else.
    /// </summary>
    private List<IMessage> OneOfEachKind()
    {
        const int win = BattleResultType.WIN;
        var honors = Tables.Get<HonorConfigTable>();
        return
        [
            new InjuredMessage("Owls"), new HpNotEnoughMessage(), new MedalMessage(2), new MiniGameMessage(7),
            new LosAngeles4amMessage(), new LosAngeles4amTrainResultMessage(3, 120), new TrainMessage([1, 2, 2], []),
            new TrainMessage([1, 2], [2]), new BanMessage("Owls", BanMessageBanType.RED_CARD), new StopPTMessage(PTType.PITCH),
            new TreatmentMessage(TreatmentType.CONSERVATIVE, 8 * GameConst.DAY),
            new InjuredRecoveryMessage(Reason.RECOVERY_NATURAL),
            new RefuseRenewMessage(Club.Id), new AgreeContractMessage(ContractType.RENEWAL, "Owls", 3),
            new AgreeContractMessage(ContractType.POACHING, "Owls", 3),
            new ChampionsLeagueUpgradeMessage(ChampionsLeagueRoundType.FINALS, Club, 1),
            InfielderMessage.Create("Owls", win), OutfielderMessage.Create("Owls", win), new CatcherMessage("Owls"),
            new MvpMessage(win, "Owls"), new SubstituteMessage(win, "Owls"), new NotPlayMessage(win, "Owls"),
            new ScoreMessage(win, 8.4, "Owls"), new ChampionMessage(Club.Id, 1033), new ContinueMessage(Club.Id, 1033, 6, -1),
            new BigGoalMessage(1011, "Owls", "Hawks", 14, 1), new ChampionsLeagueChampionMessage("Owls"),
            new WorldHonorMessage(honors.Row(HonorId.U16_MVP), User.GetID(), "Owls"),
            new WorldHonorMessage(honors.Row(HonorId.COMMISSIONERS_TROPHY), 10110101, "Owls"),
        ];
    }
}
