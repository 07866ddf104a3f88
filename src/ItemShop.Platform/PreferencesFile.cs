using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace ItemShop.Platform;

/// <summary>
/// The preferences file: a version, the values, and a SHA-256 of the values' canonical text (keys in
/// ordinal order, no whitespace). Each value is an object with one member naming its type:
/// {"i": 5}, {"f": "0.1"}, {"s": "text"}. Floats are kept as their shortest round-trip text in the
/// invariant culture, which reads back to the same bits, and also covers NaN and the infinities.
/// </summary>
internal static class PreferencesFile
{
    private const int FormatVersion = 1;
    // Far beyond any real saved game; a larger file is not one of ours.
    private const long MaxBytes = 16L * 1024 * 1024;

    private const int HashHexLength = 2 * SHA256.HashSizeInBytes;

    private static readonly byte[] Utf8Bom = [0xEF, 0xBB, 0xBF];
    // The file's text around the checksum, the version being FormatVersion.
    private static ReadOnlySpan<byte> Head => "{\"version\":1,\"checksum\":\""u8;
    private static ReadOnlySpan<byte> Middle => "\",\"values\":"u8;

    /// <summary>
    /// The outcome of reading one generation: its values and bytes, or what is wrong. A file that could not
    /// be read, or is no file at all, is left where it is; a file of bad content is moved aside.
    /// </summary>
    internal readonly record struct Outcome(PreferencesValues? Values, byte[]? Bytes, FileFault Fault, string? Problem)
    {
        internal bool IsMissing => Fault == FileFault.Missing;

        internal bool IsLeftAsIs => Fault is FileFault.Unreadable or FileFault.NotAFile;

        internal bool IsDamaged => Values is null && Fault is FileFault.None or FileFault.TooLarge;
    }

    /// <summary>
    /// The file, laid out as the JSON writer lays it out: <c>{"version":1,"checksum":"…","values":{…}}</c>,
    /// the values in their canonical text, which is also what the checksum covers.
    /// </summary>
    internal static byte[] Write(PreferencesValues values)
    {
        int length = values.CanonicalLength();
        var file = new byte[Head.Length + HashHexLength + Middle.Length + length + 1];
        int at = Head.Length + HashHexLength + Middle.Length;
        Span<byte> canonical = file.AsSpan(at, length);
        values.CopyCanonical(canonical);
        Head.CopyTo(file);
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(canonical, hash);
        Convert.TryToHexStringLower(hash, file.AsSpan(Head.Length, HashHexLength), out _);
        Middle.CopyTo(file.AsSpan(Head.Length + HashHexLength));
        file[^1] = (byte)'}';
        return file;
    }

    internal static Outcome Read(string path)
    {
        FileRead read = DataFiles.ReadFile(path, MaxBytes);
        if (read.Bytes is not { } bytes)
            return new(null, null, read.Fault, read.Fault == FileFault.TooLarge ? "larger than " + read.Detail : read.Describe());
        var parsed = Parse(bytes);
        return parsed with { Bytes = parsed.Values is null ? null : bytes };
    }

    internal static Outcome Parse(byte[] bytes)
    {
        var (values, problem) = Parsed(bytes);
        return new(values, null, FileFault.None, problem);
    }

    /// <summary>One pass over the text: the values, the raw span they stand in (for the checksum), or what is wrong.</summary>
    private static (PreferencesValues? Values, string? Problem) Parsed(byte[] bytes)
    {
        // A text editor may have saved the file with a byte-order mark in front.
        ReadOnlyMemory<byte> text = bytes.AsMemory(bytes.AsSpan().StartsWith(Utf8Bom) ? Utf8Bom.Length : 0);
        var reader = new Utf8JsonReader(text.Span, new JsonReaderOptions { MaxDepth = 8 });
        try
        {
            int? version = null;
            string? checksum = null;
            PreferencesValues? values = null;
            string? valuesProblem = null;
            Range raw = default;
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return (null, "unknown format");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                bool isVersion = reader.ValueTextEquals("version"u8);
                bool isChecksum = reader.ValueTextEquals("checksum"u8);
                bool isValues = reader.ValueTextEquals("values"u8);
                reader.Read();
                if (isVersion && version is null)
                    version = reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int n) ? n : -1;
                else if (isChecksum && checksum is null && reader.TokenType == JsonTokenType.String)
                    checksum = reader.GetString();
                else if (isValues && values is null && valuesProblem is null && reader.TokenType == JsonTokenType.StartObject)
                {
                    int from = (int)reader.TokenStartIndex;
                    (values, valuesProblem) = ReadValues(ref reader, text);
                    raw = from..(int)reader.BytesConsumed;
                }
                else reader.Skip();
            }
            // Past the root: only whitespace may follow.
            if (reader.TokenType != JsonTokenType.EndObject || reader.Read()) return (null, "not valid JSON");
            if (version != FormatVersion) return (null, "unknown format");
            if (checksum is null || (values is null && valuesProblem is null)) return (null, "incomplete");
            if (valuesProblem is not null) return (null, valuesProblem);
            // Our own files hold the canonical text as it is, and each member's text is kept for the next save;
            // one written with other spacing is checked the long way, on the text the game would write.
            if (string.Equals(checksum, Hash(text.Span[raw]), StringComparison.OrdinalIgnoreCase)) return (values, null);
            values!.ForgetTexts();
            if (!string.Equals(checksum, Hash(values.Canonical()), StringComparison.OrdinalIgnoreCase)) return (null, "checksum mismatch");
            return (values, null);
        }
        catch (JsonException)
        {
            return (null, "not valid JSON");
        }
        catch (InvalidOperationException)
        {
            // Text that is JSON but not valid Unicode.
            return (null, "bad text");
        }
    }

    /// <summary>The members of the values object, each with its text, the reader left on its end; or the first bad one.</summary>
    private static (PreferencesValues? Values, string? Problem) ReadValues(ref Utf8JsonReader reader, ReadOnlyMemory<byte> text)
    {
        int depth = reader.CurrentDepth;
        // Room for as many values as the text holds at a usual member's length, "item_data_num_12":{"i":99}.
        var values = new PreferencesValues(text.Length / 32);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            int from = (int)reader.TokenStartIndex;
            string key = reader.GetString()!;
            reader.Read();
            if (!ReadValue(ref reader, out char type, out int bits, out string? str))
            {
                // Read on to the end, so the whole text is still checked as JSON.
                SkipToEndOfObject(ref reader, depth);
                return (null, $"bad value for \"{key}\"");
            }
            if (!values.TryAdd(key, type, bits, str, text[from..(int)reader.BytesConsumed]))
            {
                SkipToEndOfObject(ref reader, depth);
                return (null, $"key \"{key}\" twice");
            }
        }
        return (values, null);
    }

    /// <summary>
    /// One value {"i": 5}, {"f": "0.1"} or {"s": "text"}, the reader left on its closing brace: its type
    /// letter, the int or the float's bits, the string; false for anything else.
    /// </summary>
    private static bool ReadValue(ref Utf8JsonReader reader, out char type, out int bits, out string? str)
    {
        bits = 0;
        str = null;
        type = '?';
        if (reader.TokenType != JsonTokenType.StartObject) return false;
        if (!reader.Read() || reader.TokenType != JsonTokenType.PropertyName) return false;
        type = reader.ValueTextEquals("i"u8) ? 'i' : reader.ValueTextEquals("f"u8) ? 'f' : reader.ValueTextEquals("s"u8) ? 's' : '?';
        reader.Read();
        bool read = (type, reader.TokenType) switch
        {
            ('i', JsonTokenType.Number) => reader.TryGetInt32(out bits),
            ('f', JsonTokenType.String) => TryParseFloat(reader.GetString(), out bits),
            ('s', JsonTokenType.String) => (str = reader.GetString()) is not null,
            _ => false,
        };
        // Exactly one member.
        return read && reader.Read() && reader.TokenType == JsonTokenType.EndObject;
    }

    private static bool TryParseFloat(string? text, out int bits)
    {
        bool read = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float f);
        bits = BitConverter.SingleToInt32Bits(f);
        return read;
    }

    /// <summary>On to the closing brace of the object that started at <paramref name="depth"/>.</summary>
    private static void SkipToEndOfObject(ref Utf8JsonReader reader, int depth)
    {
        while (reader.Read() && !(reader.TokenType == JsonTokenType.EndObject && reader.CurrentDepth == depth))
        {
        }
    }

    private static string Hash(ReadOnlySpan<byte> text) => Convert.ToHexStringLower(SHA256.HashData(text));
}
