namespace Quorvel.UI;

/// <summary>A title whose letters swell one after the other, so that a wave runs along it.</summary>
public sealed class TextScaleAnimation : Component
{
    private const float LetterHeight = 100;
    private const float FirstLetterDelay = 0.0001f;

    /// <summary>One label a letter; <see cref="MakeText"/> fills it.</summary>
    public List<Label> m_TextMeshes = [];
    public required string m_Text;
    public required int m_FontSize;

    /// <summary>The width of a letter's rectangle, as a share of the font size.</summary>
    public required float m_CharacterRectSizeFactor;
    public bool m_AutoStart;
    public required float m_ScaleFactor;
    public float m_InDuration = 0.5f;
    public float m_OutDuration = 1;
    public float m_CycleDelay = 5;

    /// <summary>Seconds from one letter's start to the next one's.</summary>
    public float m_EachAnimationDelay = 0.5f;
    public Ease m_Ease = Ease.InOutSine;

    private readonly List<Tween> _startTweens = [];
    private readonly List<Tween> _sequences = [];

    public void StartAnimation()
    {
        foreach (var (index, letter) in m_TextMeshes.Index())
        {
            _startTweens.Add(Tween.Delay(m_EachAnimationDelay * index + FirstLetterDelay, () => _sequences.Add(Swell(letter.Transform))));
        }
    }

    /// <summary>Brings every letter to rest at its own size.</summary>
    public void StopAnimation()
    {
        _startTweens.ForEach(start => start.Stop());
        _sequences.ForEach(loop => loop.Complete());
        _startTweens.Clear();
        _sequences.Clear();
    }

    /// <summary>For scene builders: replaces the children with the letters of <see cref="m_Text"/>, for a row to arrange.</summary>
    public void MakeText()
    {
        m_TextMeshes.Clear();
        Helper.DestroyAllChildren(Transform);
        foreach (char character in m_Text)
        {
            CreateIndividualCharacter(character);
        }
    }

    public void CreateIndividualCharacter(char character)
    {
        string text = character.ToString();
        var letter = Owner.UiChild(text);
        letter.UiRect.SizeDelta = new Vector2(m_CharacterRectSizeFactor * m_FontSize, LetterHeight);
        m_TextMeshes.Add(letter.Add(new Label { Text = text, FontSize = m_FontSize, Align = TextAlign.Center }));
    }

    protected override void OnStart()
    {
        if (m_AutoStart)
        {
            StartAnimation();
        }
    }

    private Tween Swell(Transform letter) =>
        Sequence.Begin(this)
            .Then(letter.TweenScale(m_ScaleFactor, m_InDuration, m_Ease))
            .Then(letter.TweenScale(1, m_OutDuration, m_Ease))
            .Wait(m_CycleDelay)
            .Repeat();
}
