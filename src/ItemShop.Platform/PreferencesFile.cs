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

    private static readonly byte[] Utf8Bom = [0xEF, 0xBB, 0xBF];

    /// <summary>
    /// The outcome of reading one generation: its values and bytes, or what is wrong. A file that could not
    /// be read, or is no file at all, is left where it is; a file of bad content is moved aside.
    /// </summary>
    internal readonly record struct Outcome(Dictionary<string, object>? Values, byte[]? Bytes, FileFault Fault, string? Problem)
    {
        internal bool IsMissing => Fault == FileFault.Missing;

        internal bool IsLeftAsIs => Fault is FileFault.Unreadable or FileFault.NotAFile;

        internal bool IsDamaged => Values is null && Fault is FileFault.None or FileFault.TooLarge;
    }

    /// <summary>The file: the values in their canonical text, which is also what the checksum covers.</summary>
    internal static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        byte[] canonical = Canonical(values);
        using var buffer = new MemoryStream(canonical.Length + 128);
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", FormatVersion);
            writer.WriteString("checksum", Hash(canonical));
            writer.WritePropertyName("values");
            writer.WriteRawValue(canonical, skipInputValidation: true);
            writer.WriteEndObject();
        }
        return buffer.ToArray();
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
    private static (Dictionary<string, object>? Values, string? Problem) Parsed(byte[] bytes)
    {
        // A text editor may have saved the file with a byte-order mark in front.
        ReadOnlySpan<byte> text = bytes.AsSpan().StartsWith(Utf8Bom) ? bytes.AsSpan(Utf8Bom.Length) : bytes;
        var reader = new Utf8JsonReader(text, new JsonReaderOptions { MaxDepth = 8 });
        try
        {
            int? version = null;
            string? checksum = null;
            Dictionary<string, object>? values = null;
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
                    (values, valuesProblem) = ReadValues(ref reader);
                    raw = from..(int)reader.BytesConsumed;
                }
                else reader.Skip();
            }
            // Past the root: only whitespace may follow.
            if (reader.TokenType != JsonTokenType.EndObject || reader.Read()) return (null, "not valid JSON");
            if (version != FormatVersion) return (null, "unknown format");
            if (checksum is null || (values is null && valuesProblem is null)) return (null, "incomplete");
            if (valuesProblem is not null) return (null, valuesProblem);
            // Our own files hold the canonical text as it is; one written with other spacing is checked the long way.
            if (!string.Equals(checksum, Hash(text[raw]), StringComparison.OrdinalIgnoreCase)
                && !string.Equals(checksum, Hash(Canonical(values!)), StringComparison.OrdinalIgnoreCase))
            {
                return (null, "checksum mismatch");
            }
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

    /// <summary>The members of the values object, the reader left on its end; or the first bad one.</summary>
    private static (Dictionary<string, object>? Values, string? Problem) ReadValues(ref Utf8JsonReader reader)
    {
        int depth = reader.CurrentDepth;
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string key = reader.GetString()!;
            reader.Read();
            if (ReadValue(ref reader) is not { } value)
            {
                // Read on to the end, so the whole text is still checked as JSON.
                SkipToEndOfObject(ref reader, depth);
                return (null, $"bad value for \"{key}\"");
            }
            if (!values.TryAdd(key, value))
            {
                SkipToEndOfObject(ref reader, depth);
                return (null, $"key \"{key}\" twice");
            }
        }
        return (values, null);
    }

    /// <summary>One value {"i": 5}, {"f": "0.1"} or {"s": "text"}, the reader left on its closing brace; null for anything else.</summary>
    private static object? ReadValue(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartObject) return null;
        if (!reader.Read() || reader.TokenType != JsonTokenType.PropertyName) return null;
        char type = reader.ValueTextEquals("i"u8) ? 'i' : reader.ValueTextEquals("f"u8) ? 'f' : reader.ValueTextEquals("s"u8) ? 's' : '?';
        reader.Read();
        object? value = (type, reader.TokenType) switch
        {
            ('i', JsonTokenType.Number) when reader.TryGetInt32(out int i) => i,
            ('f', JsonTokenType.String) when float.TryParse(reader.GetString(), NumberStyles.Float,
                CultureInfo.InvariantCulture, out float f) => f,
            ('s', JsonTokenType.String) => reader.GetString(),
            _ => null,
        };
        if (value is null) return null;
        // Exactly one member.
        return reader.Read() && reader.TokenType == JsonTokenType.EndObject ? value : null;
    }

    /// <summary>On to the closing brace of the object that started at <paramref name="depth"/>.</summary>
    private static void SkipToEndOfObject(ref Utf8JsonReader reader, int depth)
    {
        while (reader.Read() && !(reader.TokenType == JsonTokenType.EndObject && reader.CurrentDepth == depth))
        {
        }
    }

    private static byte[] Canonical(IReadOnlyDictionary<string, object> values)
    {
        using var buffer = new MemoryStream(64 * values.Count + 16);
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                writer.WriteStartObject(key);
                switch (value)
                {
                    case int i: writer.WriteNumber("i", i); break;
                    case float f: writer.WriteString("f", f.ToString("R", CultureInfo.InvariantCulture)); break;
                    case string text: writer.WriteString("s", text); break;
                    default: throw new InvalidOperationException($"Unexpected value type for \"{key}\".");
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static string Hash(ReadOnlySpan<byte> text) => Convert.ToHexStringLower(SHA256.HashData(text));
}
