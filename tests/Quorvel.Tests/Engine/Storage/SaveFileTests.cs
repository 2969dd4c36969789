/*
 * Runs SaveFile against real files: each test works in its own temporary folder, which Dispose
 * deletes with everything in it. What SaveFile reports is queued in _told, so a test can check
 * both the files and the number of messages. The helpers open, use and close a SaveFile in one go,
 * because a second one is refused while the first is open and closing finishes the writing. Damage
 * is done by writing to the files directly between two openings.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Quorvel.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("quorvel-").FullName;
    /// <summary>
    /// The queue is concurrent because SaveFile also works while the test thread merely waits, so a
    /// message may come from another thread.
    /// </summary>
    private readonly ConcurrentQueue<string> _told = new();

    private string Folder => Path.Combine(_root, "data");

    private string SavePath => Path.Combine(Folder, SaveFile.FileName);

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Closing_loses_nothing_however_fast_the_changes_came()
    {
        using (var save = Open())
        {
            for (double gold = 1; gold <= 500; gold++)
            {
                // JSON has no number for NaN, so "Odd" is missing from the expected result while
                // the other entries survive.
                save.Save(new Dictionary<string, object> { ["Gold"] = gold, ["Name"] = "Zoë \"1\"", ["Volume"] = 0.1, ["Odd"] = double.NaN });
            }
        }

        Assert.Equal(new Dictionary<string, object> { ["Gold"] = 500.0, ["Name"] = "Zoë \"1\"", ["Volume"] = 0.1 }, Reload());
        Assert.Empty(_told);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Gold\": 2")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{\"Name\": \"\u00ff\"}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_one_restored(string damage)
    {
        byte[] damaged = Encoding.Latin1.GetBytes(damage);
        SaveGold(1);
        // This second save leaves Gold 1 as the backup, the state that is restored below.
        SaveGold(2);
        File.WriteAllBytes(SavePath, damaged);

        Assert.Equal(Gold(1), Reload());
        // The second reload finds the restored file in place, so it adds neither a message nor
        // another damaged copy.
        Assert.Equal(Gold(1), Reload());

        Assert.Contains("restored", Assert.Single(_told));
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(Folder, "*damaged*"))));
    }

    [Fact]
    public void With_the_backup_damaged_too_a_new_game_begins_and_both_files_are_kept()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(SavePath, "first");
        File.WriteAllText(Path.Combine(Folder, "save.backup.json"), "second");

        Assert.Empty(Reload());
        SaveGold(1);

        Assert.Contains("new game", Assert.Single(_told));
        Assert.Equal(["first", "second"], Directory.GetFiles(Folder, "*damaged*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_hand_edited_file_keeps_its_numbers_and_texts_and_drops_the_rest()
    {
        Directory.CreateDirectory(Folder);
        // Encoding.UTF8 puts a byte order mark first, which must not count as damage. Of the two
        // "Gold" entries the last wins, and 1e999, beyond the range of a double, becomes the
        // largest one.
        File.WriteAllText(SavePath, """{"Gold": 1, "Gold": 7, "Huge": 1e999, "A": true, "B": null, "C": [1], "D": {}}""", Encoding.UTF8);

        Assert.Equal(new Dictionary<string, object> { ["Gold"] = 7.0, ["Huge"] = double.MaxValue }, Reload());
        Assert.Empty(_told);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_written_when_it_can_be()
    {
        // A file in the folder's place stops an administrator too, which permissions would not.
        File.WriteAllText(Folder, "");
        using (var save = Open())
        {
            save.Save(Gold(3));
            // Leaves time for failed attempts, which together may give one message only. No
            // further Save follows, so the file can appear only if SaveFile tries again by itself.
            Thread.Sleep(100);
            File.Delete(Folder);

            Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), TimeSpan.FromMinutes(1)));
        }

        Assert.Equal(Gold(3), Reload());
        Assert.Contains("cannot be saved", Assert.Single(_told));
    }

    [Fact]
    public async Task A_folder_that_never_recovers_does_not_hold_up_the_exit()
    {
        File.WriteAllText(Folder, "");

        // The time limit turns a close that hangs into a failed test.
        await Task.Run(() => SaveGold(1)).WaitAsync(TimeSpan.FromMinutes(1));

        Assert.Single(_told);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_closed()
    {
        using (var first = Open())
        {
            first.Save(Gold(5));
            Assert.Throws<SaveInUseException>(Open);
        }

        Assert.Equal(Gold(5), Reload());
    }

    private static Dictionary<string, object> Gold(double amount) => new() { ["Gold"] = amount };

    private SaveFile Open() => new(Folder, _told.Enqueue);

    private void SaveGold(double amount)
    {
        using var save = Open();
        save.Save(Gold(amount));
    }

    private Dictionary<string, object> Reload()
    {
        using var save = Open();
        return new(save.Load());
    }
}
