using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;

namespace DiamondYears.Tests.Net;

/// <summary>A fresh game with its own server, and a scripted one to put in that server's place.</summary>
public abstract class OnlineTest : FreshProcess
{
    protected const int StartingDiamonds = 10_000;

    protected static DiamondServiceManager Wallet => DiamondServiceManager.Instance;

    protected ScriptedServer Scripted { get; } = new();

    public override void Dispose()
    {
        Scripted.Dispose();
        base.Dispose();
    }

    protected static string Signature(string? json) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(json + OnlineSettings.SigningKey)));

    protected static string Signed(string json) => new JObject { ["json"] = json, ["sign"] = Signature(json) }.ToString();

    protected static void UseServer(string address) => Settings.Set(OnlineSettings.ServerAddressKey, address);

    /// <summary>From now on the game talks to a server that answers everything with this.</summary>
    protected void ServerAnswers(string body, int status = 200)
    {
        Scripted.AlwaysAnswer(body, status);
        UseServer(Scripted.Address);
    }

    /// <summary>Signs in as a user id, or by the stored token.</summary>
    protected void SignIn(string userId = "slugger", bool byToken = false)
    {
        var signedIn = Listen(EventConfig.SuccessLogin);
        AccountLogin.UserId = userId;
        _ = byToken ? LoginHelper.CusLoginWithHttp() : LoginHelper.SdkLoginWithHttp(userId);
        WaitFor(() => signedIn.Count > 0);
    }

    /// <summary>Starts a request and plays frames until it has called back.</summary>
    protected T Await<T>(Action<Action<T>> start)
    {
        var answers = new List<T>();
        start(answers.Add);
        WaitFor(() => answers.Count > 0);
        Runtime.Step(0);
        return Assert.Single(answers);
    }

    protected (int Code, string Detail) Spend(string operationId, int cost) =>
        Await<(int, string)>(done => Wallet.CostDiamond(operationId, cost, 0, (code, detail) => done((code, detail))));

    protected int QueryBalance()
    {
        Assert.Equal(200, Await<int>(done => Wallet.QueryDiamond((code, _) => done(code))));
        return Wallet.Diamond;
    }
}
