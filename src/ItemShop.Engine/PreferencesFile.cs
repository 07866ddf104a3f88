using System.Globalization;
using System.Runtime.InteropServices;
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

    private static readonly JsonDocumentOptions ReadOptions = new() { MaxDepth = 8 };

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

    private static (Dictionary<string, object>? Values, string? Problem) Parsed(byte[] bytes)
    {
        // A text editor may have saved the file with a byte-order mark in front.
        ReadOnlyMemory<byte> text = bytes.AsSpan().StartsWith(Utf8Bom) ? bytes.AsMemory(Utf8Bom.Length) : bytes;
        try
        {
            using var document = JsonDocument.Parse(text, ReadOptions);
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("version", out JsonElement version)
                || version.ValueKind != JsonValueKind.Number
                || !version.TryGetInt32(out int number) || number != FormatVersion)
            {
                return new(null, "unknown format");
            }
            if (!root.TryGetProperty("checksum", out JsonElement checksum) || checksum.ValueKind != JsonValueKind.String
                || !root.TryGetProperty("values", out JsonElement list) || list.ValueKind != JsonValueKind.Object)
            {
                return new(null, "incomplete");
            }

            var values = new Dictionary<string, object>(StringComparer.Ordinal);
            foreach (JsonProperty entry in list.EnumerateObject())
            {
                if (ReadValue(entry.Value) is not object value) return new(null, $"bad value for \"{entry.Name}\"");
                if (!values.TryAdd(entry.Name, value)) return new(null, $"key \"{entry.Name}\" twice");
            }
            // Our own files hold the canonical text as it is; one written with other spacing is checked the long way.
            string? expected = checksum.GetString();
            if (!string.Equals(expected, Hash(JsonMarshal.GetRawUtf8Value(list)), StringComparison.OrdinalIgnoreCase)
                && !string.Equals(expected, Hash(Canonical(values)), StringComparison.OrdinalIgnoreCase))
            {
                return new(null, "checksum mismatch");
            }
            return new(values, null);
        }
        catch (JsonException)
        {
            return new(null, "not valid JSON");
        }
        catch (InvalidOperationException)
        {
            // Text that is JSON but not valid Unicode.
            return new(null, "bad text");
        }
    }

    private static object? ReadValue(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object) return null;
        using var members = entry.EnumerateObject();
        if (!members.MoveNext()) return null;
        JsonProperty only = members.Current;
        if (members.MoveNext()) return null;

        JsonElement value = only.Value;
        return (only.Name, value.ValueKind) switch
        {
            ("i", JsonValueKind.Number) when value.TryGetInt32(out int i) => i,
            ("f", JsonValueKind.String) when float.TryParse(value.GetString(), NumberStyles.Float,
                CultureInfo.InvariantCulture, out float f) => f,
            ("s", JsonValueKind.String) => value.GetString(),
            _ => null,
        };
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
