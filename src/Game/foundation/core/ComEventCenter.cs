/*
 * Gives the home screen typed access to its own event table; the inherited static table exists
 * once per code enum, so level events never mix with these. Listen and AddListener store an
 * EventCallBack under a code, and Broadcast looks it up by the delegate type its arguments imply
 * and runs it at once. The first listener of a code fixes the payload types until the last one is
 * removed: a different type throws on adding, removing or broadcasting.
 */
namespace FerroWind.Game;

/// <summary>The home screen's events.</summary>
public abstract class ComEventCenter : EventTable<ComEventTypeEnum>
{
    /// <summary>Listens for as long as <paramref name="owner"/> exists.</summary>
    public static void Listen(Component owner, ComEventTypeEnum code, EventCallBack listener) => Bind(owner, code, listener);

    /// <summary>
    /// The removal is tied to the owner's destruction, so don't call RemoveListener as well: if
    /// this was the code's last listener, the second removal throws.
    /// </summary>
    public static void Listen<T>(Component owner, ComEventTypeEnum code, EventCallBack<T> listener) => Bind(owner, code, listener);

    public static void Listen<T1, T2>(Component owner, ComEventTypeEnum code, EventCallBack<T1, T2> listener) =>
        Bind(owner, code, listener);

    public static void Listen<T1, T2, T3>(Component owner, ComEventTypeEnum code, EventCallBack<T1, T2, T3> listener) =>
        Bind(owner, code, listener);

    /// <summary>
    /// Stays until a matching RemoveListener. A listener added twice runs twice and needs two
    /// removals.
    /// </summary>
    public static void AddListener(ComEventTypeEnum code, EventCallBack listener) => Add(code, listener);

    public static void AddListener<T>(ComEventTypeEnum code, EventCallBack<T> listener) => Add(code, listener);

    public static void AddListener<T1, T2>(ComEventTypeEnum code, EventCallBack<T1, T2> listener) => Add(code, listener);

    public static void AddListener<T1, T2, T3>(ComEventTypeEnum code, EventCallBack<T1, T2, T3> listener) => Add(code, listener);

    public static void AddListener<T1, T2, T3, T4>(ComEventTypeEnum code, EventCallBack<T1, T2, T3, T4> listener) => Add(code, listener);

    public static void AddListener<T1, T2, T3, T4, T5>(ComEventTypeEnum code, EventCallBack<T1, T2, T3, T4, T5> listener) =>
        Add(code, listener);

    public static void RemoveListener(ComEventTypeEnum code, EventCallBack listener) => Remove(code, listener);

    public static void RemoveListener<T>(ComEventTypeEnum code, EventCallBack<T> listener) => Remove(code, listener);

    public static void RemoveListener<T1, T2>(ComEventTypeEnum code, EventCallBack<T1, T2> listener) => Remove(code, listener);

    public static void RemoveListener<T1, T2, T3>(ComEventTypeEnum code, EventCallBack<T1, T2, T3> listener) => Remove(code, listener);

    public static void RemoveListener<T1, T2, T3, T4>(ComEventTypeEnum code, EventCallBack<T1, T2, T3, T4> listener) =>
        Remove(code, listener);

    public static void RemoveListener<T1, T2, T3, T4, T5>(ComEventTypeEnum code, EventCallBack<T1, T2, T3, T4, T5> listener) =>
        Remove(code, listener);

    public static void Broadcast(ComEventTypeEnum code) => Listeners<EventCallBack>(code)?.Invoke();

    public static void Broadcast<T>(ComEventTypeEnum code, T a) => Listeners<EventCallBack<T>>(code)?.Invoke(a);

    /// <summary>
    /// The payload types are inferred from the arguments: for addRewardParPanel, 5 and 100 imply
    /// two ints and throw where listeners take an int and a double, while 5 and 100.0 reach them.
    /// </summary>
    public static void Broadcast<T1, T2>(ComEventTypeEnum code, T1 a, T2 b) => Listeners<EventCallBack<T1, T2>>(code)?.Invoke(a, b);

    public static void Broadcast<T1, T2, T3>(ComEventTypeEnum code, T1 a, T2 b, T3 c) =>
        Listeners<EventCallBack<T1, T2, T3>>(code)?.Invoke(a, b, c);

    public static void Broadcast<T1, T2, T3, T4>(ComEventTypeEnum code, T1 a, T2 b, T3 c, T4 d) =>
        Listeners<EventCallBack<T1, T2, T3, T4>>(code)?.Invoke(a, b, c, d);

    public static void Broadcast<T1, T2, T3, T4, T5>(ComEventTypeEnum code, T1 a, T2 b, T3 c, T4 d, T5 e) =>
        Listeners<EventCallBack<T1, T2, T3, T4, T5>>(code)?.Invoke(a, b, c, d, e);
}
