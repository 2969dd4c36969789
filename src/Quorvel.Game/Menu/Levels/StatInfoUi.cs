/*
 * Writes a stat's name and value, and on request types the name and counts the number from the
 * last animated value to the new one. PreFix and PostFix are read during the call, so set them
 * beforehand.
 */
namespace Quorvel.Mono;

/// <summary>A stat's name beside its value, which can count up from the one before.</summary>
public sealed class StatInfoUi : Component
{
    private const float TypingSeconds = 0.2f;
    private const float CountSeconds = 0.4f;

    /// <summary>
    /// Starts at 0, so the first animated value counts up from there.
    /// </summary>
    private int _lastStatValue;

    public string PreFix { get; set; } = "";

    public string PostFix { get; set; } = "";

    public required Label StatNameText { get; init; }

    public required Label StatValueText { get; init; }

    public void SyncStatInfo(string statName, int statValue, bool animate)
    {
        StatNameText.Text = statName;
        StatValueText.Text = $"{PreFix}{statValue}{PostFix}";
        if (animate)
        {
            Helper.AnimateText(StatNameText, TypingSeconds);
            Helper.AnimateNumberForText(StatValueText, _lastStatValue, statValue, CountSeconds, convertToK: true, PreFix, PostFix);
            _lastStatValue = statValue;
        }
    }
}
