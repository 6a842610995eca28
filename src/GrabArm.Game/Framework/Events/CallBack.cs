/*
 * Declares listener shapes for zero to five arguments; the bus compares these exact delegate
 * types, so argument types must match, not merely convert.
 */
namespace GrabArm;

/// <summary>A listener of the <see cref="EventCenter"/>.</summary>
public delegate void CallBack();

public delegate void CallBack<T>(T arg1);

public delegate void CallBack<T, X>(T arg1, X arg2);

public delegate void CallBack<T, X, Y>(T arg1, X arg2, Y arg3);

public delegate void CallBack<T, X, Y, Z>(T arg1, X arg2, Y arg3, Z arg4);

public delegate void CallBack<T, X, Y, Z, W>(T arg1, X arg2, Y arg3, Z arg4, W arg5);
