/*
 * Writes a crash report for a folder that exists and for one that does not, then follows the path
 * in the message to the file. In the second case the report must land somewhere else.
 */
using Quorvel.Desktop;

namespace Quorvel.Tests;

public sealed class CrashReportTests
{
    [Theory]
    [InlineData("", true)]
    [InlineData("missing", false)]
    public void The_player_is_pointed_to_a_report_that_holds_the_error(string subfolder, bool isBesideSave)
    {
        var root = Directory.CreateTempSubdirectory("quorvel-");

        string told = CrashReport.Write(new InvalidOperationException("Derailed"), Path.Combine(root.FullName, subfolder));

        string path = told.Split("A report is in ")[1];
        Assert.Contains("InvalidOperationException: Derailed", File.ReadAllText(path));
        Assert.Equal(isBesideSave, Path.GetDirectoryName(path) == root.FullName);
        File.Delete(path);
        // Delete without recursion throws if anything is left in the folder.
        root.Delete();
    }
}
