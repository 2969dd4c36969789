/*
 * Builds the shots command, which finds the picture sets, creates the target folder and lets each
 * chosen set fill an album whose file names start with the set's name.
 */
using System.CommandLine;

namespace Quorvel.Playtest;

internal static class ShotsCommand
{
    public static Command Create()
    {
        IShotSet[] sets = Discovery.AllOf<IShotSet>();
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the files go." };
        var only = new Option<string?>("--only") { Description = "One set of pictures instead of all." };
        // The allowed values come from the sets that were found, so a new set can be selected
        // without a change here.
        only.AcceptOnlyFromAmong([.. sets.Select(set => set.Name)]);
        var width = new Option<int>("--width") { Description = "Of a screenshot, in pixels.", DefaultValueFactory = _ => Screen.Width / 2 };

        var command = new Command("shots", "Writes a picture of every screen and state, the art sheets and the sounds.") { folder, only, width };
        command.SetAction(arguments =>
        {
            var target = arguments.GetRequiredValue(folder);
            target.Create();
            // Without the option a set's name is compared with itself, so all of them run; with
            // art, just that one does.
            foreach (var set in sets.Where(set => (arguments.GetValue(only) ?? set.Name) == set.Name))
            {
                set.Take(new Album(target.FullName, set.Name, arguments.GetValue(width)));
            }
        });
        return command;
    }
}
