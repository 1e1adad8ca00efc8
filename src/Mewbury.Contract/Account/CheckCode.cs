namespace Mewbury.Contract;

/// <summary>
/// The rule of the code that reward requests carry so that none can be replayed: the session's base text, followed by
/// a counter that starts from the user id and advances by a fixed step.
/// </summary>
public static class CheckCode
{
    public const int Step = 7;

    const int StartValues = 97;

    public static int Start(long userId) => (int)(userId % StartValues) + 1;
}
