using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace ItemShop.Platform;

/// <summary>
/// The store's values in the file's order (keys in ordinal order), each with its member text as last
/// written or read (<c>"coin":{"i":5}</c>), so a save encodes only the values that changed since and
/// copies the rest. Values are ints, floats and strings.
/// </summary>
internal sealed class PreferencesValues
{
    private sealed class Entry(string key, object value, ReadOnlyMemory<byte> text)
    {
        public readonly string Key = key;
        public object Value = value;
        // Empty until encoded again after a change.
        public ReadOnlyMemory<byte> Text = text;
    }

    private readonly Dictionary<string, Entry> _byKey = new(StringComparer.Ordinal);
    private readonly List<Entry> _ordered = [];

    public int Count => _ordered.Count;

    public IReadOnlyCollection<string> Keys => _byKey.Keys;

    public object this[string key] => _byKey[key].Value;

    public object? Find(string key) => _byKey.TryGetValue(key, out var entry) ? entry.Value : null;

    /// <summary>True when the key held something else (or nothing) before.</summary>
    public bool Put(string key, int value)
    {
        if (_byKey.TryGetValue(key, out var entry) && entry.Value is int old && old == value) return false;
        return Set(key, entry, value);
    }

    /// <summary>True when the key held something else before; floats are the same when their bits are.</summary>
    public bool Put(string key, float value)
    {
        if (_byKey.TryGetValue(key, out var entry) && entry.Value is float old
            && BitConverter.SingleToInt32Bits(old) == BitConverter.SingleToInt32Bits(value))
        {
            return false;
        }
        return Set(key, entry, value);
    }

    public bool Put(string key, string value)
    {
        if (_byKey.TryGetValue(key, out var entry) && entry.Value is string old && string.Equals(old, value, StringComparison.Ordinal)) return false;
        return Set(key, entry, value);
    }

    /// <summary>A value read from a file, with its member text there; false when the key is held already.</summary>
    public bool TryAdd(string key, object value, ReadOnlyMemory<byte> text)
    {
        var entry = new Entry(key, value, text);
        if (!_byKey.TryAdd(key, entry)) return false;
        // A file of ours comes in order already: then every key goes at the end.
        if (_ordered.Count == 0 || string.CompareOrdinal(_ordered[^1].Key, key) < 0) _ordered.Add(entry);
        else _ordered.Insert(~IndexOf(key), entry);
        return true;
    }

    public bool Remove(string key)
    {
        if (!_byKey.Remove(key)) return false;
        _ordered.RemoveAt(IndexOf(key));
        return true;
    }

    public void Clear()
    {
        _byKey.Clear();
        _ordered.Clear();
    }

    /// <summary>Every member text dropped, so the next <see cref="Canonical"/> encodes each value afresh.</summary>
    public void ForgetTexts()
    {
        foreach (var entry in _ordered) entry.Text = default;
    }

    /// <summary>How long the values object's text is, encoding the values that changed.</summary>
    public int CanonicalLength()
    {
        int length = 2 + Math.Max(0, _ordered.Count - 1);
        ArrayBufferWriter<byte>? scratch = null;
        Utf8JsonWriter? encoder = null;
        try
        {
            foreach (var entry in _ordered)
            {
                if (entry.Text.IsEmpty)
                {
                    scratch ??= new ArrayBufferWriter<byte>(256);
                    encoder ??= new Utf8JsonWriter(scratch, new JsonWriterOptions { SkipValidation = true });
                    entry.Text = Encode(encoder, scratch, entry.Key, entry.Value);
                }
                length += entry.Text.Length;
            }
        }
        finally
        {
            encoder?.Dispose();
        }
        return length;
    }

    /// <summary>
    /// The values object, <c>{"a":{"i":1},"b":{"s":"x"}}</c>, into <paramref name="into"/>, which is
    /// <see cref="CanonicalLength"/> long: the text the checksum covers.
    /// </summary>
    public void CopyCanonical(Span<byte> into)
    {
        into[0] = (byte)'{';
        int at = 1;
        for (int n = 0; n < _ordered.Count; n++)
        {
            if (n > 0) into[at++] = (byte)',';
            var text = _ordered[n].Text.Span;
            text.CopyTo(into[at..]);
            at += text.Length;
        }
        into[at] = (byte)'}';
    }

    /// <summary>The values object's text on its own.</summary>
    public byte[] Canonical()
    {
        var text = new byte[CanonicalLength()];
        CopyCanonical(text);
        return text;
    }

    private bool Set(string key, Entry? entry, object value)
    {
        if (entry is not null)
        {
            entry.Value = value;
            entry.Text = default;
            return true;
        }
        entry = new Entry(key, value, default);
        _byKey.Add(key, entry);
        _ordered.Insert(~IndexOf(key), entry);
        return true;
    }

    /// <summary>The key's place in the order, or the complement of where it would go.</summary>
    private int IndexOf(string key)
    {
        int low = 0, high = _ordered.Count - 1;
        while (low <= high)
        {
            int middle = low + ((high - low) >> 1);
            int order = string.CompareOrdinal(_ordered[middle].Key, key);
            if (order == 0) return middle;
            if (order < 0) low = middle + 1;
            else high = middle - 1;
        }
        return ~low;
    }

    /// <summary>One member as the JSON writer puts it inside an object: <c>"key":{"i":5}</c>, <c>{"f":"0.1"}</c> or <c>{"s":"text"}</c>.</summary>
    private static byte[] Encode(Utf8JsonWriter encoder, ArrayBufferWriter<byte> scratch, string key, object value)
    {
        scratch.ResetWrittenCount();
        encoder.Reset(scratch);
        encoder.WriteStartObject(key);
        switch (value)
        {
            // Floats as their shortest round-trip text, which reads back to the same bits and covers NaN.
            case int i: encoder.WriteNumber("i", i); break;
            case float f: encoder.WriteString("f", f.ToString("R", CultureInfo.InvariantCulture)); break;
            case string text: encoder.WriteString("s", text); break;
            default: throw new InvalidOperationException($"Unexpected value type for \"{key}\".");
        }
        encoder.WriteEndObject();
        encoder.Flush();
        return scratch.WrittenSpan.ToArray();
    }
}
