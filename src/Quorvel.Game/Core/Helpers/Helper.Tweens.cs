using System.Globalization;

namespace Common;

// Pop-ins, typewriters and count-ups. Each returns its tween, so that it can be a step of a sequence.
public static partial class Helper
{
    /// <summary>Grows the object from nothing, in place of whatever tweens it had.</summary>
    public static Tween DoPopToDefaultScale(Transform t, float duration, float endScale = 1)
    {
        t.StopTweens();
        return DoPop(t, 0, endScale, duration);
    }

    public static Tween DoPop(Transform t, float from, float to, float duration)
    {
        t.SetScale(from);
        return t.TweenScale(to, duration);
    }

    /// <summary>Types a new text, letter by letter.</summary>
    public static Tween AnimateText(Label txt, string text, float duration)
    {
        txt.Text = text;
        return AnimateText(txt, duration);
    }

    /// <summary>Types the present text of a screen or world label, letter by letter.</summary>
    public static Tween AnimateText<T>(T txt, float duration)
        where T : Component, IText
    {
        txt.VisibleCharacters = 0;
        return Tween.Value(0, txt.Text.Length, duration, count => txt.VisibleCharacters = (int)count, target: txt);
    }

    /// <summary>Counts through whole numbers on a screen or world label.</summary>
    public static Tween AnimateNumberForText<T>(
        T txt, int from, int to, float duration, bool convertToK = false, string prefix = "", string suffix = "", Action? onComplete = null)
        where T : Component, IText
    {
        return Count(txt, from, to, duration, value => prefix + Digits((int)value) + suffix).OnComplete(onComplete);

        string Digits(int value) => convertToK ? ConvertValueToK(value) : value.ToString(CultureInfo.CurrentCulture);
    }

    /// <summary>Counts with one decimal, which a whole number goes without.</summary>
    public static Tween AnimateNumberForTextFloat(
        Label txt, float from, float to, float duration, string prefix = "", string suffix = "", Action? onComplete = null)
    {
        return Count(txt, from, to, duration, value => prefix + Digits((float)value) + suffix).OnComplete(onComplete);

        static string Digits(float value) => value.ToString(float.IsInteger(value) ? "F0" : "F1", CultureInfo.CurrentCulture);
    }

    // In doubles, since a float cannot hold a large balance to the last coin.
    private static Tween Count<T>(T txt, double from, double to, float duration, Func<double, string> format)
        where T : Component, IText =>
        Tween.Value(0, 1, duration, progress => txt.Text = format(from + (to - from) * progress), target: txt);
}
