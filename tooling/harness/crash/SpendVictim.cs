using System.Diagnostics;

namespace DiamondYears.Harness;

/// <summary>
/// The game that <see cref="SpendKills"/> kills during purchases: enters its career, tells what goods it holds, and once
/// told to go buys cash and medals, one or two at a time, until it dies.
/// </summary>
internal static class SpendVictim
{
    public const string Goods = "goods ";
    public const string Tap = "tap";
    public const string Go = "go";

    // Enough for a good many purchases; the wallet is filled again when it runs low.
    private const int TopUp = 20_000;
    private const int LowBalance = 2_000;

    // Should its killer have gone away, or a purchase never be answered.
    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LongestPurchase = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan LongestSettling = TimeSpan.FromSeconds(5);

    public static CashPack Cash => IAPConst.CashPackDic[10];

    public static ExpMedicine Medal => IAPConst.medicineDic[(int)MedalType.Copper];

    public static Outcome Play()
    {
        HeadlessGame.Start();
        HeadlessGame.SignIn();
        var slots = RecordManager.Instance;
        if (!slots.HadPlayer())
            HeadlessGame.BeginCareer(NewPlayer.Describe("en-US", User.PositionType.Both));
        else if (!CareerEntry.Resume(slots.GetLastPlayerId()))
            return new Outcome(new { loaded = false }, Passed: false);

        // What the entry hands out, or asks the server again, is done before the goods are counted.
        PlayUntil(() => !StorageManager.Instance.Exists("pending_spends.log"), LongestSettling);
        Console.WriteLine($"{Goods}{User.Instance.Money} {User.Instance.Model.ExperienceBuffCount}");
        if (Console.ReadLine() != Go)
            return new Outcome(new { loaded = true });

        for (var life = Stopwatch.StartNew(); life.Elapsed < LongestLife;)
        {
            FillWallet();
            Console.WriteLine(Tap);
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
        var open = 0;
        if (choice != 1)
        {
            open++;
            var cashier = new GemCashier(Cash.cost, Cash.operatoinId, new Goods(SpendGoods.Cash, Cash.count));
            cashier.OnPurchaseSucceed += new CashShipper(Cash.count).Ship;
            cashier.OnPurchaseSucceed += () => open--;
            cashier.OnPurchaseFailed += _ => open--;
            cashier.TryProcessTransaction();
        }

        if (choice != 0)
        {
            open++;
            ZevIvoRuve.Purchases.BuyMedal(MedalType.Copper, _ => open--, () => open--);
        }

        PlayUntil(() => open == 0, LongestPurchase);
    }

    // The server answers on other threads, in real time, whatever the game's clock says.
    private static void PlayUntil(Func<bool> done, TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        for (var spinner = new SpinWait(); !done() && waited.Elapsed < patience; spinner.SpinOnce())
            Runtime.Step(0);
    }
}
