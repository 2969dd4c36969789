namespace Quorvel.Rendering;

/// <summary>The texts shown lately, so that equal ones share their layout and their stamps.</summary>
internal sealed class TextCache(StampCache stamps)
{
    private const int Capacity = 768;

    /// <summary>Once the cache is full, each new text costs an idle one its place.</summary>
    private readonly Queue<TextLook> _oldestFirst = new(Capacity);
    private readonly Dictionary<TextLook, TextArtwork> _texts = new(Capacity);
    private long _frame;

    public TextArtwork Get(in TextLook look)
    {
        if (!_texts.TryGetValue(look, out var text))
        {
            _texts[look] = text = new TextArtwork(look);
            _oldestFirst.Enqueue(look);
        }

        text.LastUsedFrame = _frame;
        return text;
    }

    public void EndFrame()
    {
        for (int left = _texts.Count; left > 0 && _texts.Count > Capacity; left--)
        {
            var look = _oldestFirst.Dequeue();
            var text = _texts[look];
            if (text.LastUsedFrame == _frame)
            {
                _oldestFirst.Enqueue(look);
            }
            else
            {
                _texts.Remove(look);
                stamps.Forget(text);
            }
        }

        _frame++;
    }
}
