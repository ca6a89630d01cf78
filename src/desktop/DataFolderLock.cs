namespace DiamondYears.Desktop;

/// <summary>Keeps a second copy of the game from saving over the first one's careers.</summary>
internal static class DataFolderLock
{
    public const string FileName = "running.lock";

    /// <summary>
    /// Checks the data folder along its whole path, holds it open for the rest of the run (see <see cref="HeldFolder"/>),
    /// and holds its lock until disposed; the system lets go of both however the process ends.
    /// </summary>
    /// <param name="folder">The data folder, made for the player alone when it is missing.</param>
    /// <param name="isOwn">Whether the folder is the game's own, which is closed to others whoever opened it.</param>
    public static IDisposable Take(string folder, bool isOwn)
    {
        if (HeldFolder.SystemProblem is { } unsupported)
            throw new CannotStartException(unsupported);
        if (File.Exists(folder))
            throw new CannotStartException($"{folder} is a file, where Diamond Years keeps its data folder. Name another " +
                "with --data DIR.");

        // Another account that can write the folder, or change a step of its path, could take the lock first, put a link
        // in place of any file, or lead the game to a folder of its own while it runs.
        try
        {
            var made = !Directory.Exists(folder);
            HeldFolder.Hold(folder, close: made || isOwn);
        }
        catch (UnusableFileException refused)
        {
            throw new CannotStartException(Model.StartupCheck.FolderRefusal(folder, refused.Reason));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CannotStartException(
                $"Diamond Years cannot write to its data folder {folder}: {error.Message} Name another with --data DIR.");
        }
        try
        {
            var probe = Path.Combine(folder, Path.GetRandomFileName());
            DataFile.CreateNew(probe).Dispose();
            DataFile.Delete(probe);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException(
                $"Diamond Years cannot write to its data folder {folder}. Name another with --data DIR.");
        }

        var lockFile = Path.Combine(folder, FileName);
        if (DataFile.IsFolder(lockFile))
            throw new CannotStartException($"{lockFile} is a folder, where Diamond Years keeps a file of that name. " +
                "Move the folder away and start again.");
        if (DataFile.Problem(lockFile) is { } problem)
            throw new CannotStartException($"{lockFile} {problem}, where Diamond Years keeps a plain file of its own. " +
                "Move it away and start again.");

        try
        {
            return PrivateFiles.Open(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        }
        catch (HeldElsewhereException)
        {
            throw new CannotStartException($"Diamond Years is already running with the data folder {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"Diamond Years cannot take {lockFile}, which keeps a second copy of the game " +
                $"off its careers: {error.Message} Start again, or name another folder with --data DIR.");
        }
    }
}
