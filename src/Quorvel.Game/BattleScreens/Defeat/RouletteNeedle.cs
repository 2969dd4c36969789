namespace Quorvel.UI;

/// <summary>Keeps the roulette's highlight on the slot under its needle.</summary>
public sealed class RouletteNeedle : Component, ILateUpdate
{
    public required RoulletUI m_Roulette;

    // After the tweens, so that a click in the next frame stops the needle on the slot that the player saw lit.
    void ILateUpdate.LateUpdate() => m_Roulette.OnPointerMoveUpdate();
}
