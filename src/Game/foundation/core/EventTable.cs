namespace FerroWind.Game;

/// <summary>The home screen's events.</summary>
public abstract class ComEventCenter : EventTable<ComEventTypeEnum>;

/// <summary>A shooting level's events.</summary>
public abstract class EventCenter : EventTable<EventTypeEnum>;

/// <summary>
/// Lets one part of the game announce something without knowing who listens. A broadcast runs its listeners at once, in the order
/// in which they were added. All listeners and broadcasts of one code must agree on its payload.
/// </summary>
public abstract class EventTable<TCode> where TCode : struct, Enum
{
    static readonly PerRun<Dictionary<TCode, Delegate>> m_EventTable = new(() => []);

    public static int ListenerCount => m_EventTable.Value.Values.Sum(listeners => listeners.GetInvocationList().Length);

    public static bool HasListener(TCode code) => m_EventTable.Value.ContainsKey(code);

    /// <summary>Listens for as long as <paramref name="owner"/> exists.</summary>
    public static void Listen(Component owner, TCode code, EventCallBack listener) => Bind(owner, code, listener);

    public static void Listen<T>(Component owner, TCode code, EventCallBack<T> listener) => Bind(owner, code, listener);

    public static void Listen<T1, T2>(Component owner, TCode code, EventCallBack<T1, T2> listener) => Bind(owner, code, listener);

    public static void Listen<T1, T2, T3>(Component owner, TCode code, EventCallBack<T1, T2, T3> listener) =>
        Bind(owner, code, listener);

    public static void AddListener(TCode code, EventCallBack listener) => Add(code, listener);

    public static void AddListener<T>(TCode code, EventCallBack<T> listener) => Add(code, listener);

    public static void AddListener<T1, T2>(TCode code, EventCallBack<T1, T2> listener) => Add(code, listener);

    public static void AddListener<T1, T2, T3>(TCode code, EventCallBack<T1, T2, T3> listener) => Add(code, listener);

    public static void AddListener<T1, T2, T3, T4>(TCode code, EventCallBack<T1, T2, T3, T4> listener) => Add(code, listener);

    public static void AddListener<T1, T2, T3, T4, T5>(TCode code, EventCallBack<T1, T2, T3, T4, T5> listener) =>
        Add(code, listener);

    public static void RemoveListener(TCode code, EventCallBack listener) => Remove(code, listener);

    public static void RemoveListener<T>(TCode code, EventCallBack<T> listener) => Remove(code, listener);

    public static void RemoveListener<T1, T2>(TCode code, EventCallBack<T1, T2> listener) => Remove(code, listener);

    public static void RemoveListener<T1, T2, T3>(TCode code, EventCallBack<T1, T2, T3> listener) => Remove(code, listener);

    public static void RemoveListener<T1, T2, T3, T4>(TCode code, EventCallBack<T1, T2, T3, T4> listener) =>
        Remove(code, listener);

    public static void RemoveListener<T1, T2, T3, T4, T5>(TCode code, EventCallBack<T1, T2, T3, T4, T5> listener) =>
        Remove(code, listener);

    public static void Broadcast(TCode code) => Listeners<EventCallBack>(code)?.Invoke();

    public static void Broadcast<T>(TCode code, T a) => Listeners<EventCallBack<T>>(code)?.Invoke(a);

    public static void Broadcast<T1, T2>(TCode code, T1 a, T2 b) => Listeners<EventCallBack<T1, T2>>(code)?.Invoke(a, b);

    public static void Broadcast<T1, T2, T3>(TCode code, T1 a, T2 b, T3 c) =>
        Listeners<EventCallBack<T1, T2, T3>>(code)?.Invoke(a, b, c);

    public static void Broadcast<T1, T2, T3, T4>(TCode code, T1 a, T2 b, T3 c, T4 d) =>
        Listeners<EventCallBack<T1, T2, T3, T4>>(code)?.Invoke(a, b, c, d);

    public static void Broadcast<T1, T2, T3, T4, T5>(TCode code, T1 a, T2 b, T3 c, T4 d, T5 e) =>
        Listeners<EventCallBack<T1, T2, T3, T4, T5>>(code)?.Invoke(a, b, c, d, e);

    static void Bind(Component owner, TCode code, Delegate listener)
    {
        Add(code, listener);
        owner.WhenDestroyed(() => Remove(code, listener));
    }

    static void Add(TCode code, Delegate listener)
    {
        var stored = m_EventTable.Value.GetValueOrDefault(code);
        if (stored is not null && stored.GetType() != listener.GetType())
            throw new InvalidOperationException(
                $"尝试为事件{code}添加不同类型的委托，当前事件所对应的委托是{stored.GetType()}，要添加的委托类型为{listener.GetType()}");
        m_EventTable.Value[code] = Delegate.Combine(stored, listener);
    }

    static void Remove(TCode code, Delegate listener)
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

    static TListener? Listeners<TListener>(TCode code) where TListener : Delegate =>
        !m_EventTable.Value.TryGetValue(code, out var stored) ? null
        : stored as TListener ?? throw new InvalidOperationException($"广播事件错误：事件{code}对应委托具有不同的类型");
}
