namespace Quorvel.Playtest;

/// <summary>
/// Lights the roulette's slot under its needle, as the scene that shows a roulette is to do: the roulette only lights
/// a slot when it is told that the needle has moved.
/// </summary>
internal sealed class NeedleHighlighter : Component, ILateUpdate
{
    public required RoulletUI m_Roulette;

    /// <summary>Puts one on the roulette's needle.</summary>
    public static RoulletUI Attach(RoulletUI roulette)
    {
        roulette.m_RoulettePointer.Owner.Add(new NeedleHighlighter { m_Roulette = roulette });
        return roulette;
    }

    // After the tweens, so that a click in the next frame stops the needle on the slot that the player saw lit.
    void ILateUpdate.LateUpdate() => m_Roulette.OnPointerMoveUpdate();
}
