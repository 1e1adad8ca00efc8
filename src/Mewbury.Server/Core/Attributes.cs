namespace Mewbury.Server;

/// <summary>
/// Marks the static method that answers a mode. Its parameters take the request's data by position: an
/// <see cref="Account"/> stands for the user id and must match the session key; numbers, flags, texts, enumerations
/// and short times convert; arrays, tuples and records take nested lists; a <see cref="WireValue"/> takes anything;
/// a parameter with a default may be absent; a <see cref="Call"/> takes no position. What it returns is the reply's
/// data, converted by <see cref="WireValue.From"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ModeAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>The mode can come before sign-in, so its session key is not checked.</summary>
    public bool Open { get; init; }
}

/// <summary>Marks a static method (Account) that gives a new account its share of a feature. Low orders run first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class NewAccountAttribute : Attribute
{
    public int Order { get; init; }
}

/// <summary>
/// Marks the static method (Account, Reward) that books a kind of reward. It may return the int key of what it made,
/// such as a new cat's id.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class GrantsAttribute(e_RewardType kind) : Attribute
{
    public e_RewardType Kind { get; } = kind;
}

/// <summary>Marks a static method (Account, UserInfo) that fills in a feature's items of the sign-in reply.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AtSignInAttribute : Attribute;
