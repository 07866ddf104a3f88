using System.Security.Cryptography;
using ItemShop.Platform;
using Raylib_cs;

namespace ItemShop.Desktop;

/// <summary>
/// The rasterised glyphs kept in the data folder, one file a glyph size, so a later start reads them instead of
/// rasterising the font again. A file is used only when its key (a hash of the font file, the characters, the size
/// and the band's width) and its own checksum both match; anything else is rasterised anew and written over. It is
/// no part of the saved game.
/// </summary>
internal sealed unsafe class GlyphCache(DataFiles? files)
{
    private const uint Magic = 0x43475349; // "ISGC"
    private const int Format = 1;
    private const int HashBytes = 32;

    // A band of glyphs of every size the game uses is well under this.
    private const long MaxFileBytes = 8L * 1024 * 1024;

    /// <summary>The file that keeps the glyphs of one size.</summary>
    public static string FileName(int size) => $"glyphs-{size}.cache";

    /// <summary>What the glyphs are made from, as one hash: another font (by its bytes' hash), text or size is another key.</summary>
    public static byte[] Key(byte[] fontHash, int[] codepoints, int size, int width)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(fontHash);
        hash.AppendData(BitConverter.GetBytes(Format));
        hash.AppendData(BitConverter.GetBytes(size));
        hash.AppendData(BitConverter.GetBytes(width));
        foreach (var codepoint in codepoints) hash.AppendData(BitConverter.GetBytes(codepoint));
        return hash.GetHashAndReset();
    }

    /// <summary>The glyphs kept for this key, or null when there are none, or they are another key's or damaged.</summary>
    public GlyphSet? TryRead(byte[] key, int size)
    {
        if (files?.Read(FileName(size), MaxFileBytes).Bytes is not { Length: > HashBytes } bytes) return null;
        var body = bytes.AsSpan(0, bytes.Length - HashBytes);
        if (!SHA256.HashData(body).AsSpan().SequenceEqual(bytes.AsSpan(body.Length))) return null;
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes, 0, body.Length));
            if (reader.ReadUInt32() != Magic || reader.ReadInt32() != Format || !reader.ReadBytes(HashBytes).AsSpan().SequenceEqual(key)) return null;
            var (glyphSize, count, width, height) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
            if (glyphSize != size || count <= 0 || width <= 0 || height <= 0 || (long)count * 32 + (long)width * height != body.Length - reader.BaseStream.Position)
                return null;
            return Read(reader, size, count, width, height);
        }
        catch (EndOfStreamException)
        {
            return null;
        }
    }

    private static GlyphSet Read(BinaryReader reader, int size, int count, int width, int height)
    {
        var font = new Font { BaseSize = size, GlyphCount = count, GlyphPadding = FontLoader.GlyphPadding };
        font.Glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(sizeof(GlyphInfo) * count));
        font.Recs = (Rectangle*)Raylib.MemAlloc((uint)(sizeof(Rectangle) * count));
        for (var i = 0; i < count; i++)
        {
            font.Glyphs[i] = new GlyphInfo { Value = reader.ReadInt32(), OffsetX = reader.ReadInt32(), OffsetY = reader.ReadInt32(), AdvanceX = reader.ReadInt32() };
            font.Recs[i] = new Rectangle(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        }
        var band = Raylib.GenImageColor(width, height, new Raylib_cs.Color(255, 255, 255, 0));
        var texels = (byte*)band.Data;
        var coverage = reader.ReadBytes(width * height);
        for (var i = 0; i < coverage.Length; i++) texels[i * 4 + 3] = coverage[i];
        return new GlyphSet(font, band, owned: true);
    }

    /// <summary>Keeps the glyphs for the key, written on a worker (whether it was); a failed write only means rasterising next time.</summary>
    public Task<bool> Write(byte[] key, GlyphSet glyphs)
    {
        if (files == null) return Task.FromResult(false);
        var bytes = Serialise(key, glyphs);
        var name = FileName(glyphs.Size);
        return Task.Run(() => files.WriteAllBytes(name, bytes));
    }

    private static byte[] Serialise(byte[] key, GlyphSet glyphs)
    {
        var (font, band) = (glyphs.Font, glyphs.Band);
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Magic);
            writer.Write(Format);
            writer.Write(key);
            writer.Write(font.BaseSize);
            writer.Write(font.GlyphCount);
            writer.Write(band.Width);
            writer.Write(band.Height);
            for (var i = 0; i < font.GlyphCount; i++)
            {
                var (g, r) = (font.Glyphs[i], font.Recs[i]);
                writer.Write(g.Value);
                writer.Write(g.OffsetX);
                writer.Write(g.OffsetY);
                writer.Write(g.AdvanceX);
                writer.Write(r.X);
                writer.Write(r.Y);
                writer.Write(r.Width);
                writer.Write(r.Height);
            }
            var texels = (byte*)band.Data;
            for (var i = 0; i < band.Width * band.Height; i++) writer.Write(texels[i * 4 + 3]);
        }
        var body = stream.ToArray();
        return [.. body, .. SHA256.HashData(body)];
    }
}
