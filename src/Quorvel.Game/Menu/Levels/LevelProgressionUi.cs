namespace Quorvel.UI;

/// <summary>A level map that makes way when the battle starts.</summary>
public sealed class LevelProgressionUi : UiPanel
{
    public required UiRect m_ProgressionRect;
    public List<LevelCard> m_AvailableLevelCards = [];

    /// <summary>There is nothing to prepare: the cards show as their scene has set them up.</summary>
    public void Setup()
    {
    }

    public void OnBattleStart() => Hide(true);

    public void ChangeYPosition(float offset) => m_ProgressionRect.AnchoredPosition += new Vector2(0, offset);

    /// <summary>For scene builders: adds the scene's level cards, the last one first.</summary>
    public void FindLevelCards() => m_AvailableLevelCards.AddRange(Enumerable.Reverse(Owner.FindAllInScene<LevelCard>()));
}
