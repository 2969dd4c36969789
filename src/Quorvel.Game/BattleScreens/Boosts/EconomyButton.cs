/*
 * Sells one action for coins, for gems or for nothing. InitButton stores the action and lets
 * PaidIn choose the currency, then OfferFor or OfferForFree dresses the button and replaces its
 * click handler. A paid click goes through Buy, which checks the balance, deducts the cost and
 * only then invokes CallToAction.
 */
namespace Quorvel.UI;

/// <summary>A button that shows its price and takes it before it acts. A player who cannot pay is sent to the shop.</summary>
public sealed class EconomyButton : Component
{
    public EconomyButtonType m_ButtonType;
    public required Currency m_CoinCurrency;
    public required Currency m_GemCurrency;
    public required Sprite m_NormalBackground;
    public required Sprite m_CoinBackground;
    public required Sprite m_GemBackground;
    public required Image m_Icon;
    public required Image m_ButtonBackground;
    public required Button m_Button;
    public required Label m_Text;

    /// <summary>What the player buys. Setting the button up drops earlier subscribers.</summary>
    public event Action? CallToAction;

    /// <summary>
    /// Null means that nothing is paid; InitButton, GetCurrentBalance and DeductFromAccount all
    /// rely on that.
    /// </summary>
    private Currency? PaidIn => m_ButtonType switch
    {
        EconomyButtonType.Coin => m_CoinCurrency,
        EconomyButtonType.Gem => m_GemCurrency,
        _ => null,
    };

    public void InitButton(int cost, Action? onSuccess) => InitButton(m_ButtonType, cost, onSuccess);

    public void InitButton(EconomyButtonType btnType, int cost, Action? onSuccess)
    {
        m_ButtonType = btnType;
        // Assigning instead of adding keeps a button that is set up again from running its former
        // action too.
        CallToAction = onSuccess;
        if (PaidIn is { } currency)
        {
            OfferFor(cost, currency);
        }
        else
        {
            OfferForFree();
        }
    }

    /// <summary>
    /// A free button has no account, so its balance reads 0.
    /// </summary>
    public int GetCurrentBalance() => PaidIn?.CurrencyInAccount ?? 0;

    public void DeductFromAccount(int cost) => PaidIn?.DeductFromAccount(cost);

    public Button GetButton() => m_Button;

    public Label GetCostText() => m_Text;

    private void OfferForFree()
    {
        m_Icon.SetActive(false);
        m_ButtonBackground.Sprite = m_NormalBackground;
        m_Text.Text = "GET";
        m_Button.Interactable = true;
        m_Button.OnClick.Replace(() => CallToAction?.Invoke());
    }

    private void OfferFor(int cost, Currency currency)
    {
        m_Icon.SetActive(true);
        m_Icon.Sprite = currency.Icon;
        m_ButtonBackground.Sprite = m_ButtonType == EconomyButtonType.Coin ? m_CoinBackground : m_GemBackground;
        m_Text.Text = Helper.ConvertValueToK(cost);
        // Replaces the former handler, since a second one would charge the player twice for a
        // click. The cost is fixed here until the next InitButton.
        m_Button.OnClick.Replace(() => Buy(cost));
    }

    private void Buy(int cost)
    {
        // A balance equal to the cost is enough: 50 gems buy a price of 50, while 49 open the shop
        // and leave the account untouched.
        if (GetCurrentBalance() < cost)
        {
            SystemRoot.ShowShopUi(false);
            return;
        }

        DeductFromAccount(cost);
        CallToAction?.Invoke();
    }
}
