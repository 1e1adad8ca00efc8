/*
 * Fixes the signatures of callbacks that pass values one way: none returns anything, so the caller
 * learns no outcome. UIPanelIntroPopup, for one, keeps a Qz_VoidDelegate and calls it once the
 * player skips.
 */
namespace Mewbury.Client.App;

// The callbacks that screens and managers hand one another.

public delegate void Qz_VoidDelegate();
public delegate void Qz_StringDelegate(string _value);
public delegate void Qz_StringStringDelegate(string _value1, string _value2);
public delegate void Qz_IntDelegate(int _value);
public delegate void Qz_IntIntDelegate(int _value1, int _value2);
public delegate void Qz_LongDelegate(long _value);
public delegate void Qz_BoolDelegate(bool _value);
public delegate void Qz_ObjectDelegate(object _value);
public delegate void Qz_IntBoolDelegate(int _value1, bool _value2);
public delegate void Qz_Vector3Delegate(Vector3 _value);
