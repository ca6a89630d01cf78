using Microsoft.Win32.SafeHandles;

namespace DiamondYears.Engine;

/// <summary>
/// The data folder, checked once along its whole real path and then held open, so that nothing done to the path
/// afterwards (a link re-pointed, a folder above it moved away and another put in its place) reaches any of its files:
/// every file and folder of it is opened, made, renamed and removed relative to the handle. Windows opens by path, as it
/// always has: a user's folder is that user's alone there.
/// </summary>
public sealed class HeldFolder : IDisposable
{
    // Links followed on the way to one folder, as the system itself allows.
    private const int MostLinks = 40;

    private HeldFolder(string path, SafeFileHandle? handle) => (Path, Handle) = (path, handle);

    /// <summary>The folder that the game's files are kept in, as it was named, in full.</summary>
    public string Path { get; }

    /// <summary>The folder held open; null on Windows.</summary>
    internal SafeFileHandle? Handle { get; }

    /// <summary>The data folder of this run; null until one is held.</summary>
    public static HeldFolder? Current { get; private set; }

    /// <summary>
    /// Checks every step of the folder's real path, makes what is missing for the owner alone, and holds the folder open
    /// as the data folder of this run. The folder already held under that name stays held, unchecked again.
    /// </summary>
    /// <param name="close">Takes from others any access to the folder itself, as to a folder that is the game's own.</param>
    /// <exception cref="UnusableFileException">Names the folder, and the step of its path that cannot be trusted and why.</exception>
    public static HeldFolder Hold(string folder, bool close = false)
    {
        var path = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(folder));
        if (Current?.Path == path && (OperatingSystem.IsWindows() || !Current.Handle!.IsClosed))
            return Current;

        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return Replace(new HeldFolder(path, null));
        }

        var handle = Walk(path, create: true, close);
        return Replace(new HeldFolder(path, handle));
    }

    /// <summary>Why the game cannot keep its files on this system at all; null when it can.</summary>
    public static string? SystemProblem => OperatingSystem.IsWindows() ? null : Posix.Unsupported;

    /// <summary>Lets go of the data folder, as a test does between runs.</summary>
    public static void Release() => Replace(null);

    public void Dispose() => Handle?.Dispose();

    private static HeldFolder Replace(HeldFolder? held)
    {
        var old = Current;
        Current = held;
        if (old is not null && !ReferenceEquals(old, held))
            old.Dispose();
        return held!;
    }

    /// <summary>
    /// Opens a folder from the root of the system, step by step, so that what the checks saw is what is held. Each folder
    /// on the way must be root's or the player's and writable by nobody else, save a folder of root's that every account
    /// may write but not rename in (a sticky one, such as the temporary folder), whose entry must then be the player's and
    /// not a link. A link is followed only when root or the player owns it. The folder itself must be the player's and
    /// writable by nobody else.
    /// </summary>
    /// <exception cref="UnusableFileException">With the folder's name, the step and why.</exception>
    /// <exception cref="FileNotFoundException">A step is missing and <paramref name="create"/> is false.</exception>
    internal static SafeFileHandle Walk(string path, bool create, bool close = false)
    {
        var me = Posix.EffectiveUser;
        var (at, error) = Posix.OpenRoot();
        if (error != 0)
            throw new UnusableFileException(path, $"cannot be reached: the root folder cannot be opened ({Posix.Describe(error)})");

        var steps = new Stack<string>(Components(path).Reverse());
        var real = new List<string>();
        var parents = new Stack<SafeFileHandle>();
        var links = 0;
        var shared = false;

        // Whether the folder where the path ends was opened to be read and checked as the data folder; a path that ends
        // on the root, or goes back up with ".." at its end, is opened and checked once the walk is over.
        var ended = false;
        void CheckEnd(SafeFileHandle opened, Posix.Status folder)
        {
            if (folder.Owner != me)
                throw new UnusableFileException(path, "belongs to another account");
            if (close && !OperatingSystem.IsWindows() && PrivateFiles.IsOpenToOthers(folder.Mode))
                File.SetUnixFileMode(opened, PrivateFiles.FolderMode);
            else if (folder.OthersMayWrite)
                throw new UnusableFileException(path, "can be written by other accounts");
        }

        try
        {
            while (steps.TryPop(out var step))
            {
                if (step == ".")
                    continue;
                if (step == "..")
                {
                    if (parents.TryPop(out var parent))
                    {
                        at.Dispose();
                        (at, shared) = (parent, IsShared(Posix.StatusOf(parent)));
                        real.RemoveAt(real.Count - 1);
                    }
                    ended = false;
                    continue;
                }

                var here = "/" + string.Join('/', real.Append(step));
                var status = Posix.StatusAt(at, step, out error);
                if (status is null && Posix.Named(error) == Posix.Error.NotFound)
                {
                    if (!create)
                        throw new FileNotFoundException($"{here} is missing.", here);
                    var made = Posix.MakeFolder(at, step, PrivateFiles.FolderMode);
                    if (made != 0 && Posix.Named(made) != Posix.Error.Exists)
                        throw new IOException($"{here} cannot be made: {Posix.Describe(made)}.");
                    status = Posix.StatusAt(at, step, out error);
                }
                if (status is not { } found)
                    throw new UnusableFileException(path, $"cannot be reached: {here} cannot be looked at ({Posix.Describe(error)})");

                if (found.Kind == Posix.Kind.Link)
                {
                    if (shared)
                        throw new UnusableFileException(path, $"is reached through {here}, a link in a folder that every account can write");
                    if (found.Owner != me && found.Owner != 0)
                        throw new UnusableFileException(path, $"is reached through {here}, a link that another account owns and could lead elsewhere at any time");
                    if (++links > MostLinks)
                        throw new UnusableFileException(path, $"is reached through too many links ({here})");
                    var target = Posix.LinkTarget(at, step, out error)
                        ?? throw new UnusableFileException(path, $"cannot be reached: the link {here} cannot be read ({Posix.Describe(error)})");
                    foreach (var next in Components(target).Reverse())
                        steps.Push(next);
                    if (target.StartsWith('/'))
                    {
                        while (parents.TryPop(out var parent))
                        {
                            at.Dispose();
                            at = parent;
                        }
                        real.Clear();
                        shared = IsShared(Posix.StatusOf(at));
                    }
                    continue;
                }
                if (found.Kind != Posix.Kind.Folder)
                    throw new UnusableFileException(path, $"cannot be a folder: {here} is not a folder");

                var last = steps.Count == 0 || steps.All(rest => rest == ".");
                var (opened, openError) = last ? Posix.OpenAt(at, step, FileAccess.Read, false, false, folder: true, default) : Posix.Search(at, step);
                if (openError != 0)
                {
                    opened.Dispose();
                    throw new UnusableFileException(path, Posix.Named(openError) == Posix.Error.Denied
                        ? last ? "cannot be read by this account" : $"cannot be reached by this account: {here} is closed to it"
                        : $"cannot be reached: {here} cannot be opened ({Posix.Describe(openError)})");
                }

                // What counts is the folder opened, not what the name showed a moment before.
                var folder = Posix.StatusOf(opened);
                var inShared = shared;
                parents.Push(at);
                (at, shared) = (opened, false);
                real.Add(step);
                if (folder.Kind != Posix.Kind.Folder)
                    throw new UnusableFileException(path, $"cannot be a folder: {here} is not a folder");
                if (found.Owner != folder.Owner)
                    throw new UnusableFileException(path, $"cannot be reached: {here} changed while it was looked at");
                if (inShared && folder.Owner != me && folder.Owner != 0)
                    throw new UnusableFileException(path, $"lies in {here}, which another account made in a folder that every account can write");
                if (last)
                {
                    CheckEnd(opened, folder);
                    ended = true;
                    continue;
                }
                if (folder.Owner != me && folder.Owner != 0)
                    throw new UnusableFileException(path, $"lies in {here}, a folder that another account owns and could change");
                if (folder.OthersMayWrite)
                {
                    if (!folder.IsSticky || folder.Owner != 0)
                        throw new UnusableFileException(path, $"lies in {here}, a folder that other accounts can write, where they could put another in its place");
                    shared = true;
                }
            }
            if (!ended)
            {
                var (opened, openError) = Posix.OpenAt(at, ".", FileAccess.Read, false, false, folder: true, default);
                if (openError != 0)
                {
                    opened.Dispose();
                    throw new UnusableFileException(path, Posix.Named(openError) == Posix.Error.Denied
                        ? "cannot be read by this account"
                        : $"cannot be opened ({Posix.Describe(openError)})");
                }
                at.Dispose();
                at = opened;
                CheckEnd(opened, Posix.StatusOf(opened));
            }
            foreach (var parent in parents)
                parent.Dispose();
            return at;
        }
        catch
        {
            at.Dispose();
            foreach (var parent in parents)
                parent.Dispose();
            throw;
        }
    }

    // A folder of root's that every account may write, where only an entry's owner may rename or remove it.
    private static bool IsShared(Posix.Status folder) => folder.OthersMayWrite && folder.IsSticky && folder.Owner == 0;

    private static IEnumerable<string> Components(string path) =>
        path.Split('/', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// A file's folder, opened and checked, and the file's name in it: relative to the held data folder when the file
    /// lies in it, each folder below it checked like the data folder itself; any other walked and checked from the root.
    /// </summary>
    internal readonly struct Place : IDisposable
    {
        private readonly bool _owned;

        private Place(SafeFileHandle folder, string name, bool owned) => (Folder, Name, _owned) = (folder, name, owned);

        public SafeFileHandle Folder { get; }

        /// <summary>The file's name in <see cref="Folder"/>; "." for the folder itself.</summary>
        public string Name { get; }

        public void Dispose()
        {
            if (_owned)
                Folder.Dispose();
        }

        /// <exception cref="UnusableFileException">A folder on the way cannot be trusted.</exception>
        /// <exception cref="FileNotFoundException">A folder on the way is missing and <paramref name="create"/> is false.</exception>
        public static Place Of(string file, bool create)
        {
            var path = System.IO.Path.GetFullPath(file);
            var name = System.IO.Path.GetFileName(path);
            var folderPath = System.IO.Path.GetDirectoryName(path) ?? "/";
            if (name == "")
                (name, folderPath) = (".", path);
            if (file.EndsWith("/.", StringComparison.Ordinal))
                (name, folderPath) = (".", System.IO.Path.TrimEndingDirectorySeparator(path));

            if (Current is { Handle: { } held } current && Below(current.Path, folderPath) is { } inside)
            {
                if (inside.Length == 0)
                    return new Place(held, name, owned: false);
                return new Place(Descend(held, current.Path, inside, create), name, owned: true);
            }
            return new Place(Walk(folderPath, create), name, owned: true);
        }

        private static string[]? Below(string root, string folder)
        {
            if (folder == root)
                return [];
            return folder.StartsWith(root + "/", StringComparison.Ordinal) ? Components(folder[(root.Length + 1)..]).ToArray() : null;
        }

        // The folders below the data folder: no link followed, each the player's and writable by nobody else.
        private static SafeFileHandle Descend(SafeFileHandle root, string rootPath, string[] steps, bool create)
        {
            var at = root;
            var here = rootPath;
            try
            {
                foreach (var step in steps)
                {
                    here += "/" + step;
                    if (step is "." or "..")
                        throw new UnusableFileException(here, "is not a plain name");
                    var (opened, error) = Posix.OpenAt(at, step, FileAccess.Read, false, false, folder: true, default);
                    if (Posix.Named(error) == Posix.Error.NotFound && create)
                    {
                        var made = Posix.MakeFolder(at, step, PrivateFiles.FolderMode);
                        if (made != 0 && Posix.Named(made) != Posix.Error.Exists)
                            throw new IOException($"{here} cannot be made: {Posix.Describe(made)}.");
                        opened.Dispose();
                        (opened, error) = Posix.OpenAt(at, step, FileAccess.Read, false, false, folder: true, default);
                    }
                    if (error != 0)
                    {
                        opened.Dispose();
                        if (Posix.Named(error) is Posix.Error.NotFolder or Posix.Error.Loop
                            && Posix.StatusAt(at, step, out _) is { Kind: Posix.Kind.Link })
                            throw new UnusableFileException(here, "is a link");
                        throw DataFile.Failure(here, error, folder: true);
                    }
                    if (!ReferenceEquals(at, root))
                        at.Dispose();
                    at = opened;
                    if (FolderRefusal(Posix.StatusOf(at)) is { } reason)
                        throw new UnusableFileException(here, reason);
                }
                return at;
            }
            catch
            {
                if (!ReferenceEquals(at, root))
                    at.Dispose();
                throw;
            }
        }
    }

    internal static string? FolderRefusal(Posix.Status status) => status switch
    {
        { Kind: not Posix.Kind.Folder } => "is not a folder",
        _ when status.Owner != Posix.EffectiveUser => "belongs to another account",
        { OthersMayWrite: true } => "can be written by other accounts",
        _ => null,
    };
}
