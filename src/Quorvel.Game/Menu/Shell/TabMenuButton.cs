/*
 * Swaps two scene objects, so that one is active and the other is not after each Select or
 * Unselect.
 */
namespace Quorvel.UI;

/// <summary>A tab with two looks, which its scene switches between.</summary>
public sealed class TabMenuButton : Component
{
    public int m_Id;
    public required SceneObject m_Selected;
    public required SceneObject m_Unselected;
    public required Button m_Button;

    public void Select() => ShowLook(selected: true);

    public void Unselect() => ShowLook(selected: false);

    /// <summary>
    /// The button gets an empty handler: a click by itself changes no look.
    /// </summary>
    protected override void OnStart() => m_Button.OnClick.Replace(static () => { });

    private void ShowLook(bool selected)
    {
        m_Selected.SetActive(selected);
        m_Unselected.SetActive(!selected);
    }
}
