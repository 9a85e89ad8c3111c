namespace FerroWind.Desktop;

/// <summary>Keeps what was uploaded to the GPU. Over its budget, it frees what has gone unused the longest.</summary>
sealed class GpuCache<TKey, TValue>(long budgetBytes, Func<TKey, (TValue Value, int Bytes)> upload, Action<TValue> free)
    where TKey : notnull
{
    readonly Dictionary<TKey, Entry> entries = [];

    // Freeing is rare, and its working space is kept so that it leaves no garbage.
    readonly List<(long LastUsed, TKey Key)> unused = [];
    long frame, bytes;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
            {
                var (value, size) = upload(key);
                entry = Insert(key, value, size);
            }
            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    public bool Contains(TKey key) => entries.ContainsKey(key);

    /// <summary>Counts what is kept as used this frame.</summary>
    public bool Touch(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
            return false;
        entry.LastUsed = frame;
        return true;
    }

    /// <summary>Takes in what was made elsewhere, as if this frame had used it.</summary>
    public void Add(TKey key, TValue value, int size) => Insert(key, value, size).LastUsed = frame;

    public void EndFrame()
    {
        if (bytes > budgetBytes)
            FreeDownTo(budgetBytes * 3 / 4);
        frame++;
    }

    /// <summary>What the present frame has used stays.</summary>
    public void FreeDownTo(long targetBytes)
    {
        foreach (var (key, entry) in entries)
            if (entry.LastUsed < frame)
                unused.Add((entry.LastUsed, key));
        unused.Sort(static (a, b) => a.LastUsed.CompareTo(b.LastUsed));
        foreach (var (_, key) in unused)
        {
            if (bytes <= targetBytes)
                break;
            entries.Remove(key, out var entry);
            bytes -= entry!.Bytes;
            free(entry.Value);
        }
        unused.Clear();
    }

    Entry Insert(TKey key, TValue value, int size)
    {
        var entry = entries[key] = new Entry(value, size);
        bytes += size;
        return entry;
    }

    sealed record Entry(TValue Value, int Bytes)
    {
        public long LastUsed { get; set; }
    }
}
