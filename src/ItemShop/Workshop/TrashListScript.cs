using ItemShop.Platform;

namespace ItemShop.Workshop;

/// <summary>
/// The pairs of items already combined into junk, as keys (smaller index &lt;&lt; 16 | larger index), and
/// their file "trashlist.bin": bare little-endian 32-bit keys. No file fault stops the game: a bad file
/// reads as an empty record (the data folder says why on the log) and a failed write keeps the record
/// in memory for the next save.
/// </summary>
public class TrashListScript
{
    public const string file_name = "trashlist.bin";

    // Room for every pair of a catalogue far larger than ours; a larger file was never written by the game.
    private const long max_file_bytes = 1024 * 1024;

    public List<int> list = new(256);
    public int min;
    public int max = 65535;

    private readonly DataFiles? files;

    /// <summary>A record on the game's data folder, or on the given folder (tests).</summary>
    public TrashListScript(DataFiles? files = null) => this.files = files;

    private DataFiles? Files => files ?? Engine.FilesOrNull;

    /// <summary>Narrows the accepted index range, then loads the file.</summary>
    public void init(int id_min, int id_max)
    {
        min = Math.Max(min, id_min);
        max = Math.Min(max, id_max);
        load();
    }

    public void add(int a, int b)
    {
        var c = conv(a, b);
        if (c == -1) return;
        if (!list.Contains(c)) list.Add(c);
    }

    public bool exists(int a, int b)
    {
        var c = conv(a, b);
        return c != -1 && list.Contains(c);
    }

    public void remove(int a, int b)
    {
        var c = conv(a, b);
        if (c == -1) return;
        list.Remove(c);
    }

    /// <summary>Writes every valid key; an invalid one stays as four zero bytes. An empty record leaves the file alone.</summary>
    public void save()
    {
        if (list.Count == 0) return;
        var buffer = new byte[4 * list.Count];
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!validate(c)) continue;
            System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(buffer.AsSpan(4 * i), c);
        }
        // Every save of the main state comes here; a file that already holds these bytes is left alone.
        if (_on_disk != null && _on_disk.AsSpan().SequenceEqual(buffer)) return;
        // A failed write is ignored: the record stays in memory and the next save tries again.
        if (Files?.WriteAllBytes(file_name, buffer) == true) _on_disk = buffer;
    }

    /// <summary>The file's content as last read or written, null when unknown.</summary>
    private byte[]? _on_disk;

    /// <summary>Adds the file's valid keys, each pair once however often the file repeats it.</summary>
    internal void load()
    {
        var bytes = Files?.Read(file_name, max_file_bytes).Bytes;
        _on_disk = bytes;
        if (bytes == null || bytes.Length < 4 || bytes.Length % 4 != 0) return;
        var known = new HashSet<int>(list);
        for (var i = 0; i < bytes.Length; i += 4)
        {
            var c = System.Buffers.Binary.BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(i));
            if (validate(c) && known.Add(c)) list.Add(c);
        }
    }

    /// <summary>A key is valid when its smaller half comes first and both halves are in range.</summary>
    internal bool validate(int c)
    {
        var high = (int)((uint)c >> 16);
        var low = c & 0xFFFF;
        return high < low && min <= high && high <= max && min <= low && low <= max;
    }

    /// <summary>The key of a pair in either order, or -1 when an index is out of range.</summary>
    internal int conv(int a, int b)
    {
        if (a < min || b > max || b < min || a > max) return -1;
        return a < b ? (a << 16) | b : (b << 16) | a;
    }

    internal string getFilePath() => Files?.PathOf(file_name) ?? file_name;
}
