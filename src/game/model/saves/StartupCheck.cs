using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace DiamondYears.Model;

/// <summary>
/// What has to hold before the game reads its data folder. A start that fails here, or later while loading, tells the
/// player what is wrong and where, and ends with every file as it was.
/// </summary>
public static class StartupCheck
{
    public const string Title = "Diamond Years cannot start";

    private const int KeyBytes = 8;
    private const int CipherBlock = 8;

    private static readonly (string Key, string Rule, Func<string, bool> Holds)[] SettingRules =
    [
        ("storage.key", "8 characters of plain ASCII (8 bytes)", text => Encoding.UTF8.GetByteCount(text) == KeyBytes),
        ("window.renderer", "auto, opengl or cpu", text => text is "" or "auto" or "opengl" or "cpu"),
        ("server.address", "empty, an https address or one on this machine",
            text => text == "" || BaseballHttpService.BaseAddress != ""),
        ("socket.check_a", "a whole number", IsWhole),
        ("socket.check_b", "a whole number", IsWhole),
        // A new account's purse, which a wallet holds as a 32-bit count.
        ("local_server.starting_diamonds", "a whole number from 0 to 2147483647",
            text => int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var count)
                    && count >= 0),
        ("local_server.force_update", "true or false", text => bool.TryParse(text, out _)),
        ("remote.config_hurt_ratio", "empty or a whole number", text => text == "" || IsWhole(text)),
        ("remote.config_base_exp_discount", "empty or a whole number", text => text == "" || IsWhole(text)),
        ("remote.config_hp_cost", "empty or a whole number", text => text == "" || IsWhole(text)),
        ("remote.config_light_mode", "empty, true or false", text => text == "" || bool.TryParse(text, out _)),
    ];

    // The files that the game and its server keep in the data folder, and those of the careers' folder.
    private static readonly string[] DataFiles =
        [Settings.FileName, "preferences.json", "device-id", "server.json", "server.changes", "server.pass", "running.lock", Logger.LOG_FILE_NAME];

    // Removed and made again by the server at each start, so whatever is there now is never read.
    private const string SocketName = "server.sock";

    // Where a write puts the new bytes before they take the file's place.
    private const string Temporary = ".tmp";
    private static readonly string[] CareerFiles = [GameSave.configPath, "Achievement.json"];

    // The folder of the wallet's records, and the files in it.
    private const string StorageFolder = "Storage";
    private static readonly string[] StorageFiles = [OperationLedger.OPERATE_IDS_FILE_NAME, SpendJournal.FileName];

    static StartupCheck() => Runtime.Resetting += () => HasFailed = false;

    /// <summary>Whether this start has failed and the player has been told why.</summary>
    public static bool HasFailed { get; private set; }

    /// <summary>Refuses a start whose settings or files the game cannot use, before any of the files is read.</summary>
    /// <exception cref="CannotStartException">Says what is wrong and where.</exception>
    public static void Run()
    {
        CheckShapes();
        CheckSettings();
        CheckStorageKey();
        SetAsideOversized();
    }

    /// <summary>Tells the player why the game cannot start, and ends it without saving anything.</summary>
    public static void Fail(Exception error)
    {
        var message = error is CannotStartException
            ? error.Message
            : $"Diamond Years could not read its data folder {App.DataFolder}: {error.Message}";
        if (error is not CannotStartException)
            Log.Exception(error);
        Log.Error($"{Title}: {message}");
        HasFailed = true;
        App.Shell.Alert(Title, message);
        Runtime.Post(Runtime.Quit);
    }

    private static void CheckSettings()
    {
        foreach (var (key, rule, holds) in SettingRules)
        {
            if (!holds(Settings.Get(key)))
            {
                var file = Settings.SourceOf(key) ?? Settings.FileName;
                throw new CannotStartException($"The setting {key} in {file} must be {rule}. Mend it and start again.");
            }
        }
    }

    private static void CheckShapes()
    {
        if (DataFile.FolderProblem(App.DataFolder) is { } folderProblem)
            throw new CannotStartException(FolderRefusal(App.DataFolder, folderProblem));

        var careers = SaveFile.Folder;
        if (DataFile.IsFile(careers))
            throw new CannotStartException($"{careers} is a file, where Diamond Years keeps the folder of its careers. " +
                "Move the file away and start again.");

        var storage = Path.Combine(App.DataFolder, StorageFolder);
        if (DataFile.IsFile(storage))
            throw new CannotStartException($"{storage} is a file, where Diamond Years keeps the folder of its purchases. " +
                "Move the file away and start again.");

        foreach (var folder in new[] { careers, storage })
        {
            if (DataFile.FolderProblem(folder) is { } problem)
                throw new CannotStartException($"{folder} {problem}, where Diamond Years keeps a folder of its own. " +
                    "Move it away and start again.");
        }

        var files = DataFiles.Select(name => Path.Combine(App.DataFolder, name))
            .Concat(CareerFiles.Select(name => Path.Combine(careers, name)))
            .Concat(StorageFiles.Select(name => Path.Combine(storage, name)))
            .ToList();
        foreach (var file in files.Where(DataFile.IsFolder))
            throw new CannotStartException($"{file} is a folder, where Diamond Years keeps a file of that name. " +
                "Move the folder away and start again.");

        // Every career, and what the game's own files are written through: none may be a link, a pipe, a device or a
        // file of another account, or be one that the game cannot read.
        var careerFiles = Directory.Exists(careers) ? Directory.EnumerateFiles(careers, "*.json") : [];
        foreach (var file in files.Concat(careerFiles).Distinct())
        {
            if (DataFile.Problem(file) is { } problem)
                throw new CannotStartException($"{file} {problem}, where Diamond Years keeps a plain file of its own. " +
                    "Move it away and start again.");
            if (DataFile.IsFolder(file + Temporary))
                throw new CannotStartException($"{file + Temporary} is a folder, where Diamond Years writes a file of " +
                    "that name. Move the folder away and start again.");
        }

        // The settings are the player's own words, which the game never writes: one past its bound is refused, as a setting
        // that the game cannot use is.
        var settings = Path.Combine(App.DataFolder, Settings.FileName);
        if (DataFile.SizeOf(settings) > FileBounds.Settings)
            throw new CannotStartException($"{settings} is larger than the {FileBounds.Describe(FileBounds.Settings)} that " +
                "a file of settings can hold. Mend it and start again.");

        var socket = Path.Combine(App.DataFolder, SocketName);
        if (DataFile.IsFolder(socket))
            throw new CannotStartException($"{socket} is a folder, where Diamond Years keeps a file of that name. " +
                "Move the folder away and start again.");
    }

    // A file past its bound is damaged or not the game's. The preferences and the device id are made anew when they cannot
    // be read, so the old one is kept aside, where no read reaches it, and the player is told.
    private static void SetAsideOversized()
    {
        foreach (var name in OversizedSetAside)
        {
            var path = Path.Combine(App.DataFolder, name);
            if (DataFile.SizeOf(path) is { } size && size > FileBounds.Of(path))
                SaveFile.TryMoveAside(path, tell: true);
        }
    }

    private static readonly string[] OversizedSetAside = ["preferences.json", "device-id"];

    /// <summary>Why the game does not keep its files in the folder, and what the player can do.</summary>
    public static string FolderRefusal(string folder, string problem) => problem switch
    {
        "belongs to another account" => $"The data folder {folder} belongs to another account. Name one of your own " +
            "with --data DIR.",
        "can be written by other accounts" => $"The data folder {folder} can be written by other accounts, which could " +
            "put their own files in place of the game's. Take that from them (chmod go-w) or name another with --data DIR.",
        _ => $"The data folder {folder} {problem}. Name another with --data DIR.",
    };

    // A wrong key would make every career look damaged, and setting them aside would make it worse.
    private static void CheckStorageKey()
    {
        var encrypted = EncryptedCareerFiles().ToList();
        if (encrypted.Count == 0 || encrypted.Any(OpensWithKey))
            return;

        var file = Settings.SourceOf("storage.key") ?? Settings.FileName;
        throw new CannotStartException($"The setting storage.key in {file} does not open the careers in {SaveFile.Folder}. " +
            "Put back the key that they were saved with and start again.");
    }

    private static IEnumerable<byte[]> EncryptedCareerFiles()
    {
        if (!Directory.Exists(SaveFile.Folder))
            yield break;

        foreach (var file in Directory.EnumerateFiles(SaveFile.Folder, "*.json"))
        {
            var start = FirstBlock(file);
            if (start.Length == CipherBlock && !start.All(IsPlainText))
                yield return start;
        }
    }

    private static byte[] FirstBlock(string path)
    {
        try
        {
            using var file = DataFile.OpenRead(path);
            var block = new byte[CipherBlock];
            return file.ReadAtLeast(block, CipherBlock, throwOnEndOfStream: false) == CipherBlock ? block : [];
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            return [];
        }
    }

    // The first block of a career begins its JSON text, however much of the rest is damaged.
    private static bool OpensWithKey(byte[] firstBlock)
    {
        using var cipher = DES.Create();
        cipher.Key = Encoding.UTF8.GetBytes(DesEncryptor.DEFAULT_KEY);
        var text = cipher.DecryptCbc(firstBlock, cipher.Key, PaddingMode.None);
        return text[0] is (byte)'{' or (byte)'[' && text.All(IsPlainText);
    }

    private static bool IsPlainText(byte value) =>
        value is >= (byte)' ' and <= (byte)'~' or (byte)'\n' or (byte)'\r' or (byte)'\t';

    private static bool IsWhole(string text) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);
}
