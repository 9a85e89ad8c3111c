/*
 * Declares the listener types of ComEventCenter, one for each payload of none to five values;
 * EventTable compares these types exactly.
 */
namespace FerroWind.Game;

public delegate void EventCallBack();

public delegate void EventCallBack<T>(T a);

public delegate void EventCallBack<T1, T2>(T1 a, T2 b);

public delegate void EventCallBack<T1, T2, T3>(T1 a, T2 b, T3 c);

public delegate void EventCallBack<T1, T2, T3, T4>(T1 a, T2 b, T3 c, T4 d);

public delegate void EventCallBack<T1, T2, T3, T4, T5>(T1 a, T2 b, T3 c, T4 d, T5 e);
