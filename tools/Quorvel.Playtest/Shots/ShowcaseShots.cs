/*
 * Plays every showcase to its end without a window and adds an album picture for each marked
 * moment, named like "spider-firing".
 */
namespace Quorvel.Playtest;

/// <summary>The moments that the showcases mark.</summary>
internal sealed class ShowcaseShots : IShotSet
{
    public string Name => "showcase";

    public void Take(Album album)
    {
        foreach (var showcase in Discovery.AllOf<IShowcase>())
        {
            Performance.RunHeadless(showcase, (moment, game) => album.Add($"{showcase.Name}-{moment}", game));
        }
    }
}
