/*
 * Entries sit in a small list that is searched linearly, and Set replaces an existing entry, so a
 * property occurs at most once. Numbers, colours and textures share one entry type, so setting a
 * property as one kind discards what it held as another. Getters return null for a property that
 * is absent.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>A handful of material values, by <see cref="MaterialProperty"/> id.</summary>
public class MaterialBlock
{
    private readonly List<Entry> _entries = [];

    public void SetFloat(int property, float value) => Set(new Entry(property, new Vector4(value), null));

    /// <summary>
    /// Stored as a float, so integers beyond 16777216 may be rounded.
    /// </summary>
    public void SetInt(int property, int value) => SetFloat(property, value);

    public void SetColor(int property, Color value) => Set(new Entry(property, value.ToVector(), null));

    public void SetTexture(int property, Sprite value) => Set(new Entry(property, default, value));

    public float? GetNumber(int property) => IndexOf(property) is >= 0 and var i ? _entries[i].Value.X : null;

    public Color? GetColor(int property) => IndexOf(property) is >= 0 and var i ? Color.FromVector(_entries[i].Value) : null;

    public Sprite? GetTexture(int property) => IndexOf(property) is >= 0 and var i ? _entries[i].Texture : null;

    internal void CopyFrom(MaterialBlock? other)
    {
        _entries.Clear();
        // A null block gives an empty span, which leaves this block empty.
        _entries.AddRange(CollectionsMarshal.AsSpan(other?._entries));
    }

    private void Set(Entry entry)
    {
        if (IndexOf(entry.Property) is >= 0 and var i)
        {
            _entries[i] = entry;
        }
        else
        {
            _entries.Add(entry);
        }
    }

    private int IndexOf(int property)
    {
        int i = _entries.Count - 1;
        while (i >= 0 && _entries[i].Property != property)
        {
            i--;
        }

        return i;
    }

    private readonly record struct Entry(int Property, Vector4 Value, Sprite? Texture);
}
