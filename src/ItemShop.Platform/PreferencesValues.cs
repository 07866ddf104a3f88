using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace ItemShop.Platform;

/// <summary>
/// The store's values in the file's order (keys in ordinal order), each with its member text as last
/// written or read (<c>"coin":{"i":5}</c>), so a save encodes only the values that changed since and
/// copies the rest. Values are ints, floats and strings.
/// </summary>
internal sealed class PreferencesValues
{
    // A value without a box of its own: Type is 'i', 'f' or 's', as the file names them; Bits holds the
    // int or the float's bits, Str the string.
    private sealed class Entry(string key)
    {
        public readonly string Key = key;
        public char Type;
        public int Bits;
        public string? Str;
        // Empty until encoded again after a change.
        public ReadOnlyMemory<byte> Text;

        public object Value => Type switch { 'i' => Bits, 'f' => BitConverter.Int32BitsToSingle(Bits), _ => Str! };
    }

    private readonly Dictionary<string, Entry> _byKey;
    private readonly List<Entry> _ordered;

    public PreferencesValues(int capacity = 0)
    {
        _byKey = new(capacity, StringComparer.Ordinal);
        _ordered = new(capacity);
    }

    public int Count => _ordered.Count;

    public IReadOnlyCollection<string> Keys => _byKey.Keys;

    public object this[string key] => _byKey[key].Value;

    public bool ContainsKey(string key) => Lookup(ref key) is not null;

    public bool TryGetInt(string key, out int value) => TryGetNumber(key, 'i', out value);

    public bool TryGetFloat(string key, out float value)
    {
        bool found = TryGetNumber(key, 'f', out int bits);
        value = BitConverter.Int32BitsToSingle(bits);
        return found;
    }

    public bool TryGetString(string key, [NotNullWhen(true)] out string? value)
    {
        value = Lookup(ref key) is { Type: 's' } entry ? entry.Str : null;
        return value is not null;
    }

    /// <summary>True when the key held something else (or nothing) before.</summary>
    public bool Put(string key, int value) => PutNumber(key, 'i', value);

    /// <summary>True when the key held something else before; floats are the same when their bits are.</summary>
    public bool Put(string key, float value) => PutNumber(key, 'f', BitConverter.SingleToInt32Bits(value));

    public bool Put(string key, string value)
    {
        var entry = Lookup(ref key);
        if (entry is { Type: 's' } && string.Equals(entry.Str, value, StringComparison.Ordinal)) return false;
        Set(entry ?? Add(key), 's', 0, value);
        return true;
    }

    /// <summary>A value read from a file, with its member text there; false when the key is held already.</summary>
    public bool TryAdd(string key, char type, int bits, string? str, ReadOnlyMemory<byte> text)
    {
        var entry = new Entry(key) { Type = type, Bits = bits, Str = str, Text = text };
        if (!_byKey.TryAdd(key, entry)) return false;
        // A file of ours comes in order already: then every key goes at the end.
        if (_ordered.Count == 0 || string.CompareOrdinal(_ordered[^1].Key, key) < 0) _ordered.Add(entry);
        else _ordered.Insert(~IndexOf(key), entry);
        return true;
    }

    public bool Remove(string key)
    {
        if (Lookup(ref key) is null) return false;
        _byKey.Remove(key);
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
                    entry.Text = Encode(encoder, scratch, entry);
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

    private bool TryGetNumber(string key, char type, out int bits)
    {
        var entry = Lookup(ref key);
        bits = entry?.Type == type ? entry.Bits : 0;
        return entry?.Type == type;
    }

    private bool PutNumber(string key, char type, int bits)
    {
        var entry = Lookup(ref key);
        if (entry is not null && entry.Type == type && entry.Bits == bits) return false;
        Set(entry ?? Add(key), type, bits, null);
        return true;
    }

    private static void Set(Entry entry, char type, int bits, string? str)
    {
        entry.Type = type;
        entry.Bits = bits;
        entry.Str = str;
        entry.Text = default;
    }

    private Entry Add(string key)
    {
        var entry = new Entry(key);
        _byKey.Add(key, entry);
        _ordered.Insert(~IndexOf(key), entry);
        return entry;
    }

    /// <summary>
    /// The entry under the key, the key made <see cref="WellFormed"/>. Every key held is well formed, so one
    /// found as it is needs no look at its characters: only a key not found is.
    /// </summary>
    private Entry? Lookup(ref string key)
    {
        if (_byKey.TryGetValue(key, out var entry)) return entry;
        string wellFormed = WellFormed(key);
        if (ReferenceEquals(wellFormed, key)) return null;
        key = wellFormed;
        return _byKey.GetValueOrDefault(key);
    }

    /// <summary>
    /// The text as the file will hold it: a lone surrogate cannot be written as UTF-8, so it becomes
    /// U+FFFD here already, and what is read now is what is read after a restart.
    /// </summary>
    public static string WellFormed(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return text.AsSpan().ContainsAnyInRange('\uD800', '\uDFFF') ? Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text)) : text;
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
    private static byte[] Encode(Utf8JsonWriter encoder, ArrayBufferWriter<byte> scratch, Entry entry)
    {
        scratch.ResetWrittenCount();
        encoder.Reset(scratch);
        encoder.WriteStartObject(entry.Key);
        switch (entry.Type)
        {
            // Floats as their shortest round-trip text, which reads back to the same bits and covers NaN.
            case 'i': encoder.WriteNumber("i", entry.Bits); break;
            case 'f': encoder.WriteString("f", BitConverter.Int32BitsToSingle(entry.Bits).ToString("R", CultureInfo.InvariantCulture)); break;
            default: encoder.WriteString("s", entry.Str); break;
        }
        encoder.WriteEndObject();
        encoder.Flush();
        return scratch.WrittenSpan.ToArray();
    }
}
