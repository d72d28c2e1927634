/*
 * Puts a small disk under the sample's data folder and makes it refuse writes, either in the
 * middle of play or before the first installation. The theory's first argument picks the obstacle,
 * which Block sets up and Unblock takes away. Between the two, the tests compare what the game
 * holds in memory with what the preferences file and the database hold on disk.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

/// <summary>A data folder that takes no more writes, because it is full or read-only, under the running sample.</summary>
public sealed class DataFolderTests
{
    [SmallDiskTheory]
    [InlineData("full", "No space left on device", "database or disk is full")]
    [InlineData("read-only", "Read-only file system", "attempt to write a readonly database")]
    public void TheGamePlaysOnLosesNothingAndStoresAllOnceItCan(string obstacle, string fileReason, string databaseReason)
    {
        using var sample = new SampleRig();
        // Declared after the sample, the disk is disposed of before it. It also has to be in place
        // before Start, so that the game's data lands on it.
        using var disk = new SmallDisk(sample.Host.Folder["data"]);
        sample.Start().SignIn();
        sample.AwaitHome();
        sample.Host.Run("""
            local db = DbAccess.New('save')
            assert(db:CreateTable('bag', { 'Key', 'Count' }, { 'TEXT', 'INTEGER' }))
            assert(db:InsertInto('bag', 'a', { "'a'", 1 }))
            db:CloseSqlConnection()
            require('Data.Wallet').Add('coin', 5)
            Engine.Preferences.Save()
            """);
        // The amount that is surely on disk, as it was saved just before. It is the value the file
        // must still hold while writes fail.
        var coins = sample.Host.Eval<int>("require('Data.Wallet').Get('coin')");

        // A restart reads what it can, and writes nothing that it needs.
        Block(disk, obstacle);
        sample.Host.Launcher.ReStartUpData();
        sample.SignIn();
        sample.AwaitHome();

        // Here db is a global, unlike in the script above, so that the later script can insert
        // through the same connection once the disk takes writes again. The failed insert returns
        // nil instead of raising an error.
        sample.Host.Run("""
            require('Data.Wallet').Add('coin', 7)
            Engine.Preferences.Save()
            db = DbAccess.New('save')
            eq(db:InsertInto('bag', 'b', { "'b'", 2 }), nil)
            require('Game.Tree').all[1]:Pick()
            require('UIV.Settings'):Open()
            """);
        sample.Host.StepSeconds(1);
        sample.Host.Run("require('UIV.Settings'):Close()");
        sample.Host.StepSeconds(2);

        // The exact count also shows that a failed store is not logged again on every frame
        // stepped.
        Assert.Equal(3, sample.Host.Errors.Count);
        Assert.All(sample.Host.Errors, line => Assert.True(
            line.Contains(fileReason) && line.Contains("preferences.json") || line.Contains(databaseReason) && line.Contains("save.db"),
            line));
        Assert.Equal(coins, Stored()["Wallet.coin"]!.GetValue<int>());
        Assert.Equal(["a"], Rows());
        sample.Host.Run($"assert(HudPanel.object and require('Data.Wallet').Get('coin') == {coins + 7})");

        Unblock(disk, obstacle);
        sample.Host.ClearLog();
        // The coins reach the file because memory kept them, while row 'b' is gone: a failed
        // insert is not repeated, so only 'a' and 'c' are found.
        sample.Host.Run("Engine.Preferences.Save() assert(db:InsertInto('bag', 'c', { \"'c'\", 3 }))");
        Assert.Empty(sample.Host.Errors);
        Assert.Equal(coins + 7, Stored()["Wallet.coin"]!.GetValue<int>());
        Assert.Equal(["a", "c"], Rows());

        JsonNode Stored() => JsonNode.Parse(File.ReadAllText(sample.Host.Folder["data/preferences.json"]))!;

        List<string> Rows()
        {
            // Read-only mode lets this run while the disk refuses writes, and without pooling the
            // file is really closed on disposal, so no handle lingers on the disk.
            using var connection = new SqliteConnection($"Data Source={MyUtil.DataPath}save.db;Mode=ReadOnly;Pooling=False");
            connection.Open();
            using var command = new SqliteCommand("SELECT Key FROM bag ORDER BY Key", connection);
            using var reader = command.ExecuteReader();
            List<string> keys = [];
            while (reader.Read())
                keys.Add(reader.GetString(0));
            return keys;
        }
    }

    [SmallDiskTheory]
    [InlineData("full", "The disk is full: the game's data needs more room in")]
    [InlineData("read-only", "The data folder is read-only: the game cannot store its data in")]
    public void AFirstRunThatCannotInstallSaysWhyAndTriesAgainOnceItCan(string obstacle, string reason)
    {
        using var sample = new SampleRig();
        using var disk = new SmallDisk(sample.Host.Folder["data"]);
        // Blocked before Start, so that the very first installation meets the obstacle.
        Block(disk, obstacle);
        sample.Start();

        Assert.EndsWith($"\n{reason} {disk.Path}/orchardhaven.", sample.Host.AwaitBox());
        Unblock(disk, obstacle);
        sample.Host.ClearLog();
        // Answering the box is what sets off the next attempt, so the disk must be writable again
        // by now.
        sample.Host.Confirm();
        sample.SignIn();
        sample.AwaitHome();
    }

    /// <summary>
    /// Anything but "full" counts as read-only, here and in Unblock, so a new obstacle needs a
    /// branch in both.
    /// </summary>
    private static void Block(SmallDisk disk, string obstacle)
    {
        if (obstacle == "full")
            disk.Fill();
        else
            disk.MakeReadOnly();
    }

    private static void Unblock(SmallDisk disk, string obstacle)
    {
        if (obstacle == "full")
            disk.Free();
        else
            disk.MakeWritable();
    }
}
