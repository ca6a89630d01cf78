/*
 * Points the shared static runtime at a folder of the test's own, and on Dispose stops listening
 * to the log and resets the runtime before that folder is deleted.
 */
namespace DiamondYears.Tests.Engine;

/// <summary>A fresh runtime on a temporary data folder, with the error lines collected.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Runtime.Reset(Folder, seed: 1);
        Log.Written += Collect;
    }

    /// <summary>
    /// Property initializers run before the constructor's body, so the folder exists when
    /// Runtime.Reset is given it.
    /// </summary>
    protected string Folder { get; } = Directory.CreateTempSubdirectory("diamond-years-").FullName;

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Log.Written -= Collect;
        Runtime.Reset(Folder);
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    private void Collect(LogEntry entry)
    {
        if (entry.IsError)
            Errors.Add(entry.Message);
    }
}
