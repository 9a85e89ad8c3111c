namespace FerroWind.Game;

// Listeners of a shooting level's events, on EventCenter; those of the home screen are EventCallBack.

public delegate void CallBack();

public delegate void CallBack<T>(T a);

public delegate void CallBack<T1, T2>(T1 a, T2 b);

public delegate void CallBack<T1, T2, T3>(T1 a, T2 b, T3 c);

public delegate void CallBack<T1, T2, T3, T4>(T1 a, T2 b, T3 c, T4 d);

public delegate void CallBack<T1, T2, T3, T4, T5>(T1 a, T2 b, T3 c, T4 d, T5 e);
