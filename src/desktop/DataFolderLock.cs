namespace DiamondYears.Desktop;

/// <summary>Keeps a second copy of the game from saving over the first one's careers.</summary>
internal static class DataFolderLock
{
    /// <summary>Holds the folder until disposed; the system lets go of it however the process ends.</summary>
    /// <param name="folder">The data folder, made for the player alone when it is missing.</param>
    /// <param name="isOwn">Whether the folder is the game's own, which is closed to others whoever opened it.</param>
    public static IDisposable Take(string folder, bool isOwn)
    {
        if (File.Exists(folder))
            throw new CannotStartException($"{folder} is a file, where Diamond Years keeps its data folder. Name another " +
                "with --data DIR.");

        try
        {
            var made = !Directory.Exists(folder);
            PrivateFiles.CreateFolder(folder);
            if (made || isOwn)
                PrivateFiles.Close(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CannotStartException(
                $"Diamond Years cannot write to its data folder {folder}. Name another with --data DIR.");
        }

        // Another account that can write the folder could take the lock first, or put a link in place of any file.
        if (DataFile.FolderProblem(folder) is { } folderProblem)
            throw new CannotStartException(Model.StartupCheck.FolderRefusal(folder, folderProblem));

        var lockFile = Path.Combine(folder, "running.lock");
        if (Directory.Exists(lockFile))
            throw new CannotStartException($"{lockFile} is a folder, where Diamond Years keeps a file of that name. " +
                "Move the folder away and start again.");
        if (DataFile.Problem(lockFile) is { } problem)
            throw new CannotStartException($"{lockFile} {problem}, where Diamond Years keeps a plain file of its own. " +
                "Move it away and start again.");

        try
        {
            return PrivateFiles.Open(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"Diamond Years is already running with the data folder {folder}.");
        }
    }
}
