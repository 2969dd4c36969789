/*
 * Shows a unit's icon and level on either the common or the rare background, when the PlayerCard
 * that holds the tile calls Decorate.
 */
namespace Quorvel.UI;

/// <summary>One unit of a deck on the versus screen.</summary>
public sealed class TroopCard : Component
{
    public required SceneObject m_CommonBg;
    public required SceneObject m_RareBg;
    public required Image m_Icon;
    public required Label m_LevelText;

    public void Decorate(Sprite? icon, int level, bool isCommon)
    {
        m_CommonBg.SetActive(isCommon);
        m_RareBg.SetActive(!isCommon);
        m_Icon.Sprite = icon;
        m_LevelText.Text = $"{level}";
    }
}
