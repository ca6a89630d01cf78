using System.Text;

namespace DiamondYears.Harness;

/// <summary>One thing done to one file or folder of a data folder, as a failing disk, a program or a player might.</summary>
internal sealed class Damage
{
    private const int HugeBytes = 8 << 20;

    private static readonly string[] Files =
    [
        "GameSave/Save1.json", "GameSave/Save2.json", "GameSave/SaveConfig.json", "GameSave/Achievement.json",
        "Storage/operate_ids.log", "Storage/pending_spends.log", "settings.ini", "preferences.json", "device-id", "server.json",
    ];

    private static readonly string[] Folders = ["GameSave", "Storage"];

    private static readonly string[] Kinds = ["cut", "flipped", "wrong shape", "huge", "wrong encoding", "a folder"];

    private static readonly string[] WrongShapes =
        ["{}", "[]", "\"text\"", "5", "null", """{"records":"many","User":7,"Accounts":{}}""", "[{}]"];

    private static readonly string[] BadSettings =
    [
        "storage.key =", "storage.key = Qp4Lm7X", "storage.key = ÄÖÜäöüßé", "storage.key = Zz9Yy8Xx",
        "storage.key = Qp4Lm7Xr9", "window.renderer = fastest", "socket.check_a = abc", "socket.check_b = 1.5",
        "local_server.starting_diamonds = -5", "local_server.force_update = maybe", "remote.config_hp_cost = lots",
        "server.address = http://example.com", "server.address = not an address",
    ];

    private readonly Random _dice;
    private readonly string _folder;
    private readonly string _target;
    private readonly string _kind;

    private Damage(Random dice, string folder, string target, string kind) =>
        (_dice, _folder, _target, _kind) = (dice, folder, target, kind);

    public string Name => $"{_target} {_kind}";

    private string FullPath => Path.Combine(_folder, _target);

    private bool IsEncrypted =>
        _target.StartsWith("GameSave/", StringComparison.Ordinal) || _target.EndsWith(".log", StringComparison.Ordinal);

    public static Damage Pick(Random dice, string folder)
    {
        var things = Files.Length + Folders.Length;
        var thing = dice.Next(things);
        if (thing >= Files.Length)
            return new(dice, folder, Folders[thing - Files.Length], "a file");
        var target = Files[thing];
        var kind = target == "settings.ini" && dice.Next(2) == 0 ? "bad value" : Kinds[dice.Next(Kinds.Length)];
        return new(dice, folder, target, kind);
    }

    /// <summary>Whether the damage falls on that file, by its path within the data folder.</summary>
    public bool Hits(string file) => file.Replace('\\', '/').StartsWith(_target, StringComparison.Ordinal);

    public void Inflict()
    {
        var bytes = File.Exists(FullPath) ? File.ReadAllBytes(FullPath) : Encoding.UTF8.GetBytes("storage.key = Qp4Lm7Xr\n");
        Directory.CreateDirectory(Path.GetDirectoryName(FullPath)!);
        switch (_kind)
        {
            case "a file":
                Directory.Move(FullPath, FullPath + ".moved");
                File.WriteAllText(FullPath, "not a folder");
                return;
            case "a folder":
                File.Delete(FullPath);
                Directory.CreateDirectory(FullPath);
                return;
            case "bad value":
                File.WriteAllText(FullPath, BadSettings[_dice.Next(BadSettings.Length)] + "\n");
                return;
        }

        File.WriteAllBytes(FullPath, _kind switch
        {
            "cut" => bytes[.._dice.Next(bytes.Length)],
            "flipped" => Flip(bytes),
            "wrong shape" => Sealed(Encoding.UTF8.GetBytes(WrongShapes[_dice.Next(WrongShapes.Length)])),
            "huge" => Huge(),
            _ => Sealed(Encoding.Unicode.GetBytes(Opened(bytes))),
        });
    }

    private byte[] Flip(byte[] bytes)
    {
        var flipped = bytes.ToArray();
        for (var flips = _dice.Next(1, 9); flips > 0 && flipped.Length > 0; flips--)
            flipped[_dice.Next(flipped.Length)] ^= (byte)_dice.Next(1, 256);
        return flipped;
    }

    private byte[] Huge()
    {
        if (_dice.Next(2) == 0)
        {
            var noise = new byte[HugeBytes];
            _dice.NextBytes(noise);
            return noise;
        }

        var text = $$"""{"records":[1,2],"note":"{{new string('a', HugeBytes)}}"}""";
        return Sealed(Encoding.UTF8.GetBytes(text));
    }

    // As the game would have written it: encrypted where its files are.
    private byte[] Sealed(byte[] plain) => IsEncrypted ? DesEncryptor.Encrypt(plain, DesEncryptor.DEFAULT_KEY) : plain;

    private string Opened(byte[] bytes)
    {
        try
        {
            return IsEncrypted
                ? DesEncryptor.DecryptToString(bytes, DesEncryptor.DEFAULT_KEY)
                : Encoding.UTF8.GetString(bytes);
        }
        catch (System.Security.Cryptography.CryptographicException)
        {
            return Encoding.UTF8.GetString(bytes);
        }
    }
}
