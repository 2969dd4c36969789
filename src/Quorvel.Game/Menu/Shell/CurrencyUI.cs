namespace UI;

/// <summary>A balance that counts along as it changes, with a button that leads to the shop.</summary>
public sealed class CurrencyUI : UiPanel
{
    private const float CountSeconds = 1;

    public Button? m_GoldPlusButton;
    public required Currency m_GoldData;
    public required Label m_GoldText;

    public void Setup()
    {
        // A count left over from before the counter was hidden would end on an old balance.
        m_GoldText.StopTweens();
        m_GoldText.Text = $"{m_GoldData.CurrencyInAccount}";
    }

    public void OnGoldUpdated(int prevAmount, int currentAmount) =>
        Helper.AnimateNumberForText(m_GoldText, prevAmount, currentAmount, CountSeconds, convertToK: true);

    public void OnBtnClick()
    {
        AudioManager.DefaultClick();
        SystemRoot.ShowShopUi(false);
    }

    protected override void OnEnable()
    {
        Setup();
        m_GoldData.CurrencyInAccountUpdated += OnGoldUpdated;
    }

    protected override void OnStart() => m_GoldPlusButton?.OnClick.Replace(OnBtnClick);

    protected override void OnDisable() => m_GoldData.CurrencyInAccountUpdated -= OnGoldUpdated;
}
