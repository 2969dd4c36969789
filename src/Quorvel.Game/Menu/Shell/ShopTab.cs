using ui;

namespace Quorvel.UI;

/// <summary>Makes the shop tab open the shop, and closing that shop lead back to the tab before.</summary>
public sealed class ShopTab : Component
{
    public required BottomBarUI m_BottomBar;

    // The shop outlives the menu, so it is listened to only while this tab has it open.
    private ShopUi? _openShop;

    protected override void OnCreate() => m_BottomBar.TabSelected += OnTabSelected;

    protected override void OnDestroy() => StopListening();

    private void OnTabSelected(int id)
    {
        StopListening();
        if (id == BottomBarUI.SHOP_ID)
        {
            _openShop = SystemRoot.Instance.m_ShopUi;
            _openShop.Closed += m_BottomBar.BackToPreviousUi;
            SystemRoot.ShowShopUi(false);
        }
    }

    private void StopListening()
    {
        _openShop?.Closed -= m_BottomBar.BackToPreviousUi;
        _openShop = null;
    }
}
