namespace FerroWind.Game;

/// <summary>
/// Lets one part of the game announce something without knowing who listens. A broadcast runs its listeners at once, in the order
/// in which they were added. All listeners and broadcasts of one code must agree on its payload.
/// </summary>
/// <remarks>Both centres keep these rules; each gives them its own family of listeners.</remarks>
public abstract class EventTable<TCode> where TCode : struct, Enum
{
    static readonly PerRun<Dictionary<TCode, Delegate>> m_EventTable = new(() => []);

    public static int ListenerCount => m_EventTable.Value.Values.Sum(listeners => listeners.GetInvocationList().Length);

    public static bool HasListener(TCode code) => m_EventTable.Value.ContainsKey(code);

    /// <summary>Listens for as long as <paramref name="owner"/> exists.</summary>
    protected static void Bind(Component owner, TCode code, Delegate listener)
    {
        Add(code, listener);
        owner.WhenDestroyed(() => Remove(code, listener));
    }

    protected static void Add(TCode code, Delegate listener)
    {
        var stored = m_EventTable.Value.GetValueOrDefault(code);
        if (stored is not null && stored.GetType() != listener.GetType())
            throw new InvalidOperationException(
                $"尝试为事件{code}添加不同类型的委托，当前事件所对应的委托是{stored.GetType()}，要添加的委托类型为{listener.GetType()}");
        m_EventTable.Value[code] = Delegate.Combine(stored, listener);
    }

    protected static void Remove(TCode code, Delegate listener)
    {
        if (!m_EventTable.Value.TryGetValue(code, out var stored))
            throw new InvalidOperationException($"移除监听错误：没有事件码{code}");
        if (stored.GetType() != listener.GetType())
            throw new InvalidOperationException(
                $"移除监听错误：尝试为事件{code}移除不同类型的委托，当前委托类型为{stored.GetType()}，要移除的委托类型为{listener.GetType()}");
        if (Delegate.Remove(stored, listener) is { } rest)
            m_EventTable.Value[code] = rest;
        else
            m_EventTable.Value.Remove(code);
    }

    protected static TListener? Listeners<TListener>(TCode code) where TListener : Delegate =>
        !m_EventTable.Value.TryGetValue(code, out var stored) ? null
        : stored as TListener ?? throw new InvalidOperationException($"广播事件错误：事件{code}对应委托具有不同的类型");
}
