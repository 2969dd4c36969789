/*
 * Builds the `show` command, which discovers the showcases once and then takes one of three paths:
 * `--all` runs each of them without a window, a name opens that one in a window, and neither
 * prints the list. Each path returns the command's exit code, 0 for success and 1 when there is no
 * display or a showcase failed.
 */
using System.CommandLine;
using Quorvel.Desktop;

namespace Quorvel.Playtest;

internal static class ShowCommand
{
    public static Command Create()
    {
        IShowcase[] showcases = Discovery.AllOf<IShowcase>();
        var name = new Argument<string?>("name") { Description = "The showcase to open in the window.", Arity = ArgumentArity.ZeroOrOne };
        // Unknown names are rejected while parsing, so the `Single` below finds its match; two
        // showcases sharing a name would make it throw.
        name.AcceptOnlyFromAmong([.. showcases.Select(showcase => showcase.Name)]);
        var all = new Option<bool>("--all") { Description = "Runs every showcase to its end, without a window." };

        var command = new Command("show", "Lists the showcases of components that no scene of the game carries, or plays them.") { name, all };
        // `--all` is tested first, so it wins over a name given with it.
        command.SetAction(arguments =>
            arguments.GetValue(all) ? RunAll(showcases)
            : arguments.GetValue(name) is { } chosen ? Open(showcases.Single(showcase => showcase.Name == chosen))
            : List(showcases));
        return command;
    }

    private static int List(IShowcase[] showcases)
    {
        foreach (var showcase in showcases)
        {
            Console.WriteLine($"{showcase.Name,-16}{showcase.Summary}");
        }

        return 0;
    }

    /// <summary>With a save of its own that is gone afterwards: a showcase never touches the player's.</summary>
    private static int Open(IShowcase showcase)
    {
        try
        {
            DesktopGame.Play(Launch, new MemoryStorage());
            return 0;
        }
        catch (NoDisplayException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        // The game is launched first, as an argument, and the performance then receives its
        // result.
        void Launch(Runtime runtime) => new Performance(showcase).TakeThePlaceOfTheLevel(runtime, QuorvelGame.Launch(runtime));
    }

    private static int RunAll(IShowcase[] showcases)
    {
        int failures = 0;
        foreach (var showcase in showcases)
        {
            try
            {
                Console.WriteLine($"{showcase.Name}: ended after {Performance.RunHeadless(showcase):F1} s");
            }
            catch (Exception error)
            {
                // Catching here lets the remaining showcases run; any number of failures still
                // gives exit code 1.
                failures++;
                Console.Error.WriteLine($"{showcase.Name}: FAILED {error}");
            }
        }

        return failures == 0 ? 0 : 1;
    }
}
