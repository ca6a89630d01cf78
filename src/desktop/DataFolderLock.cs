namespace DiamondYears.Desktop;

/// <summary>Keeps a second copy of the game from saving over the first one's careers.</summary>
internal static class DataFolderLock
{
    /// <summary>Holds the folder until disposed; the system lets go of it however the process ends.</summary>
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CannotStartException(
                $"Diamond Years cannot write to its data folder {folder}. Name another with --data DIR.");
        }

        try
        {
            return new FileStream(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite,
                FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"Diamond Years is already running with the data folder {folder}.");
        }
    }
}
