/*
 * Shows one drawn unit and holds it until it is collected. Setup fills the card and undoes what an
 * earlier flight did to its place and size; Config and Count are what ChestUi reads to tell what
 * the player is still owed.
 */
namespace Quorvel.UI;

/// <summary>One find in a chest: a unit, and how many of its cards.</summary>
public sealed class ChestCard : Component
{
    public required Image[] m_Images;
    public required Label m_NameText;
    public required Label m_CountText;
    public required SceneObject m_NewText;
    public required SceneObject[] m_CommonCards;
    public required SceneObject[] m_RareCards;

    private Vector3 _defaultPosition;

    /// <summary>None while the card is not in use.</summary>
    public CharacterConfigData? Config { get; private set; }

    public int Count { get; private set; }

    public UiRect RectTransform => UiRect;

    public void Setup(CharacterConfigData config, int count, bool isNew)
    {
        m_NewText.SetActive(isNew);
        // A flight still running from the last chest would overwrite the position and scale set
        // next.
        RectTransform.StopTweens();
        RectTransform.Position = _defaultPosition;
        RectTransform.SetScale(1);
        (Config, Count) = (config, count);
        Array.ForEach(m_Images, image => image.Sprite = config.m_Icon);
        m_NameText.Text = config.Info.Name;
        m_CountText.Text = $"x{count}";
        Array.ForEach(m_CommonCards, part => part.SetActive(config.IsCommonUnit));
        Array.ForEach(m_RareCards, part => part.SetActive(!config.IsCommonUnit));
    }

    /// <summary>
    /// Leaves the texts and images alone, so a collected card still looks right while it flies.
    /// </summary>
    public void ResetCard() => (Config, Count) = (null, 0);

    protected override void OnCreate() => _defaultPosition = RectTransform.Position;
}
