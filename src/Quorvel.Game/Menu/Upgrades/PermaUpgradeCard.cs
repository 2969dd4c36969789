/*
 * Shows one card of the track in one of four states, each with its own panel. PermaUpgradeUi gives
 * it its values and picks the state. Each state setter goes through ShowOnly, which resets the
 * whole card with HideAll before it turns one panel on, so a setter only adds what its state
 * needs. A click is passed back to the track, which decides what is bought.
 */
namespace Quorvel.UI;

/// <summary>One step of the upgrade track: bought, next but too dear, next and affordable, or still locked.</summary>
public sealed class PermaUpgradeCard : Component
{
    /// <summary>
    /// Equals RefreshDelay in PermaUpgradeUi, which holds back the next card until this fill is
    /// done. Change the two together.
    /// </summary>
    private const float FillSeconds = 1;
    private const float PunchDegrees = 5;
    private const float PunchSeconds = 0.5f;

    public PermaUpgradeUi m_PermaUpgradeUi = null!;
    public Button m_Button = null!;
    public ButtonShineEffect m_ButtonShineEffect = null!;
    public required Image m_SliderFill;
    public required UiRect m_Bought;
    public required UiRect m_Unlocked;
    public required UiRect m_CanBeBought;
    public required UiRect m_Locked;

    // Each of the four panels has one text of each kind.
    public required Label[] m_ValueTexts;
    public required Label[] m_NameTexts;
    public required Label[] m_CostTexts;

    public PermaUpgradeType UpgradeType { get; private set; }

    public int BuffAmount { get; private set; }

    public int Cost { get; private set; }

    public void SetValues(PermaUpgradeType upgradeType, int buffAmount, int cost)
    {
        (UpgradeType, BuffAmount, Cost) = (upgradeType, buffAmount, cost);
        // Writes the labels of all four panels, hidden ones included, so a change of state needs
        // no new text.
        Array.ForEach(m_ValueTexts, label => label.Text = $"+{buffAmount}");
        Array.ForEach(m_NameTexts, label => label.Text = upgradeType == PermaUpgradeType.Health ? "HEALTH" : "DAMAGE");
        Array.ForEach(m_CostTexts, label => label.Text = $"{cost}");
    }

    /// <summary>
    /// ShowOnly has just set the fill to 0, so the animated form runs from empty to full, while the
    /// other form jumps to full for cards bought earlier.
    /// </summary>
    public void SetBought(bool animate)
    {
        ShowOnly(m_Bought, punch: false);
        if (animate)
        {
            m_SliderFill.TweenFill(1, FillSeconds);
        }
        else
        {
            m_SliderFill.FillAmount = 1;
        }
    }

    /// <summary>
    /// The next card when the balance is too low. HideAll has disabled the button and nothing here
    /// enables it.
    /// </summary>
    public void SetUnlocked(bool animate) => ShowOnly(m_Unlocked, punch: animate);

    public void SetCanBeBought(bool animate)
    {
        ShowOnly(m_CanBeBought, punch: animate);
        // Has to follow ShowOnly, whose reset disables the button and stops the shine. This is the
        // only state that leaves the button usable.
        m_Button.Interactable = true;
        m_ButtonShineEffect.StartEffect(Tween.Endless);
    }

    public void SetLocked() => ShowOnly(m_Locked, punch: false);

    public void HideAll()
    {
        m_Bought.SetActive(false);
        m_Unlocked.SetActive(false);
        m_CanBeBought.SetActive(false);
        m_Locked.SetActive(false);
        m_Button.Interactable = false;
        m_ButtonShineEffect.StopEffect();
        m_SliderFill.FillAmount = 0;
    }

    public void PunchCard(UiRect cardRect) => cardRect.PunchRotation(new Vector3(PunchDegrees), PunchSeconds);

    /// <summary>For scene builders: takes the screen above the card, and the first button and shine on or below it.</summary>
    public void GetComps()
    {
        // Throws if the card lies outside a track. The two lookups below also throw if nothing is
        // found, and they include inactive objects because panels may be switched off.
        m_PermaUpgradeUi = Owner.FindAbove<PermaUpgradeUi>() ?? throw new InvalidOperationException($"'{Owner}' lies on no upgrade track.");
        m_Button = Owner.FindAllBelow<Button>(includeInactive: true)[0];
        m_ButtonShineEffect = Owner.FindAllBelow<ButtonShineEffect>(includeInactive: true)[0];
    }

    /// <summary>
    /// The handler does not say which card was clicked. That works because only the track's next
    /// card is given an enabled button.
    /// </summary>
    protected override void OnStart() => m_Button.OnClick.Replace(m_PermaUpgradeUi.TryToBuyNextUpgrade);

    private void ShowOnly(UiRect panel, bool punch)
    {
        HideAll();
        panel.SetActive(true);
        if (punch)
        {
            PunchCard(panel);
        }
    }
}
