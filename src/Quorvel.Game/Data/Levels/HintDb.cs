namespace Quorvel.Data;

/// <summary>The tips that the player reads while waiting.</summary>
public sealed class HintDb : DataAsset
{
    public List<string> m_Hints = [];

    public string GetRandomHint() => Dice.Pick(m_Hints);

    /// <summary>Appends the pieces between the dashes of a text, empty ones too.</summary>
    public void ParseText(string text) => m_Hints.AddRange(text.Split('-', StringSplitOptions.TrimEntries));

    /// <summary>Takes one closing full stop off every hint.</summary>
    public void CustomFunc() => m_Hints = m_Hints.ConvertAll(hint => hint.EndsWith('.') ? hint[..^1] : hint);
}
