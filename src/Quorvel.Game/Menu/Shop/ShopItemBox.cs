namespace Quorvel.UI;

/// <summary>The shop's box: it swallows presses and drags, so that they do not reach the background that closes the shop.</summary>
public sealed class ShopItemBox : Component, IPressHandler, IDragHandler
{
    public void OnPointerDown(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnPointerUp(PointerEvent pointer)
    {
    }
}
