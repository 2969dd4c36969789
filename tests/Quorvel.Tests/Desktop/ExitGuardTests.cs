/*
 * Runs small actions under ExitGuard and checks the exit code, the messages and the report files
 * for each way the program can end. Each test gets its own temporary folder, which serves as the
 * save folder and the place for reports.
 */
using Quorvel.Desktop;

namespace Quorvel.Tests;

public sealed class ExitGuardTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quorvel-").FullName;
    /// <summary>
    /// The save file and the guard both speak into this list, so its count covers the messages of
    /// both.
    /// </summary>
    private readonly List<string> _said = [];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_crash_keeps_the_last_change_writes_a_report_beside_the_save_and_says_where()
    {
        int code = ExitGuard.Run(_folder, () =>
        {
            // The exception leaves through this using, which closes the save. Reopening it below
            // shows that the last change reached the disk.
            using var save = new SaveFile(_folder, _said.Add);
            save.Save(new Dictionary<string, object> { ["Gold"] = 5.0 });
            throw new InvalidOperationException("Derailed");
        }, _said.Add);

        Assert.NotEqual(0, code);
        string report = Assert.Single(Directory.GetFiles(_folder, "crash-*.txt"));
        Assert.Equal($"Sorry, Quorvel has run into an error. A report is in {report}", Assert.Single(_said));
        Assert.Contains("InvalidOperationException: Derailed", File.ReadAllText(report));
        using var reopened = new SaveFile(_folder, _said.Add);
        Assert.Equal(5.0, reopened.Load()["Gold"]);
    }

    [Theory]
    [InlineData("closed", 0, false)]
    [InlineData("second copy", 3, true)]
    [InlineData("no display", 2, false)]
    public void Every_other_ending_has_its_own_exit_code_and_only_a_refused_second_copy_has_last_words(string ending, int expected, bool isTold)
    {
        // Holds the folder for the whole test, which is what makes the second copy a refused one.
        using var first = new SaveFile(_folder, _said.Add);

        int code = ExitGuard.Run(_folder, () =>
        {
            switch (ending)
            {
                case "second copy":
                    // Nothing is needed in the body, as opening the save a second time is the step
                    // that ends the run with code 3.
                    using (new SaveFile(_folder, _said.Add))
                    {
                    }

                    break;
                case "no display":
                    throw new NoDisplayException("none set");
            }
        }, _said.Add);

        Assert.Equal(expected, code);
        Assert.Equal(isTold, _said.Any(line => line.Contains("already running", StringComparison.Ordinal)));
        Assert.Equal(isTold ? 1 : 0, _said.Count);
        Assert.Empty(Directory.GetFiles(_folder, "crash-*.txt"));
    }
}
