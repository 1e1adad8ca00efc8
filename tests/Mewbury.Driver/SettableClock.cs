namespace Mewbury.Driver;

/// <summary>A clock that may be put back, as a player may put the machine's clock back between two starts.</summary>
public sealed class SettableClock(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now;
}
