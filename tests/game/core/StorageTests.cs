/*
 * Checks how StorageManager and FileUtils treat text, missing files and failed writes under the
 * data folder's Storage directory.
 */
namespace DiamondYears.Tests.Core;

public sealed class StorageTests : FreshProcess
{
    private static StorageManager Storage => StorageManager.Instance;

    [Fact]
    public void Text_is_stored_with_a_byte_order_mark_and_read_without_it()
    {
        var path = Path.Combine(DataFolder, "Storage", "note");
        Storage.Store("note", "x-x");

        // The file exists already, and creating it again must not empty it.
        FileUtils.CreateFile(path);
        FileUtils.ReplaceFileContent(path, "x", "y");

        Assert.Equal([0xEF, 0xBB, 0xBF, .. "y-y"u8], File.ReadAllBytes(path));
        Assert.Equal("y-y", Storage.Load("note"));
    }

    [Fact]
    public void A_missing_file_is_null_as_text_and_an_error_as_bytes()
    {
        Assert.Null(Storage.Load("none"));
        Assert.StartsWith("Read File: ", Assert.Single(Errors));
        Assert.Throws<FileNotFoundException>(() => Storage.LoadBytes("none"));
        Assert.True(Storage.Delete("none"));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_content()
    {
        Storage.StoreBytes("ledger", [1]);
        // A directory takes the name of the temporary file, so the write fails before it can
        // replace the ledger.
        Storage.CreateDirectory("ledger.tmp");

        Assert.NotNull(Xunit.Record.Exception(() => Storage.StoreBytes("ledger", [2])));

        Assert.Equal([1], Storage.LoadBytes("ledger"));
    }
}
