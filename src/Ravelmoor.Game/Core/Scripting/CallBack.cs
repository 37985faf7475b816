/*
 * Gives delegates for void callbacks with none to three arguments, contravariant in each argument
 * type.
 */
namespace Ravelmoor.Game.Core;

/// <summary>The game's own callback types.</summary>
public delegate void CallBack();

public delegate void CallBack<in T>(T arg);

public delegate void CallBack<in T1, in T2>(T1 arg1, T2 arg2);

public delegate void CallBack<in T1, in T2, in T3>(T1 arg1, T2 arg2, T3 arg3);
