using System.Text;

namespace DiamondYears.Engine;

/// <summary>
/// Writes files so that a crash, a full disk or a power cut leaves either all of the old bytes or all of the new: the new
/// bytes are on the disk before they take the file's name, and the new name is on the disk before the write returns.
/// </summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var replacement = new Replacement(path);
        replacement.File.Write(bytes);
        replacement.Commit();
    }

    /// <summary>Writes whatever <paramref name="write"/> puts into the stream, so that large files need no copy in memory.</summary>
    /// <param name="write">Leaves the stream open. The old file stays when it throws.</param>
    public static void Write(string path, Action<Stream> write)
    {
        using var replacement = new Replacement(path);
        write(replacement.File);
        replacement.Commit();
    }

    // The new bytes go to a file beside the old one, which takes its place only once they are on the disk.
    private sealed class Replacement : IDisposable
    {
        private readonly string _path;
        private readonly string _temporary;
        private bool _committed;

        public Replacement(string path)
        {
            PrivateFiles.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
            (_path, _temporary) = (path, path + ".tmp");
            try
            {
                File = DataFile.CreateNew(_temporary);
            }
            catch
            {
                DeleteTemporary();
                throw;
            }
        }

        public FileStream File { get; }

        public void Commit()
        {
            File.Flush(flushToDisk: true);
            File.Dispose();
            DataFile.Move(_temporary, _path);
            _committed = true;
        }

        public void Dispose()
        {
            if (_committed)
                return;

            File.Dispose();
            DeleteTemporary();
        }

        private void DeleteTemporary()
        {
            try
            {
                if (!DataFile.IsFolder(_temporary))
                    DataFile.Delete(_temporary);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The write fails with its own error; what is left is cleared away by the next one.
            }
        }
    }
}
