/*
 * Buys goods for diamonds from a running server, cuts the program off before the career file, the
 * server's reply or the journal is settled, and checks that goods and charges still agree
 * afterwards. The constructor saves a career with a course under way, which is what a death falls
 * back to. Tests make writes fail with a folder in the way, or send the game through a relay that
 * drops the replies to charges. DieAndEnterAgain then restarts and enters slot 1. The purchase
 * callbacks report into _outcomes, which belongs to the test and so outlives the restarts.
 */
using DiamondYears.Harness;

namespace DiamondYears.Tests.Net;

// The program is killed at the worst moments of a purchase: Restart starts it again without its quit hooks.
public sealed class SpendingDeathTests : CareerFixture
{
    private const int StartingDiamonds = 10_000;
    private const int DaysLeft = 200;
    /// <summary>
    /// Whole days left of the 200 after one speed-up, so a test that finds 17 knows that the time
    /// itself was shortened and not only the flag set.
    /// </summary>
    private const int DaysLeftWhenSpedUp = 17;

    /// <summary>
    /// The id is kept and not the course, because each entry loads the career again and Course has
    /// to look it up there.
    /// </summary>
    private readonly int _courseId;
    /// <summary>
    /// Filled by the purchase callbacks in the order they run, so it shows that a purchase has
    /// ended and also how often it reported.
    /// </summary>
    private readonly List<string> _outcomes = [];

    public SpendingDeathTests()
    {
        SignIn();
        User.Model.Money = 100_000_000;
        var row = Tables.Get<SkillTrainConfigTable>().First(row => row.GetCosts().NeedCostMoney);
        // The ability is raised to the level that the chosen row requires, as the money was set
        // above, so that the course can begin.
        User.AbilityManager.DevUpAbilityToLevel(row.GetRequires().key, row.GetRequires().value);
        // The id is assigned while the argument is evaluated, so Course can already be used on the
        // next line.
        User.TrainManager.BeginSkill(_courseId = row.id);
        // The end is overwritten so that exactly 200 days remain whatever the row's own training
        // time is; the 17 days expected after a speed-up rest on this.
        Course.EndTime = Calendar.NowTime + DaysLeft * GameConst.DAY;
        // Only what is in the file survives a death. Without this save the next entry would find
        // no such course, and Course would be null.
        RecordManager.Instance.SaveRecord(true);
    }

    private SkillTrain Course => User.TrainManager.GetSkill(_courseId)!;

    /// <summary>
    /// The cast cuts off the fraction: 17 days and 20 hours count as 17.
    /// </summary>
    private int CourseDaysLeft => (int)((Course.EndTime - Calendar.NowTime) / GameConst.DAY);

    /// <summary>
    /// The file of slot 1, the slot that DieAndEnterAgain resumes. Tests stop its writes with a
    /// folder named like it plus ".tmp".
    /// </summary>
    private string SlotFile => Path.Combine(DataFolder, "GameSave", "Save1.json");

    [Fact]
    public void A_speed_up_is_in_the_career_file_as_soon_as_its_success_is_seen()
    {
        SpeedUpAndWait();
        Assert.Equal(["sped up"], _outcomes);

        // The test asks for no save before this death, so the speed-up found afterwards was
        // written by the purchase itself.
        DieAndEnterAgain();

        Assert.Equal((true, DaysLeftWhenSpedUp), (Course.Speedup, CourseDaysLeft));
        Assert.Equal(StartingDiamonds - UserTrainManager.SpeedUpPrice, DiamondServiceManager.Instance.Diamond);
    }

    [Fact]
    public void Goods_charged_but_never_saved_are_handed_out_once_at_the_next_entry()
    {
        // A folder in the place of the file's temporary copy makes every write of the career fail, as a full disk would.
        var blocked = Directory.CreateDirectory(SlotFile + ".tmp");
        SpeedUpAndWait();
        // The server has taken the diamonds although the career file still holds the course as it
        // was before the speed-up.
        Assert.Equal(StartingDiamonds - UserTrainManager.SpeedUpPrice, DiamondServiceManager.Instance.Diamond);

        // The folder goes only once the old program is dead, so that program can never save the
        // goods, while the new one can.
        DieAndEnterAgain(afterDeath: blocked.Delete);
        Assert.Equal((true, DaysLeftWhenSpedUp), (Course.Speedup, CourseDaysLeft));
        // The second death shows that the goods handed out at the first entry were saved there,
        // and that the next entry adds nothing.
        DieAndEnterAgain();

        Assert.Equal((true, DaysLeftWhenSpedUp), (Course.Speedup, CourseDaysLeft));
        // The career's own total must hold the price once: a second handing out could leave the
        // flag and the server's balance right and still show here.
        Assert.Equal(UserTrainManager.SpeedUpPrice, User.StatisticsManager.diamondCost);
        Assert.Equal(StartingDiamonds - UserTrainManager.SpeedUpPrice, DiamondServiceManager.Instance.Diamond);
    }

    /// <summary>
    /// Each kind is judged by a single reading of the career, taken after the purchase, after the
    /// death that lost its save, and after one more death; all three must equal the same expected
    /// value.
    /// </summary>
    [Theory]
    [InlineData(SpendGoods.Medal)]
    [InlineData(SpendGoods.DataPromotion)]
    [InlineData(SpendGoods.Cash)]
    [InlineData(SpendGoods.MiniGameTriple)]
    [InlineData(SpendGoods.Treatment)]
    [InlineData(SpendGoods.SeasonCoolDown)]
    [InlineData(SpendGoods.SkillDoubling)]
    public void Each_kind_of_goods_lost_with_its_save_is_handed_out_once(string kind)
    {
        var pack = IAPConst.CashPackDic[10];
        var row = Tables.Get<SkillTrainConfigTable>().GetConfigByID(_courseId)!;
        var ability = User.AbilityManager.GetAbility(row.abilitys)!;
        // A game that pays money is picked because the triple is checked through User.Money, the
        // default case below.
        var prize = new MiniGamePrize(Tables.Get<MiniGameConfigTable>().First(row => row.reward == MiniGameReward.MONEY), true);
        // A function and not a value, since User must be read again from the career loaded after
        // each death.
        Func<long> goods = kind switch
        {
            SpendGoods.Medal => () => User.HasExpBuff() ? User.GetExpBuffCount() : 0,
            SpendGoods.DataPromotion => () => User.DataPromotionState,
            SpendGoods.Treatment => () => User.InjuredType == InjuryType.NORMAL ? 1 : 0,
            SpendGoods.SeasonCoolDown => () => User.BattleManager.SeasonCdEndTime,
            SpendGoods.SkillDoubling => () => User.AbilityManager.GetAbility(row.abilitys)!.TotalExp,
            _ => () => User.Money,
        };
        // Worked out before the purchase, while money and experience still have their old values.
        // For doubling, an expBase of 3 and a trainTime of 10 would have to add 2 * 3 * 10 = 60 to
        // TotalExp.
        var expected = kind switch
        {
            SpendGoods.Medal => 30,
            SpendGoods.DataPromotion => DataPromotionManager.PlanB,
            SpendGoods.Cash => User.Money + pack.count,
            SpendGoods.Treatment => 1,
            SpendGoods.SeasonCoolDown => 0,
            SpendGoods.SkillDoubling => ability.TotalExp + 2 * row.expBase * row.trainTime,
            _ => User.Money + (long)(MiniGamePrize.TripleShares * prize.Value),
        };
        // Comes before the folder, because Prepare saves: the injury or cool-down has to be in the
        // file, so that after the death only the goods can have ended it.
        Prepare(kind);
        var blocked = Directory.CreateDirectory(SlotFile + ".tmp");

        Buy(kind, pack, prize, new SkillCompleteProperties(row.id, ability.Level, ability.Level, row.expBase * row.trainTime));
        WaitFor(() => _outcomes.Count > 0);
        // The running career already has the goods in memory; what the death takes away is only
        // their save.
        Assert.Equal(expected, goods());
        DieAndEnterAgain(afterDeath: blocked.Delete);
        Assert.Equal(expected, goods());
        // Goods handed out twice would show now: cash, for example, would stand at its old amount
        // plus two packs.
        DieAndEnterAgain();

        Assert.Equal(expected, goods());
    }

    [Fact]
    public void Two_spendings_charged_in_one_frame_and_never_saved_are_each_handed_out_once()
    {
        var (pack, medal) = (IAPConst.CashPackDic[10], IAPConst.medicineDic[(int)MedalType.Copper]);
        var money = User.Money;
        var blocked = Directory.CreateDirectory(SlotFile + ".tmp");

        // The dearer one first: a career's total of diamonds spent then covers the price of the second as well.
        ZevIvoRuve.Purchases.BuyMedal(MedalType.Copper, _ => _outcomes.Add("medal"), null);
        BuyCash(pack);
        // Both callbacks are awaited, so the death finds two charged spendings open at once.
        WaitFor(() => _outcomes.Count == 2);
        DieAndEnterAgain(afterDeath: blocked.Delete);
        DieAndEnterAgain();

        Assert.Equal((money + pack.count, medal.count), (User.Money, User.GetExpBuffCount()));
        // Each price counts once in the career's total, as it does in the server's balance below.
        Assert.Equal(pack.cost + medal.cost, User.StatisticsManager.diamondCost);
        Assert.Equal(StartingDiamonds - pack.cost - medal.cost, DiamondServiceManager.Instance.Diamond);
    }

    [Fact]
    public void A_deleted_careers_spendings_end_with_it_and_never_reach_the_new_career_in_its_slot()
    {
        var pack = IAPConst.CashPackDic[10];
        var blocked = Directory.CreateDirectory(SlotFile + ".tmp");
        // The cash is charged but cannot be saved, which leaves a spending open for the career
        // that is about to be deleted.
        BuyCash(pack);
        WaitFor(() => _outcomes.Count > 0);
        // The folder has to go before the new career begins, or that career could not be written
        // to the slot either.
        blocked.Delete();

        Assert.True(RecordManager.Instance.DeleteAllRecords());
        GameManager.Instance.LogoutWithDeleteAllRecord();
        var newcomer = NewPlayer.Describe("en-US", User.PositionType.Both);
        // The newcomer has an id of its own, while it takes the same slot as the deleted career.
        newcomer.UniID = RankingListReq.SpawnUniID();
        HeadlessGame.BeginCareer(newcomer);
        // Read before the restart, so that cash from the old career's pack would show as a
        // difference.
        var money = User.Money;
        DieAndEnterAgain();

        // The 1 proves that the slot really was used again; in another slot the test would say
        // nothing about mixing up two careers.
        Assert.Equal((1, money, 0), (RecordManager.Instance.RecordId, User.Money, User.StatisticsManager.diamondCost));
        Assert.False(StorageManager.Instance.Exists(SpendJournal.FileName));
    }

    [Fact]
    public void A_charge_whose_reply_died_with_the_program_is_handed_out_once_at_the_next_entry()
    {
        SpeedUpWhileTheChargesReplyIsLost();
        // Nobody taps again: the entry itself has to ask about the charge and hand out the course.
        WaitFor(() => Course.Speedup);
        DieAndEnterAgain();

        Assert.Equal((true, DaysLeftWhenSpedUp), (Course.Speedup, CourseDaysLeft));
        Assert.Equal(UserTrainManager.SpeedUpPrice, User.StatisticsManager.diamondCost);
        Assert.Equal(StartingDiamonds - UserTrainManager.SpeedUpPrice, DiamondServiceManager.Instance.Diamond);
    }

    [Fact]
    public void A_charge_that_a_slow_server_always_confirms_too_late_for_the_tap_still_reaches_the_career()
    {
        // The server's address is read before the setting below points the game at the relay,
        // which needs the real one to pass requests on.
        var (pack, money, server) = (IAPConst.CashPackDic[10], User.Money, BaseballHttpService.BaseAddress);
        using (var relay = new ScriptedServer())
        {
            relay.Script = request =>
            {
                var reply = HttpService2.Post(server + request.Target, "application/json", request.Pass, request.Body, 10);
                // The charge is already made by the Post above; only its reply is held, one second
                // longer than the game waits for a spending. Other replies pass at once, so the
                // balance can be queried.
                if (request.Target.EndsWith("cost_diamond"))
                    Thread.Sleep(TimeSpan.FromSeconds(DiamondServiceManager.SpendingTimeout + 1));
                return new(reply);
            };
            Settings.Set(OnlineSettings.ServerAddressKey, relay.Address);
            TapCash(pack);
            WaitFor(() => _outcomes.Count > 0);

            // The server is heard from, so the spending is asked again.
            DiamondServiceManager.Instance.QueryDiamond();
            // The relay is still slow here, so the cash has to come from an answer that is again
            // later than SpendingTimeout.
            WaitFor(() => User.Money == money + pack.count);
        }

        DieAndEnterAgain();

        // The tap ended once, in failure; the later handing out does not call its success callback
        // as well.
        Assert.Equal(["failure"], _outcomes);
        Assert.Equal(money + pack.count, User.Money);
        Assert.Equal(StartingDiamonds - pack.cost, DiamondServiceManager.Instance.Diamond);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_charge_whose_reply_was_lost_is_handed_out_once_when_the_server_answers_again(bool careerGetsItsIdFirst)
    {
        // A career has no id of its own until it first goes on a leaderboard, which may happen in the middle of a session.
        Assert.Equal(0, User.UniID);
        // With true the buyer already has an id, with false its UniID is still 0; the open
        // spending must find its career in both cases.
        if (careerGetsItsIdFirst)
            User.UniID = RankingListReq.SpawnUniID();
        var server = BaseballHttpService.BaseAddress;
        using (RelayLosingChargeReplies())
        {
            User.TrainManager.SpeedUpSkill(null, () => _outcomes.Add("sped up"));
            // The callback passed above is added on success only, so the end of the failed
            // purchase is read from the log.
            WaitFor(() => LogLines.Contains("[IAPManager] Buy Failed, Error: 404"));
        }

        // Charged but not handed out: the state from which the rest of the test starts.
        Assert.False(Course.Speedup);
        Settings.Set(OnlineSettings.ServerAddressKey, server);
        DiamondServiceManager.Instance.QueryDiamond();
        // The answer to the query is enough to have the charge asked again and the course sped up,
        // without a new tap.
        WaitFor(() => Course.Speedup);
        DieAndEnterAgain();

        Assert.Equal((true, DaysLeftWhenSpedUp), (Course.Speedup, CourseDaysLeft));
        Assert.Equal(UserTrainManager.SpeedUpPrice, User.StatisticsManager.diamondCost);
        Assert.Equal(StartingDiamonds - UserTrainManager.SpeedUpPrice, DiamondServiceManager.Instance.Diamond);
    }

    [Fact]
    public void A_second_tap_while_a_lost_reply_is_asked_again_ends_in_one_callback_and_hands_out_once()
    {
        var (pack, money, server) = (IAPConst.CashPackDic[10], User.Money, BaseballHttpService.BaseAddress);
        using (var relay = RelayLosingChargeReplies())
        {
            TapCash(pack);
            WaitFor(() => _outcomes.Count > 0);

            // The server is heard from, so the lost one is asked again; its answer is held until the player has tapped again.
            using var held = new ManualResetEventSlim();
            // The charge reaches the server at once, but its answer waits for the event. The wait
            // ends after a second at the latest, so a stuck test cannot hold the relay for good.
            relay.Script = request =>
            {
                var reply = HttpService2.Post(server + request.Target, "application/json", request.Pass, request.Body, 10);
                if (request.Target.EndsWith("cost_diamond"))
                    held.Wait(TimeSpan.FromSeconds(1));
                return new(reply);
            };
            // The lost charge is among the earlier requests and has the same ending, so only
            // requests after this count may satisfy the wait below.
            var asked = relay.Requests.Count;
            DiamondServiceManager.Instance.QueryDiamond();
            WaitFor(() => relay.Requests.Skip(asked).Any(request => request.Target.EndsWith("cost_diamond")));
            TapCash(pack);
            // The game takes in the second tap while the first question is still unanswered; only
            // then is the answer let go.
            Runtime.Step(0);
            held.Set();
            WaitFor(() => _outcomes.Count > 1);
        }

        DieAndEnterAgain();

        // One entry for each tap. Had the repeated question and the second tap both reported,
        // there would be three.
        Assert.Equal(["failure", "success"], _outcomes);
        Assert.Equal(money + pack.count, User.Money);
        Assert.Equal(StartingDiamonds - pack.cost, DiamondServiceManager.Instance.Diamond);
    }

    /// <summary>
    /// The first row changes the goods at the same price, the second the price of the same goods.
    /// They end with 3,000 more money for 150 diamonds, and 2,000 more for 155.
    /// </summary>
    [Theory]
    [InlineData(75, 1_000, 75, 2_000)]
    [InlineData(75, 1_000, 80, 1_000)]
    public void Other_goods_or_another_price_after_a_lost_reply_are_a_spending_of_their_own(
        int firstCost, int firstGoods, int secondCost, int secondGoods)
    {
        var money = User.Money;
        var server = BaseballHttpService.BaseAddress;
        using (RelayLosingChargeReplies())
        {
            BuyPrize(firstCost, firstGoods);
            WaitFor(() => LogLines.Contains("[IAPManager] Buy Failed, Error: 404"));
        }

        Settings.Set(OnlineSettings.ServerAddressKey, server);
        BuyPrize(secondCost, secondGoods);
        // The outcome alone tells of the second purchase; the vanished journal tells that the
        // first one is settled too.
        WaitFor(() => _outcomes.Count > 0 && !StorageManager.Instance.Exists(SpendJournal.FileName));
        DieAndEnterAgain();

        Assert.Equal(money + firstGoods + secondGoods, User.Money);
        Assert.Equal(StartingDiamonds - firstCost - secondCost, DiamondServiceManager.Instance.Diamond);
        Assert.Equal(firstCost + secondCost, User.StatisticsManager.diamondCost);
    }

    /// <summary>
    /// After ten tokens whose reply was lost, fifteen are a new spending, so 1 + 1 = 2 diamonds are
    /// paid. Ten again take up the charge already made, so 1 is paid in all.
    /// </summary>
    [Theory]
    [InlineData(15, 2)]
    [InlineData(10, 1)]
    public void Tokens_of_another_count_at_the_same_price_after_a_lost_reply_are_a_spending_of_their_own(
        long secondCount, int paid)
    {
        // Ten tokens and fifteen both cost one diamond, and no goods in words tell them apart: only the count does.
        var server = BaseballHttpService.BaseAddress;
        using (RelayLosingChargeReplies())
        {
            User.BuyToken(10);
            WaitFor(() => LogLines.Contains("[IAPManager] Buy Failed, Error: 404"));
        }

        Settings.Set(OnlineSettings.ServerAddressKey, server);
        User.BuyToken(secondCount);
        WaitFor(() => LogLines.Contains("[IAPManager] Buy Success"));
        Runtime.Step();

        Assert.Equal(StartingDiamonds - paid, DiamondServiceManager.Instance.Diamond);
    }

    [Fact]
    public void A_journal_that_cannot_be_read_or_set_aside_keeps_the_ids_of_goods_handed_out()
    {
        // Tokens whose reply was lost keep the journal on disk; the cash is handed out and saved, but its entry stays.
        var (pack, money, server) = (IAPConst.CashPackDic[10], User.Money, BaseballHttpService.BaseAddress);
        var journal = Path.Combine(DataFolder, "Storage", SpendJournal.FileName);
        using (RelayLosingChargeReplies())
        {
            // No goods are passed, so an entry can do nothing for the career by itself and waits
            // for the same purchase to be made again.
            IAPManager.Instance.Buy(IAPOperation.BUYTOKEN, 10, null);
            WaitFor(() => LogLines.Contains("[IAPManager] Buy Failed, Error: 404"));
        }

        Settings.Set(OnlineSettings.ServerAddressKey, server);
        BuyCash(pack);
        // The order matters: BuyCash has noted its entry by now, and the folder stops only the
        // later write that would take the entry out.
        var blocked = Directory.CreateDirectory(journal + ".tmp");
        WaitFor(() => _outcomes.Count > 0);
        blocked.Delete();
        Assert.True(File.Exists(journal));

        // Once the game has started, the journal becomes a link, which the game neither reads nor copies aside.
        var kept = journal + ".kept";
        Restart();
        HeadlessGame.Start();
        File.Move(journal, kept);
        File.CreateSymbolicLink(journal, kept);
        HeadlessGame.Resume(1);
        WaitFor(() => DiamondServiceManager.Instance.Diamond > 0);
        Assert.True(File.Exists(journal));
        // A save made while the journal is unreadable must not drop the ids of goods handed out.
        // Without them, the cash entry put back below would be paid again at the next entry.
        Assert.True(RecordManager.Instance.SaveNow());
        // This removes only the link; the journal itself lies under its other name and is moved
        // back next.
        File.Delete(journal);
        File.Move(kept, journal);
        DieAndEnterAgain();

        Assert.Equal(money + pack.count, User.Money);
        Assert.Equal(pack.cost, User.StatisticsManager.diamondCost);
    }

    /// <summary>
    /// The entry says that 0 diamonds had been spent before it. A saved total of pack.cost means
    /// the cash is already in the file; a total of 0 means it is still owed. Both cases must end
    /// with one pack.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_journal_entry_written_before_entries_named_their_career_is_judged_by_the_diamonds_spent(bool saved)
    {
        // The server charged the cash; the entry names no career, and the career's total tells whether it was saved.
        var (pack, money) = (IAPConst.CashPackDic[10], User.Money);
        var (operateId, charged) = ($"{pack.operatoinId}_{Guid.NewGuid()}", false);
        // The service is called directly, past IAPManager, so the only journal entry is the one
        // written by hand below.
        DiamondServiceManager.Instance.CostDiamond(operateId, pack.cost, (int)pack.operatoinId,
            (code, _) => charged = code == DiamondServiceManager.Error.Succ);
        WaitFor(() => charged);
        var entry = Newtonsoft.Json.JsonConvert.SerializeObject(new[]
        {
            new
            {
                OperateId = operateId, Operation = pack.operatoinId, Cost = pack.cost, Slot = 1, SpentBefore = 0,
                Goods = new Goods(SpendGoods.Cash, pack.count),
            },
        });
        StorageManager.Instance.StoreBytes(SpendJournal.FileName, DesEncryptor.Encrypt(entry, DesEncryptor.DEFAULT_KEY));
        // Does by hand what a finished purchase leaves behind: the cash, the total of diamonds
        // spent, and a save that holds both.
        if (saved)
        {
            new CashShipper(pack.count).Ship();
            User.StatisticsManager.diamondCost = pack.cost;
            RecordManager.Instance.SaveRecord(true);
        }

        DieAndEnterAgain();
        DieAndEnterAgain();

        Assert.Equal(money + pack.count, User.Money);
        Assert.Equal(pack.cost, User.StatisticsManager.diamondCost);
        Assert.False(StorageManager.Instance.Exists(SpendJournal.FileName));
    }

    [Fact]
    public void A_spending_whose_journal_entry_could_not_be_closed_is_not_handed_out_again_after_the_career_is_reentered()
    {
        // A purchase without goods in words whose reply is lost keeps its entry in the journal until it is bought again.
        var server = BaseballHttpService.BaseAddress;
        using (RelayLosingChargeReplies())
        {
            IAPManager.Instance.Buy(IAPOperation.BUYTOKEN, 10, null);
            WaitFor(() => LogLines.Contains("[IAPManager] Buy Failed, Error: 404"));
        }

        // The speed-up is noted, and then the journal cannot be written until the career has been saved with its goods.
        Settings.Set(OnlineSettings.ServerAddressKey, server);
        User.TrainManager.SpeedUpSkill(null, () => _outcomes.Add("sped up"));
        var blocked = Directory.CreateDirectory(Path.Combine(DataFolder, "Storage", SpendJournal.FileName + ".tmp"));
        WaitFor(() => _outcomes.Count > 0);
        blocked.Delete();
        // The career is entered again without a death and then saved, and what it knows of goods
        // handed out must come through both, because the journal still lists the speed-up at the
        // next start.
        HeadlessGame.Reload();
        RecordManager.Instance.SaveNow();
        DieAndEnterAgain();

        Assert.Equal((true, DaysLeftWhenSpedUp), (Course.Speedup, CourseDaysLeft));
        Assert.Equal(UserTrainManager.SpeedUpPrice, User.StatisticsManager.diamondCost);
    }

    [Fact]
    public void A_purchase_that_took_the_last_diamonds_before_its_reply_died_can_still_be_bought_again()
    {
        // One diamond is left once the course is paid for, too few to pay for it a second time.
        var spentTheRest = false;
        // Leaves the price plus one. At a price of 300, 9,699 would go here and 301 would stay, of
        // which the course takes 300.
        DiamondServiceManager.Instance.CostDiamond("the rest", StartingDiamonds - UserTrainManager.SpeedUpPrice - 1, 0,
            (code, _) => spentTheRest = code == DiamondServiceManager.Error.Succ);
        WaitFor(() => spentTheRest);

        // The reply to the question that the next entry asks again is lost as well.
        var (server, relay) = ("", (ScriptedServer?)null);
        // The tuple is evaluated from the left, so server gets the real address before the new
        // relay takes its place.
        SpeedUpWhileTheChargesReplyIsLost(afterDeath: () =>
            (server, relay) = (BaseballHttpService.BaseAddress, RelayLosingChargeReplies()));
        // The balance of 1 shows that the course was charged, and the flag that no reply has come
        // through yet.
        Assert.Equal((false, 1), (Course.Speedup, DiamondServiceManager.Instance.Diamond));
        relay?.Dispose();
        Settings.Set(OnlineSettings.ServerAddressKey, server);
        // The tap must not be refused for want of diamonds, since it only takes up a charge
        // already made; the balance stays at 1.
        SpeedUpAndWait();

        Assert.Equal(["sped up"], _outcomes);
        Assert.Equal((true, DaysLeftWhenSpedUp, 1), (Course.Speedup, CourseDaysLeft, DiamondServiceManager.Instance.Diamond));
    }

    private void SignIn()
    {
        // Waits for the balance to arrive, because the sums in the tests start from these 10,000
        // diamonds.
        HeadlessGame.SignIn();
        WaitFor(() => DiamondServiceManager.Instance.Diamond == StartingDiamonds);
    }

    // What the goods need, in the career's file.
    private void Prepare(string kind)
    {
        if (kind == SpendGoods.Treatment)
        {
            (User.InjuredType, User.IsTreatedEnd) = (InjuryType.SERIOUS_INJURY, false);
            // The end lies ten days off, so the injury does not pass by itself and only the
            // treatment can end it.
            User.InjuredEndTime = Calendar.NowTime + 10 * GameConst.DAY;
        }
        else if (kind == SpendGoods.SeasonCoolDown)
        {
            // An end that is never reached, so a later reading of 0 can only come from the goods.
            User.BattleManager.SeasonCdEndTime = long.MaxValue;
        }

        RecordManager.Instance.SaveRecord(true);
    }

    /// <summary>
    /// Each branch adds one entry to _outcomes once its goods are in the career, which is what the
    /// caller waits for.
    /// </summary>
    private void Buy(string kind, CashPack pack, MiniGamePrize prize, SkillCompleteProperties course)
    {
        switch (kind)
        {
            case SpendGoods.SkillDoubling:
                SkillDoubling.Buy(course, _ => _outcomes.Add("doubled"));
                break;
            case SpendGoods.Medal:
                ZevIvoRuve.Purchases.BuyMedal(MedalType.Copper, _ => _outcomes.Add("medal"), null);
                break;
            case SpendGoods.DataPromotion:
                var promotion = DataPromotionManager.Instance;
                promotion.BuyPlanB(promotion.DrawPlan(DataPromotionManager.PlanB), () => _outcomes.Add("plan B"));
                break;
            case SpendGoods.Cash:
                BuyCash(pack);
                break;
            case SpendGoods.Treatment:
                User.TreatmentWithDiamond();
                // The treatment is called without a callback, so the branch watches the injury
                // itself and then reports in its place.
                WaitFor(() => User.InjuredType == InjuryType.NORMAL);
                _outcomes.Add("treated");
                break;
            case SpendGoods.SeasonCoolDown:
                // The callback delivers the goods in the running program; the goods passed beside
                // it are what a later entry can deliver from.
                IAPManager.Instance.Buy(IAPOperation.SEASON_CD, SeasonCoolDown.DiamondCost, _ =>
                {
                    SeasonCoolDown.EndEarly();
                    _outcomes.Add("cool-down ended");
                }, goods: new Goods(SpendGoods.SeasonCoolDown));
                break;
            default:
                IAPManager.Instance.Buy(IAPOperation.MINIGAME_THREE_TIMES_REWARD, MiniGamePrize.TripleCost, _ =>
                {
                    prize.Pay(MiniGamePrize.TripleShares);
                    _outcomes.Add("triple");
                }, goods: prize.TripleGoods);
                break;
        }
    }

    /// <summary>Buys the speed-up through a relay that lets the server charge it and then drops the reply, and dies.</summary>
    private void SpeedUpWhileTheChargesReplyIsLost(Action? afterDeath = null)
    {
        using var charged = new ManualResetEventSlim();
        using var relay = RelayLosingChargeReplies(charged);
        User.TrainManager.SpeedUpSkill(null, () => _outcomes.Add("sped up"));
        // Without this wait the program could die before the server had charged anything, and
        // there would be no lost reply to test.
        WaitFor(() => charged.IsSet);

        DieAndEnterAgain(afterDeath);
    }

    /// <summary>From now on the game talks to the server through a relay that passes on charges but not their replies.</summary>
    private static ScriptedServer RelayLosingChargeReplies(ManualResetEventSlim? charged = null)
    {
        // Read before the setting below changes it; otherwise the relay would pass requests on to
        // itself.
        var server = BaseballHttpService.BaseAddress;
        var relay = new ScriptedServer();
        relay.Script = request =>
        {
            var reply = HttpService2.Post(server + request.Target, "application/json", request.Pass, request.Body, timeout: 10);
            if (!request.Target.EndsWith("cost_diamond"))
                return new(reply);
            // Set only after the Post has returned, so whoever waits for it knows that the server
            // has dealt with the charge.
            charged?.Set();
            // No reply at all: the game sees a failed request although the charge stands.
            return null;
        };
        Settings.Set(OnlineSettings.ServerAddressKey, relay.Address);
        return relay;
    }

    // Cash as a mini-game's triple pays it, for goods that differ by their amount alone.
    private void BuyPrize(int cost, int amount) => IAPManager.Instance.Buy(
        IAPOperation.MINIGAME_THREE_TIMES_REWARD, cost, _ =>
        {
            new CashShipper(amount).Ship();
            _outcomes.Add("prize");
        }, goods: new Goods(SpendGoods.Cash, amount));

    /// <summary>
    /// Success and failure each add one entry, so the length of _outcomes tells how many taps have
    /// ended. BuyCash reports success only.
    /// </summary>
    private void TapCash(CashPack pack) => IAPManager.Instance.Buy(pack.operatoinId, pack.cost, _ =>
    {
        new CashShipper(pack.count).Ship();
        _outcomes.Add("success");
    }, () => _outcomes.Add("failure"), new Goods(SpendGoods.Cash, pack.count));

    private void BuyCash(CashPack pack)
    {
        var cashier = new GemCashier(pack.cost, pack.operatoinId, new Goods(SpendGoods.Cash, pack.count));
        // Handlers run in the order they are added, so the money is there before "cash" can be
        // seen in _outcomes.
        cashier.OnPurchaseSucceed += new CashShipper(pack.count).Ship;
        cashier.OnPurchaseSucceed += () => _outcomes.Add("cash");
        cashier.TryProcessTransaction();
    }

    private void SpeedUpAndWait()
    {
        User.TrainManager.SpeedUpSkill(null, () => _outcomes.Add("sped up"));
        // Any entry ends the wait, so _outcomes must be empty when this is called.
        WaitFor(() => _outcomes.Count > 0);
    }

    /// <summary>
    /// The action runs between the two programs, when the old one can no longer write and the new
    /// one has read nothing. A balance above 0 is the sign that the server has answered, so a test
    /// must leave at least one diamond.
    /// </summary>
    private void DieAndEnterAgain(Action? afterDeath = null)
    {
        Restart();
        afterDeath?.Invoke();
        HeadlessGame.Start();
        HeadlessGame.Resume(1);
        WaitFor(() => DiamondServiceManager.Instance.Diamond > 0);
    }
}
