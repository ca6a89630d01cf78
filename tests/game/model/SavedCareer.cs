using System.Security.Cryptography;
using System.Text;
using DiamondYears.Harness;
using Newtonsoft.Json.Linq;

namespace DiamondYears.Tests.Records;

/// <summary>A career, with the means to look at its files and to get in the way of them.</summary>
internal sealed class SavedCareer(string country = "en-US", bool joinClub = true) : CareerFixture(country, joinClub: joinClub)
{
    public const string Slot1 = "Save1.json";
    public const string SlotList = "SaveConfig.json";
    public const string Achievements = "Achievement.json";

    public RecordManager Slots => RecordManager.Instance;

    public string PathOf(string file) => Path.Combine(DataFolder, "GameSave", file);

    public byte[] BytesOf(string file) => File.ReadAllBytes(PathOf(file));

    /// <summary>Decrypts without the game's own code, as any other tool would.</summary>
    public string TextOf(string file)
    {
        using var cipher = DES.Create();
        cipher.Key = "Qp4Lm7Xr"u8.ToArray();
        return Encoding.UTF8.GetString(cipher.DecryptCbc(BytesOf(file), cipher.Key));
    }

    public JObject JsonOf(string file) => JObject.Parse(TextOf(file));

    public long MoneyIn(string file) => (long?)JsonOf(file).SelectToken("User.money") ?? -1;

    /// <summary>Makes every write of the file fail, as a full disk would, until the answer is called.</summary>
    public Action BlockWrites(string file) => Directory.CreateDirectory(PathOf(file + ".tmp")).Delete;

    public void BeginAnother(string country = "en-US")
    {
        GameManager.Instance.Logout(isReborn: false);
        HeadlessGame.BeginCareer(NewPlayer.Describe(country, User.PositionType.Pitcher));
    }

    /// <summary>Quits, lets something happen to the files, and starts again. Answers the toasts of that start.</summary>
    public List<string> StartAgainAfter(Action mishap)
    {
        Runtime.Quit();
        Restart();
        mishap();
        var toasts = ListenForToasts();
        HeadlessGame.Start();
        Runtime.Step();
        return toasts;
    }

    public List<string> ListenForToasts()
    {
        List<string> toasts = [];
        EventManager.Instance.Register(EventConfig.UIOpenPanel, args =>
            toasts.AddRange(args.OfType<TipProperties>().Select(tip => tip.Message)));
        return toasts;
    }

    /// <summary>Lets time pass until a requested save is due, and waits for its write.</summary>
    public void LetSaveRun()
    {
        Runtime.Step(3.1f);
        WaitFor(() => !Slots.isSaving);
    }
}
