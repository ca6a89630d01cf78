using System.Text;
using Newtonsoft.Json.Linq;

namespace DiamondYears.Harness;

/// <summary>One thing done to one file or folder of a data folder, as a failing disk, a program or a player might.</summary>
internal sealed class Damage
{
    private const int HugeBytes = 8 << 20;

    // Longer than any request that the server takes; now and then as long as a careless copy could make it.
    private const int LongIdChars = 70_000;
    private const int VeryLongIdBytes = 60 << 20;

    private const UnixFileMode ForAll = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead
                                           | UnixFileMode.GroupWrite | UnixFileMode.OtherRead | UnixFileMode.OtherWrite;

    private static readonly string[] Files =
    [
        "GameSave/Save1.json", "GameSave/Save2.json", "GameSave/SaveConfig.json", "GameSave/Achievement.json",
        "Storage/operate_ids.log", "Storage/pending_spends.log", "settings.ini", "preferences.json", "device-id", "server.json",
        "server.pass",
    ];

    private static readonly string[] Folders = ["GameSave", "Storage"];

    private static readonly string[] Kinds = ["cut", "flipped", "wrong shape", "huge", "wrong encoding", "a folder"];

    // What befalls a file that holds JSON, the device id and the server's pass, beyond the kinds above.
    private static readonly string[] JsonKinds = [.. Kinds, "null entries", "null entries"];
    private static readonly string[] DeviceIdKinds = [.. Kinds, "long", "long"];
    private static readonly string[] PassKinds =
        ["cut", "flipped", "huge", "wrong encoding", "a folder", "empty", "wrong mode", "stale temporary"];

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
        var kinds = target switch
        {
            "server.pass" => PassKinds,
            "device-id" => DeviceIdKinds,
            _ when target.EndsWith(".json", StringComparison.Ordinal) => JsonKinds,
            _ => Kinds,
        };
        var kind = target == "settings.ini" && dice.Next(2) == 0 ? "bad value" : kinds[dice.Next(kinds.Length)];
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
            case "long":
                WriteLongId();
                return;
            case "wrong mode":
                OpenToAll(FullPath);
                return;
            case "stale temporary":
                // A write that died before its rename, by a program that made the file for anyone; the pass must be made anew.
                File.Delete(FullPath);
                File.WriteAllText(FullPath + ".tmp", "left over");
                OpenToAll(FullPath + ".tmp");
                return;
        }

        File.WriteAllBytes(FullPath, _kind switch
        {
            "cut" => bytes[.._dice.Next(bytes.Length)],
            "flipped" => Flip(bytes),
            "wrong shape" => Sealed(Encoding.UTF8.GetBytes(WrongShapes[_dice.Next(WrongShapes.Length)])),
            "huge" => Huge(),
            "empty" => [],
            "null entries" => Sealed(Encoding.UTF8.GetBytes(WithNullEntries(Opened(bytes)))),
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

    // A null in place of an element of a list, or beside them, in a file that is otherwise as the game wrote it.
    private string WithNullEntries(string json)
    {
        JContainer root;
        try
        {
            if (JToken.Parse(json) is not JContainer parsed)
                return "[null]";
            root = parsed;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return "[null]";
        }

        // A file without lists gets a null in place of one of its values.
        var lists = root.DescendantsAndSelf().OfType<JArray>().ToList();
        if (lists.Count == 0)
        {
            var values = root.Descendants().OfType<JProperty>().ToList();
            if (values.Count == 0)
                return "[null]";
            values[_dice.Next(values.Count)].Value = JValue.CreateNull();
            return root.ToString(Newtonsoft.Json.Formatting.None);
        }

        // Now and then every list at once.
        foreach (var list in _dice.Next(4) == 0 ? lists : [lists[_dice.Next(lists.Count)]])
        {
            var place = _dice.Next(list.Count + 1);
            if (place < list.Count && _dice.Next(2) == 0)
                list[place] = JValue.CreateNull();
            else
                list.Insert(place, JValue.CreateNull());
        }
        return root.ToString(Newtonsoft.Json.Formatting.None);
    }

    private static void OpenToAll(string path)
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, ForAll);
    }

    private void WriteLongId()
    {
        using var file = File.Create(FullPath);
        var chunk = Encoding.ASCII.GetBytes(new string('a', 1 << 16));
        var length = _dice.Next(4) == 0 ? VeryLongIdBytes : LongIdChars;
        for (var written = 0; written < length; written += chunk.Length)
            file.Write(chunk, 0, Math.Min(chunk.Length, length - written));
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
