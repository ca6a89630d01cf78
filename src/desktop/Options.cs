/*
 * Turns the arguments into a data folder and a scene to start in, or throws CannotStartException,
 * whose text the player then sees. Without --scene the game opens at its splash scene in the usual
 * folder; a developer scene without --data gets a new temporary folder instead.
 */
using DiamondYears.Screens;

namespace DiamondYears.Desktop;

/// <summary>The command line.</summary>
internal sealed record Options(string DataFolder, string Scene)
{
    /// <summary>Whether the data folder is the game's own choice rather than one named with --data.</summary>
    public bool IsOwnFolder { get; private init; }

    private const string Usage = "Usage: run [--data DIR] [--scene NAME]";

    public static Options Parse(string[] args)
    {
        string? data = null, scene = null;
        // An odd argument out, such as a lone "--data", makes a chunk of one, which matches no
        // case and ends in the usage text.
        foreach (var pair in args.Chunk(2))
        {
            switch (pair)
            {
                case ["--data", var folder]: data = folder; break;
                case ["--scene", var name]: scene = name; break;
                default: throw new CannotStartException(Usage);
            }
        }
        if (scene is null)
            return new(data ?? UsualDataFolder(), Launcher.SplashScene) { IsOwnFolder = data is null };

        var scenes = Launcher.DeveloperScenes.Select(known => known.Name).ToList();
        if (!scenes.Contains(scene))
            throw new CannotStartException($"There is no scene \"{scene}\". The scenes are: {string.Join(", ", scenes)}");

        // A developer scene must not touch a real career by accident.
        var scratch = data ?? Directory.CreateTempSubdirectory("diamond-years-").FullName;
        return new(scratch, scene) { IsOwnFolder = data is null };
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; the default option would
    /// give an empty string.
    /// </summary>
    private static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "DiamondYears");
}
