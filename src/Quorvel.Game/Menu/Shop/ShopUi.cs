namespace Quorvel.UI;

/// <summary>The shop with its free packs. It lives on the persistent root, so every scene can open it.</summary>
public sealed class ShopUi : UiPanel
{
    public required Button m_DimedButton;
    public required Button m_BackButton;
    public required List<ShopCardItem> m_GemCards;
    public required List<ShopCardItem> m_CoinCards;

    /// <summary>Raised when the player closes the shop, as its fade begins.</summary>
    public event Action? Closed;

    public override void Show(bool animate)
    {
        m_GemCards.ForEach(card => card.Init());
        m_CoinCards.ForEach(card => card.Init());
        base.Show(animate);
    }

    public void HideBackButton() => m_BackButton.SetActive(false);

    protected override void OnCreate()
    {
        m_BackButton.OnClick.Replace(Close);
        m_DimedButton.OnClick.Replace(Close);
    }

    private void Close()
    {
        Hide(true);
        Closed?.Invoke();
    }
}
