namespace Mewbury.Server;

public sealed partial class Account
{
    /// <summary>Whether a tutorial is running, which makes hurrying a construction free.</summary>
    public bool IsInTutorial => false;
}
