namespace Quorvel.UI;

/// <summary>Three power-up cards after a level-up: the first that the player picks is free, any other costs an ad.</summary>
public sealed class LevelUpUi : UiPanel
{
    /// <summary>At least three.</summary>
    public required LevelUpCardUi[] m_LevelUpCards;

    public required ParticleEmitter m_BackgroundParticle;
    public required string m_LevelUpUiSound;
    public required Label m_TitleText;
    public required EconomyButton m_GetAllButton;

    private Sequence? _sequence;

    public override void Show(bool animate)
    {
        AnimateUi();
        m_GetAllButton.SetActive(false);
        AudioManager.Play(m_LevelUpUiSound);
        HapticManager.Play(2);
        base.Show(animate);
    }

    /// <summary>The panel stays open over a dead player.</summary>
    public override void Hide(bool animate)
    {
        if (!PlayerMono.Instance.IsDead())
        {
            base.Hide(animate);
        }
    }

    public void AnimateUi()
    {
        _sequence?.Complete();
        m_GetAllButton.Transform.SetScale(0);
        foreach (var card in m_LevelUpCards)
        {
            card.Transform.SetScale(0);
        }

        _sequence = Sequence.Begin(this)
            .Then(Helper.AnimateText(m_TitleText, 0.75f))
            .Then(m_LevelUpCards[0].Transform.TweenScale(1, 0.2f))
            .With(m_LevelUpCards[1].Transform.TweenScale(1, 0.25f))
            .With(m_LevelUpCards[2].Transform.TweenScale(1, 0.3f))
            .Then(Helper.DoPopToDefaultScale(m_GetAllButton.Transform, 0.2f));
        m_BackgroundParticle.Play();
    }

    public void SyncUi()
    {
        bool isAnyChosen = Array.Exists(m_LevelUpCards, card => card.IsSelected);
        foreach (var card in m_LevelUpCards)
        {
            card.ResetVisual(isFree: !isAnyChosen);
        }
    }

    /// <summary>Has no effect: whoever shows the panel deals the cards.</summary>
    public void ShuffleCards()
    {
    }
}
