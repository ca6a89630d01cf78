using System.Diagnostics;
using Newtonsoft.Json;

namespace DiamondYears.Harness;

/// <summary>
/// The game that <see cref="SpendKills"/> kills during purchases: enters its career, tells what goods it holds, and once
/// told to go buys cash and medals, one or two at a time, until it dies. When its replies are lost it also buys a
/// mini-game's triple of one prize or another, taps again while a purchase waits, asks for its balance, and leaves and
/// enters its career again. It tells of every purchase that ended in no callback or in two, and of goods handed out for
/// an id that was noted with other goods.
/// </summary>
internal static class SpendVictim
{
    public const string Goods = "goods ";
    public const string Tap = "tap";
    public const string Go = "go";
    public const string CallbackMissing = "callback missing";
    public const string CallbackTwice = "callback twice";
    public const string WrongGoods = "wrong goods ";

    // Enough for a good many purchases; the wallet is filled again when it runs low.
    private const int TopUp = 20_000;
    private const int LowBalance = 2_000;
    private const string JournalFile = "pending_spends.log";

    // Should its killer have gone away, or a purchase never be answered.
    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LongestPurchase = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan LongestSettling = TimeSpan.FromSeconds(5);

    // A spending's reply is given up after two seconds, and a tap that waited for a lost one is asked for once more.
    private static readonly TimeSpan LongestLosingPurchase = TimeSpan.FromSeconds(7);

    // The goods each id was first noted with, as the journal tells.
    private static readonly Dictionary<string, Goods?> s_noted = [];

    public static CashPack Cash => IAPConst.CashPackDic[10];

    public static ExpMedicine Medal => IAPConst.medicineDic[(int)MedalType.Copper];

    /// <summary>The prizes of a mini-game's triple: money so small that it never passes for a cash pack.</summary>
    public static int[] Prizes => [1, 2];

    public static Outcome Play(bool loseReplies)
    {
        HeadlessGame.Start();
        HeadlessGame.SignIn();
        var slots = RecordManager.Instance;
        if (!slots.HadPlayer())
            HeadlessGame.BeginCareer(NewPlayer.Describe("en-US", User.PositionType.Both));
        else if (!CareerEntry.Resume(slots.GetLastPlayerId()))
            return new Outcome(new { loaded = false }, Passed: false);

        // What the entry hands out, or asks the server again, is done before the goods are counted.
        PlayUntil(() => !StorageManager.Instance.Exists(JournalFile), LongestSettling);
        Console.WriteLine($"{Goods}{User.Instance.Money} {User.Instance.Model.ExperienceBuffCount}");
        if (Console.ReadLine() != Go)
            return new Outcome(new { loaded = true });

        using var relay = loseReplies ? new ReplyLosingRelay(BaseballHttpService.BaseAddress, Rng.Range(0, int.MaxValue)) : null;
        if (relay is not null)
            Settings.Set(OnlineSettings.ServerAddressKey, relay.Address);
        for (var life = Stopwatch.StartNew(); life.Elapsed < LongestLife;)
        {
            FillWallet();
            Console.WriteLine(Tap);
            if (loseReplies)
                BuyWhileRepliesAreLost(Rng.Range(0, 4));
            else
                Buy(Rng.Range(0, 3));
        }

        return new Outcome(new { loaded = true });
    }

    private static void FillWallet()
    {
        var wallet = DiamondServiceManager.Instance;
        if (wallet.Diamond >= LowBalance)
            return;

        var answered = false;
        wallet.AddDiamond(TopUp, (_, _) => answered = true);
        PlayUntil(() => answered, LongestPurchase);
    }

    // 0 buys cash, 1 a medal, 2 both in one frame.
    private static void Buy(int choice)
    {
        var taps = new List<Func<bool>>();
        if (choice != 1)
            taps.Add(Watch(ended => BuyCash(ended)));
        if (choice != 0)
            taps.Add(Watch(ended => ZevIvoRuve.Purchases.BuyMedal(MedalType.Copper, _ => ended(), ended)));

        PlayUntil(() => taps.All(ended => ended()), LongestPurchase);
        foreach (var _ in taps.Where(ended => !ended()))
            Console.WriteLine(CallbackMissing);
    }

    // 0 buys cash, 1 a medal, 2 a triple, 3 cash and a medal in one frame; then perhaps taps again, perhaps after asking
    // for the balance, which makes the wallet ask again about the replies it lost; and now and then leaves the career.
    private static void BuyWhileRepliesAreLost(int choice)
    {
        var taps = new List<Func<bool>>();
        var prize = Prizes[Rng.Range(0, Prizes.Length)];
        void TapAll()
        {
            if (choice is 0 or 3)
                taps.Add(Watch(ended => BuyCash(ended)));
            if (choice is 1 or 3)
                taps.Add(Watch(ended => ZevIvoRuve.Purchases.BuyMedal(MedalType.Copper, _ => ended(), ended)));
            if (choice == 2)
                taps.Add(Watch(ended => BuyTriple(prize, ended)));
        }

        TapAll();
        if (Rng.Range(0, 2) == 0)
        {
            var again = Stopwatch.StartNew();
            var after = TimeSpan.FromMilliseconds(Rng.Range(0, 2_500));
            PlayUntil(() => again.Elapsed >= after, after);
            if (Rng.Range(0, 3) == 0)
                DiamondServiceManager.Instance.QueryDiamond();
            if (Rng.Range(0, 2) == 0)
                prize = Prizes[Rng.Range(0, Prizes.Length)];
            TapAll();
        }

        PlayUntil(() => taps.All(ended => ended()), LongestLosingPurchase);
        foreach (var _ in taps.Where(ended => !ended()))
            Console.WriteLine(CallbackMissing);

        if (Rng.Range(0, 8) == 0)
            HeadlessGame.Reload();
    }

    // A purchase, with a count of the callbacks it ends in; the journal is read at once for the goods it noted.
    private static Func<bool> Watch(Action<Action> buy)
    {
        var callbacks = 0;
        buy(() =>
        {
            if (++callbacks == 2)
                Console.WriteLine(CallbackTwice);
        });
        NoteJournal();
        return () => callbacks > 0;
    }

    private static void BuyCash(Action ended)
    {
        var cashier = new GemCashier(Cash.cost, Cash.operatoinId, new Goods(SpendGoods.Cash, Cash.count));
        cashier.OnPurchaseSucceed += new CashShipper(Cash.count).Ship;
        cashier.OnPurchaseSucceed += ended;
        cashier.OnPurchaseFailed += _ => ended();
        cashier.TryProcessTransaction();
    }

    private static void BuyTriple(int prize, Action ended)
    {
        var goods = new Goods(SpendGoods.Cash, prize);
        IAPManager.Instance.Buy(IAPOperation.MINIGAME_THREE_TIMES_REWARD, MiniGamePrize.TripleCost, operateId =>
        {
            if (s_noted.TryGetValue(operateId, out var noted) && noted != goods)
                Console.WriteLine($"{WrongGoods}{operateId} noted with {noted}, handed out {goods}");
            new CashShipper(prize).Ship();
            ended();
        }, ended, goods);
    }

    // An id that the journal shows with other goods than it was first noted with is asked for goods it was not charged for.
    private static void NoteJournal()
    {
        var storage = StorageManager.Instance;
        if (!storage.Exists(JournalFile))
            return;
        var text = DesEncryptor.DecryptToString(storage.LoadBytes(JournalFile), DesEncryptor.DEFAULT_KEY);
        foreach (var entry in JsonConvert.DeserializeObject<List<PendingSpend>>(text) ?? [])
        {
            if (!s_noted.TryAdd(entry.OperateId, entry.Goods) && s_noted[entry.OperateId] != entry.Goods)
            {
                Console.WriteLine($"{WrongGoods}{entry.OperateId} noted with {s_noted[entry.OperateId]}, then {entry.Goods}");
                s_noted[entry.OperateId] = entry.Goods;
            }
        }
    }

    // The server answers on other threads, in real time, whatever the game's clock says.
    private static void PlayUntil(Func<bool> done, TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        for (var spinner = new SpinWait(); !done() && waited.Elapsed < patience; spinner.SpinOnce())
            Runtime.Step(0);
    }
}
