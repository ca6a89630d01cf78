using DiamondYears.Harness;

namespace DiamondYears.Tests.Net;

// The program is killed at the worst moments of a purchase: Restart starts it again without its quit hooks.
public sealed class SpendingDeathTests : CareerFixture
{
    private const int StartingDiamonds = 10_000;
    private const int DaysLeft = 200;
    private const int DaysLeftWhenSpedUp = 17;

    private readonly int _courseId;
    private readonly List<string> _outcomes = [];

    public SpendingDeathTests()
    {
        SignIn();
        User.Model.Money = 100_000_000;
        var row = Tables.Get<SkillTrainConfigTable>().First(row => row.GetCosts().NeedCostMoney);
        User.AbilityManager.DevUpAbilityToLevel(row.GetRequires().key, row.GetRequires().value);
        User.TrainManager.BeginSkill(_courseId = row.id);
        Course.EndTime = Calendar.NowTime + DaysLeft * GameConst.DAY;
        RecordManager.Instance.SaveRecord(true);
    }

    private SkillTrain Course => User.TrainManager.GetSkill(_courseId)!;

    private int CourseDaysLeft => (int)((Course.EndTime - Calendar.NowTime) / GameConst.DAY);

    private string SlotFile => Path.Combine(DataFolder, "GameSave", "Save1.json");

    [Fact]
    public void A_speed_up_is_in_the_career_file_as_soon_as_its_success_is_seen()
    {
        SpeedUpAndWait();
        Assert.Equal(["sped up"], _outcomes);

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
        Assert.Equal(StartingDiamonds - UserTrainManager.SpeedUpPrice, DiamondServiceManager.Instance.Diamond);

        DieAndEnterAgain(afterDeath: blocked.Delete);
        Assert.Equal((true, DaysLeftWhenSpedUp), (Course.Speedup, CourseDaysLeft));
        DieAndEnterAgain();

        Assert.Equal((true, DaysLeftWhenSpedUp), (Course.Speedup, CourseDaysLeft));
        Assert.Equal(UserTrainManager.SpeedUpPrice, User.StatisticsManager.diamondCost);
        Assert.Equal(StartingDiamonds - UserTrainManager.SpeedUpPrice, DiamondServiceManager.Instance.Diamond);
    }

    [Fact]
    public void A_purchase_whose_reply_died_with_the_program_is_charged_once_when_bought_again()
    {
        var server = BaseballHttpService.BaseAddress;
        using var charged = new ManualResetEventSlim();
        using var relay = new ScriptedServer();
        relay.Script = request =>
        {
            var reply = HttpService2.Post(server + request.Target, "application/json", [], request.Body, timeout: 10);
            if (!request.Target.EndsWith("cost_diamond"))
                return new(reply);
            charged.Set();
            return null;
        };
        Settings.Set(OnlineSettings.ServerAddressKey, relay.Address);
        User.TrainManager.SpeedUpSkill(null, () => _outcomes.Add("sped up"));
        WaitFor(() => charged.IsSet);

        DieAndEnterAgain();
        Assert.False(Course.Speedup);
        Assert.Equal(StartingDiamonds - UserTrainManager.SpeedUpPrice, DiamondServiceManager.Instance.Diamond);
        SpeedUpAndWait();
        Assert.Equal(["sped up"], _outcomes);

        Assert.Equal((true, DaysLeftWhenSpedUp), (Course.Speedup, CourseDaysLeft));
        Assert.Equal(StartingDiamonds - UserTrainManager.SpeedUpPrice, DiamondServiceManager.Instance.Diamond);
    }

    private void SignIn()
    {
        HeadlessGame.SignIn();
        WaitFor(() => DiamondServiceManager.Instance.Diamond == StartingDiamonds);
    }

    private void SpeedUpAndWait()
    {
        User.TrainManager.SpeedUpSkill(null, () => _outcomes.Add("sped up"));
        WaitFor(() => _outcomes.Count > 0);
    }

    private void DieAndEnterAgain(Action? afterDeath = null)
    {
        Restart();
        afterDeath?.Invoke();
        HeadlessGame.Start();
        HeadlessGame.Resume(1);
        WaitFor(() => DiamondServiceManager.Instance.Diamond > 0);
    }
}
