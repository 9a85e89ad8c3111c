namespace FerroWind.Desktop;

/// <summary>Keeps what was uploaded to the GPU. Over its budget, it frees what has gone unused the longest.</summary>
sealed class GpuCache<TKey, TValue>(long budgetBytes, Func<TKey, (TValue Value, int Bytes)> upload, Action<TValue> free)
    where TKey : notnull
{
    readonly Dictionary<TKey, Entry> entries = [];
    long frame, bytes;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
            {
                var (value, size) = upload(key);
                entries[key] = entry = new Entry(value, size);
                bytes += size;
            }
            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        if (bytes > budgetBytes)
            FreeDownTo(budgetBytes * 3 / 4);
        frame++;
    }

    /// <summary>What the present frame has used stays.</summary>
    public void FreeDownTo(long targetBytes)
    {
        foreach (var (key, entry) in entries.Where(pair => pair.Value.LastUsed < frame).OrderBy(pair => pair.Value.LastUsed)
            .ToList())
        {
            if (bytes <= targetBytes)
                return;
            entries.Remove(key);
            bytes -= entry.Bytes;
            free(entry.Value);
        }
    }

    sealed record Entry(TValue Value, int Bytes)
    {
        public long LastUsed { get; set; }
    }
}
