namespace Quorvel.Mono;

/// <summary>The opponent's hand: as a battle starts, it fills each free wagon with any unit of its deck.</summary>
public sealed class Player2Ai : Component
{
    public required PlayerRuntimeProfile m_P2Profile;

    public void PrepareTroop()
    {
        var deck = m_P2Profile.GetProfileData().GetEquippedCharacters();
        if (deck.Count > 0)
        {
            m_P2Profile.FillFreeCargos(_ => Dice.Pick(deck));
        }
    }

    protected override void OnStart() => GameManager.Instance.OnPreparationEnd += PrepareTroop;

    protected override void OnDestroy() => GameManager.Instance?.OnPreparationEnd -= PrepareTroop;
}
