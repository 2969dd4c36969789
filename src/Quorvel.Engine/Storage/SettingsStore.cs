namespace Quorvel.Engine;

/// <summary>
/// All saved progress and settings: numbers and texts by key. The changes of one frame reach the storage together.
/// A value of the wrong type reads as absent.
/// </summary>
public sealed class SettingsStore
{
    private readonly ISettingsStorage _storage;
    private readonly Dictionary<string, object> _values;
    private bool _hasChanged;

    internal SettingsStore(ISettingsStorage storage) => (_storage, _values) = (storage, new(storage.Load()));

    public static SettingsStore Current => Runtime.Current.Settings;

    /// <summary>Whether the key holds anything at all. Where the value matters, read it with <see cref="FindInt"/> instead.</summary>
    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>The whole number at that key; one beyond the range of an int reads as the nearest int.</summary>
    public int? FindInt(string key) =>
        _values.GetValueOrDefault(key) is double number && double.IsInteger(number) ? (int)Math.Clamp(number, int.MinValue, int.MaxValue) : null;

    /// <summary>The number at that key; one beyond the range of a float reads as the nearest float.</summary>
    public float? FindFloat(string key) =>
        _values.GetValueOrDefault(key) is double number && !double.IsNaN(number) ? (float)Math.Clamp(number, float.MinValue, float.MaxValue) : null;

    public int GetInt(string key, int fallback = 0) => FindInt(key) ?? fallback;

    public float GetFloat(string key, float fallback = 0) => FindFloat(key) ?? fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, (double)Math.Clamp(value, float.MinValue, float.MaxValue));

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => _hasChanged |= _values.Remove(key);

    public void DeleteAll()
    {
        _values.Clear();
        _hasChanged = true;
    }

    /// <summary>Hands the changes so far to the storage. The end of every frame does this.</summary>
    public void Commit()
    {
        if (_hasChanged)
        {
            _hasChanged = false;
            _storage.Save(new Dictionary<string, object>(_values));
        }
    }

    private void Set(string key, object value)
    {
        _hasChanged |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
