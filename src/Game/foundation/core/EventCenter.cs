/*
 * Carries a shooting level's announcements to their listeners. Each public method narrows the
 * delegate to a CallBack type and hands on to EventTable, which keeps one combined delegate per
 * code. Broadcasts are synchronous: the caller goes on after the last listener returns, and an
 * exception from one listener skips the rest and reaches the caller. Listeners added or removed
 * during a broadcast count from the next one.
 */
namespace FerroWind.Game;

/// <summary>A shooting level's events.</summary>
public abstract class EventCenter : EventTable<EventTypeEnum>
{
    /// <summary>Listens for as long as <paramref name="owner"/> exists.</summary>
    public static void Listen(Component owner, EventTypeEnum code, CallBack listener) => Bind(owner, code, listener);

    public static void Listen<T>(Component owner, EventTypeEnum code, CallBack<T> listener) => Bind(owner, code, listener);

    public static void Listen<T1, T2>(Component owner, EventTypeEnum code, CallBack<T1, T2> listener) =>
        Bind(owner, code, listener);

    /// <summary>
    /// Three values are the most that Listen takes; listeners with four or five go through
    /// AddListener and must be removed by hand.
    /// </summary>
    public static void Listen<T1, T2, T3>(Component owner, EventTypeEnum code, CallBack<T1, T2, T3> listener) =>
        Bind(owner, code, listener);

    public static void AddListener(EventTypeEnum code, CallBack listener) => Add(code, listener);

    public static void AddListener<T>(EventTypeEnum code, CallBack<T> listener) => Add(code, listener);

    public static void AddListener<T1, T2>(EventTypeEnum code, CallBack<T1, T2> listener) => Add(code, listener);

    public static void AddListener<T1, T2, T3>(EventTypeEnum code, CallBack<T1, T2, T3> listener) => Add(code, listener);

    public static void AddListener<T1, T2, T3, T4>(EventTypeEnum code, CallBack<T1, T2, T3, T4> listener) => Add(code, listener);

    public static void AddListener<T1, T2, T3, T4, T5>(EventTypeEnum code, CallBack<T1, T2, T3, T4, T5> listener) =>
        Add(code, listener);

    /// <summary>
    /// Pass the same method of the same object, or the stored delegate itself: a lambda written out
    /// again is not equal to the one added, which then stays in place. Once a code's last listener
    /// is gone, another removal throws.
    /// </summary>
    public static void RemoveListener(EventTypeEnum code, CallBack listener) => Remove(code, listener);

    public static void RemoveListener<T>(EventTypeEnum code, CallBack<T> listener) => Remove(code, listener);

    public static void RemoveListener<T1, T2>(EventTypeEnum code, CallBack<T1, T2> listener) => Remove(code, listener);

    public static void RemoveListener<T1, T2, T3>(EventTypeEnum code, CallBack<T1, T2, T3> listener) => Remove(code, listener);

    public static void RemoveListener<T1, T2, T3, T4>(EventTypeEnum code, CallBack<T1, T2, T3, T4> listener) =>
        Remove(code, listener);

    public static void RemoveListener<T1, T2, T3, T4, T5>(EventTypeEnum code, CallBack<T1, T2, T3, T4, T5> listener) =>
        Remove(code, listener);

    /// <summary>
    /// A code without listeners is no error: the lookup gives null and the call is skipped.
    /// </summary>
    public static void Broadcast(EventTypeEnum code) => Listeners<CallBack>(code)?.Invoke();

    public static void Broadcast<T>(EventTypeEnum code, T a) => Listeners<CallBack<T>>(code)?.Invoke(a);

    /// <summary>
    /// HurtTarget shows the need for exact types: a damage of 10 implies an int and throws where
    /// listeners take a float, so write 10f.
    /// </summary>
    public static void Broadcast<T1, T2>(EventTypeEnum code, T1 a, T2 b) => Listeners<CallBack<T1, T2>>(code)?.Invoke(a, b);

    public static void Broadcast<T1, T2, T3>(EventTypeEnum code, T1 a, T2 b, T3 c) =>
        Listeners<CallBack<T1, T2, T3>>(code)?.Invoke(a, b, c);

    public static void Broadcast<T1, T2, T3, T4>(EventTypeEnum code, T1 a, T2 b, T3 c, T4 d) =>
        Listeners<CallBack<T1, T2, T3, T4>>(code)?.Invoke(a, b, c, d);

    public static void Broadcast<T1, T2, T3, T4, T5>(EventTypeEnum code, T1 a, T2 b, T3 c, T4 d, T5 e) =>
        Listeners<CallBack<T1, T2, T3, T4, T5>>(code)?.Invoke(a, b, c, d, e);
}
