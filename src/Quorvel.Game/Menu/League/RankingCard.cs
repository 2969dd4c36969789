namespace Quorvel.UI;

/// <summary>One row of the league table, or a gap in it that opens and closes.</summary>
public sealed class RankingCard : Component
{
    private const float ExpandSeconds = 0.8f;
    private const float ShrinkSeconds = 1;

    public required Label m_RankText;
    public required Label m_NameText;
    public required Image m_AvatarImage;
    public required SceneObject m_PlayerBg;
    public required SceneObject m_OthersImage;
    public float m_DefaultHeight = 130;

    /// <summary>Below 0, so that a closed gap also takes back the table's spacing.</summary>
    public float m_ShrinkHeight = -30;
    public required UiRect m_Rect;
    public UiRect m_ParentRect = null!;

    private int _rank;
    private string _username = "";
    private Sprite? _avatar;

    public UiRect GetRect => m_Rect;

    public void Setup(int rank, string username, Sprite? avatar, bool isPlayer)
    {
        (_rank, _username, _avatar) = (rank, username, avatar);
        m_RankText.Text = $"{_rank}";
        m_NameText.Text = isPlayer ? "You" : _username;
        m_AvatarImage.Sprite = _avatar;
        m_PlayerBg.SetActive(isPlayer);
        m_OthersImage.SetActive(!isPlayer);
    }

    public void SetToShrinkSize() => SetHeight(m_ShrinkHeight);

    public void SetToDefaultSize() => SetHeight(m_DefaultHeight);

    /// <returns>The seconds that it takes.</returns>
    public float Expand() => TweenHeight(m_DefaultHeight, ExpandSeconds).Duration;

    /// <summary>Closes the row, then parks it at that place among its siblings, switched off and at its full height.</summary>
    /// <returns>The seconds that it takes.</returns>
    public float Shrink(int siblingIndex) =>
        TweenHeight(m_ShrinkHeight, ShrinkSeconds).OnComplete(() =>
        {
            SetToDefaultSize();
            Deactivate(siblingIndex);
        }).Duration;

    public void Deactivate(int siblingIndex)
    {
        Transform.SiblingIndex = siblingIndex;
        SetActive(false);
    }

    public void MakeInvisible() => ShowBackgrounds(false);

    public void MakeVisible() => ShowBackgrounds(true);

    private void ShowBackgrounds(bool show)
    {
        m_PlayerBg.SetActive(show);
        m_OthersImage.SetActive(show);
    }

    private void SetHeight(float height) => m_Rect.SizeDelta = m_Rect.SizeDelta with { Y = height };

    private Tween TweenHeight(float to, float duration) => Tween.Value(m_Rect.SizeDelta.Y, to, duration, Resize, target: m_Rect);

    private void Resize(float height)
    {
        SetHeight(height);
        m_ParentRect.RebuildLayout();
    }
}
