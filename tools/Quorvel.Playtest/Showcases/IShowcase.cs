namespace Quorvel.Playtest;

/// <summary>
/// A small scene that plays by itself, for components that no scene of the game carries. It stands in for the level, so the
/// loading screen, the shop and the ads are the real ones. The <c>show</c> command finds every class that implements this.
/// </summary>
public interface IShowcase
{
    /// <summary>What <c>show</c> selects it by, and what its pictures' names start with.</summary>
    string Name { get; }

    /// <summary>One line on what there is to see.</summary>
    string Summary { get; }

    /// <summary>Builds the scene at once; so this is no iterator itself, but hands the parts it built to one.</summary>
    /// <returns>The script. It begins when the loading screen is down, outlives the scene, and ends with its last cue.</returns>
    IEnumerable<Cue> Build(Scene scene, GameData data);
}
