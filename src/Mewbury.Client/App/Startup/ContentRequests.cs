namespace Mewbury.Client.App;

/// <summary>What the plain web requests of the start-up have in common.</summary>
public static class ContentRequests
{
    public const float TimeoutSeconds = 20;

    /// <summary>A short code for support: the kind of failure, and then the kind of network.</summary>
    public static string FailureCode(this HttpCall call)
    {
        string kind =
            call.Succeeded ? "DPE"
            : call.Status == 0 ? "CE"
            : "PE";
        return kind
            + Device.Current.Network switch
            {
                Reachability.None => " NR",
                Reachability.MobileData => " RVCDN",
                _ => " RVLAN",
            };
    }
}
