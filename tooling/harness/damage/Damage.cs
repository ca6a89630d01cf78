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
        "server.changes", "server.pass", "tarvexgames.log",
    ];

    private static readonly string[] Folders = ["GameSave", "Storage"];

    // Done to the way to the data folder rather than to anything in it.
    private static readonly string[] WaysThere =
        ["in a folder that others can write", "through a link of another account's", "re-pointed mid-session"];

    // What another program or another account may leave in place of a file. An unreadable file needs the game to run as
    // an account other than the files' owner, as root can make it.
    private static readonly string[] StandIns =
        ["a link outside", "a link to /dev/zero", "a named pipe", "a folder at its temporary", "unreadable", "a hard link outside"];

    private static readonly string[] Kinds =
        ["cut", "flipped", "wrong shape", "huge", "past its bound", "wrong encoding", "a folder", .. StandIns];

    // The log is only ever appended to, so only what may stand at its name matters.
    private static readonly string[] LogKinds = ["a hard link outside", "past its bound", "a link outside"];

    // What befalls a file that holds JSON, the device id and the server's pass, beyond the kinds above.
    private static readonly string[] JsonKinds = [.. Kinds, "null entries", "null entries"];
    private static readonly string[] DeviceIdKinds = [.. Kinds, "long", "long"];
    private static readonly string[] PassKinds =
        ["cut", "flipped", "huge", "wrong encoding", "a folder", "empty", "wrong mode", "stale temporary", .. StandIns];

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

    /// <summary>A file outside the data folder that links lead to, which the game must leave as it was.</summary>
    public string? Outside { get; init; }

    public string Name => _target switch
    {
        "" => $"the data folder {_kind}",
        WayThere => $"a link to the data folder {_kind}",
        _ => $"{_target} {_kind}",
    };

    private const string WayThere = "the way there";

    /// <summary>The path that the game is started with: the data folder, or a way to it.</summary>
    public string DataPath { get; private set; } = "";

    /// <summary>Where the data folder's files are once the damage is done.</summary>
    public string FilesAt { get; private set; } = "";

    /// <summary>A copy of the data folder that a link is led to while the game runs, which must stay as it was.</summary>
    public string? Decoy { get; private set; }

    /// <summary>Whether the damage goes on while the game runs (<see cref="Repoint"/>).</summary>
    public bool MidSession => _kind == "re-pointed mid-session";

    /// <summary>Whether the game must run as another account than the one that owns the data folder's files.</summary>
    public bool AsAnotherAccount => _kind == "unreadable";

    /// <summary>Names that a refusal of this damage must hold one of.</summary>
    public string[] Names => _target is "" or WayThere
        ? [_folder, DataPath]
        : _kind == "a folder at its temporary"
            ? [Path.GetFileName(_target) + ".tmp"]
            : [Path.GetFileName(_target), .. _target.Split('/')[..^1]];

    /// <summary>The data folder made writable by every account, as a shared folder is.</summary>
    public static Damage OpenToOthers(string folder, bool sticky) =>
        new(new Random(0), folder, "", sticky ? "open to others, sticky" : "open to others") { DataPath = folder, FilesAt = folder };

    private string FullPath => Path.Combine(_folder, _target);

    private bool IsEncrypted =>
        _target.StartsWith("GameSave/", StringComparison.Ordinal) || _target.EndsWith(".log", StringComparison.Ordinal);

    /// <summary>Root can run the game as another account.</summary>
    public static bool CanRunAsAnother => !OperatingSystem.IsWindows() && Environment.UserName == "root" && File.Exists(SetPriv);

    public const string SetPriv = "/usr/bin/setpriv";

    public static Damage Pick(Random dice, string folder)
    {
        var things = Files.Length + Folders.Length + 1;
        var thing = dice.Next(things);
        if (thing == things - 1)
        {
            var way = WaysThere[dice.Next(WaysThere.Length)];
            return new(dice, folder, way == WaysThere[^1] ? WayThere : "", way) { DataPath = folder, FilesAt = folder };
        }
        if (thing >= Files.Length)
            return new(dice, folder, Folders[thing - Files.Length], "a file") { DataPath = folder, FilesAt = folder };
        var target = Files[thing];
        var kinds = target switch
        {
            "server.pass" => PassKinds,
            "device-id" => DeviceIdKinds,
            "tarvexgames.log" => LogKinds,
            _ when target.EndsWith(".json", StringComparison.Ordinal) => JsonKinds,
            _ => Kinds,
        };
        var kind = target == "settings.ini" && dice.Next(2) == 0 ? "bad value" : kinds[dice.Next(kinds.Length)];
        if (kind == "unreadable" && !CanRunAsAnother)
            kind = "a named pipe";
        return new(dice, folder, target, kind) { Outside = folder + ".outside", DataPath = folder, FilesAt = folder };
    }

    /// <summary>Leads the link that the game was started with to the decoy, a copy of the folder as it was.</summary>
    public void Repoint()
    {
        File.Delete(DataPath);
        File.CreateSymbolicLink(DataPath, Decoy!);
    }

    /// <summary>Removes what the damage made beside the data folder.</summary>
    public void Clear()
    {
        if (DataPath != _folder && new FileInfo(DataPath).LinkTarget is not null)
            File.Delete(DataPath);
        foreach (var folder in new[] { Decoy, FilesAt == _folder ? null : Path.GetDirectoryName(FilesAt) }.OfType<string>())
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    private void MisleadTheWay()
    {
        switch (_kind)
        {
            case "in a folder that others can write":
                var open = _folder + ".open";
                Directory.CreateDirectory(open);
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(open, (UnixFileMode)0b111_111_111);
                FilesAt = DataPath = Path.Combine(open, "data");
                Directory.Move(_folder, FilesAt);
                return;
            case "through a link of another account's":
                // A link in the temporary folder that another account made, which it could lead anywhere at any time.
                DataPath = Path.Combine(Path.GetTempPath(), "diamond-years-link-" + Path.GetFileName(_folder) + "-" + Guid.NewGuid().ToString("N")[..8]);
                File.CreateSymbolicLink(DataPath, _folder);
                Run("chown", "-h", "65534:65534", DataPath);
                return;
            default:
                // A link of the player's own, which only the player could lead elsewhere; here it is, while the game runs.
                DataPath = _folder + ".link";
                File.CreateSymbolicLink(DataPath, _folder);
                Decoy = _folder + ".decoy";
                Directory.CreateDirectory(Decoy);
                foreach (var inside in Directory.EnumerateDirectories(_folder, "*", SearchOption.AllDirectories))
                    Directory.CreateDirectory(Path.Combine(Decoy, Path.GetRelativePath(_folder, inside)));
                foreach (var file in Directory.EnumerateFiles(_folder, "*", SearchOption.AllDirectories))
                    File.Copy(file, Path.Combine(Decoy, Path.GetRelativePath(_folder, file)));
                return;
        }
    }

    /// <summary>Whether the damage falls on that file, by its path within the data folder.</summary>
    public bool Hits(string file) => file.Replace('\\', '/').StartsWith(_target, StringComparison.Ordinal);

    public void Inflict()
    {
        if (_target == "" && _kind.StartsWith("open to others", StringComparison.Ordinal))
        {
            OpenFolderToOthers();
            return;
        }
        if (_target is "" or WayThere)
        {
            MisleadTheWay();
            return;
        }

        var bytes = File.Exists(FullPath) ? File.ReadAllBytes(FullPath) : Encoding.UTF8.GetBytes("storage.key = Qp4Lm7Xr\n");
        Directory.CreateDirectory(Path.GetDirectoryName(FullPath)!);
        switch (_kind)
        {
            case "a link outside":
                File.Delete(FullPath);
                File.CreateSymbolicLink(FullPath, Outside ?? throw new InvalidOperationException("No file outside."));
                return;
            case "a hard link outside":
                File.Delete(FullPath);
                Run("ln", Outside ?? throw new InvalidOperationException("No file outside."), FullPath);
                return;
            case "past its bound":
                // As long as its bound and a byte, without a byte on the disk; a read that trusted the length would hold it all.
                using (var sparse = File.Create(FullPath))
                    sparse.SetLength(FileBounds.Of(FullPath) + 1);
                return;
            case "a link to /dev/zero":
                File.Delete(FullPath);
                File.CreateSymbolicLink(FullPath, "/dev/zero");
                return;
            case "a named pipe":
                File.Delete(FullPath);
                Run("mkfifo", FullPath);
                return;
            case "a folder at its temporary":
                Directory.CreateDirectory(Path.Combine(FullPath + ".tmp", "left over"));
                return;
            case "unreadable":
                if (!File.Exists(FullPath))
                    File.WriteAllBytes(FullPath, bytes);
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(FullPath, 0);
                return;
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

    private void OpenFolderToOthers()
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(_folder, (UnixFileMode)0b111_111_111 | (_kind.EndsWith("sticky", StringComparison.Ordinal) ? UnixFileMode.StickyBit : 0));
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(command, arguments)
                            ?? throw new InvalidOperationException($"{command} does not start.");
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command} failed.");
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
